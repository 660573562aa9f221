/*
 * Stages the struggle in the water that Scene16minigame10 runs. Build layers the river so that Dad
 * sits between two sheets of ripples, then makes the rider, the meters and the emitters and hands
 * them to the controller. From then on the scene watches the controller: while WaitsForTaps holds,
 * touches are invited and the hint and reminder are on offer, and once HasFinished turns true Dad
 * is lifted.
 */
using SurfingInPool;
using Zelq;

namespace Mopples.Content;

/// <summary>Dad has fallen in. The child's taps wind up the meter, he paddles faster and faster, and at the top he is back up.</summary>
static class SwimBackToTheBoardScene
{
    const string Art = OffDownTheRiverScene.Art + "/ride";
    const float Water = OffDownTheRiverScene.Water;

    /// <summary>
    /// With neither a burst nor a rate of its own, an emitter of this effect puts nothing out even
    /// when started as playing, until something gives it a rate.
    /// </summary>
    static readonly ParticleEffect waves = Particles.Splash with { Name = "Waves", Burst = 0, Rate = 0 };

    [Scene(Scenes.SurfingInPoolBreak)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        stage.Picture($"{Art}#sky", (0, 0.6f), order: 0, SortLayers.Background);
        stage.Picture($"{Art}#water", (0, 0.6f), order: 1, SortLayers.Background);
        stage.Picture($"{Art}#far-bank", (0, 0.75f), order: 2, SortLayers.Background);
        stage.Picture($"{Art}#ripples", (0, 0.6f), order: 3, SortLayers.Background).Drifting();
        // The river laps over him while he is in it.
        stage.Picture($"{Art}#ripples", (-1, Water - 0.2f), order: 20).Drifting();
        stage.Picture($"{Art}#near-bank-back", (0, -4.3f), order: 28, SortLayers.Background);
        // The near bank is in front of the water that laps over him.
        stage.Picture($"{Art}#near-bank", (0, -4.3f), order: 21);

        var rider = stage.Child("Rider", (-1, Water)).Tappable((0.8f, 2.6f), (0, 1.3f));
        rider.Picture($"{OffDownTheRiverScene.Art}/scooter#board", (0.9f, -0.1f), order: 10);
        // He starts at -2.5 - 0.9 = -3.4, so the ripples of order 20 lap over him at order 11.
        // Finishing moves his local y to 0.05, the height at which he stands on the board in the
        // other river scenes.
        var dad = rider.Add(Cast.RaccoonFather, (0, -0.9f), Facing.Right, order: 11);
        dad.HasShadow = false;
        // The names are among those the ride gives its figure, as both riders carry a
        // Scene16Actor; keep them the same in both scenes.
        dad.Track(
            ("SurfingIdle", Motion.Drive),
            ("SurfingFallIdle", Motion.Sad.Sitting()),
            ("SurfingFallUp", Motion.Jump)).Playing("SurfingFallIdle");
        var actor = rider.Add(new Scene16Actor());

        var scooter = stage.Child("m_Skuter", (5.2f, Water));
        scooter.Child("Hull").Bobbing(0.06f, 1.3f).Picture($"{OffDownTheRiverScene.Art}/scooter#scooter", order: 12);

        var canvas = stage.Canvas("BreakCanvas");
        var progress = canvas.GoalMeter("RideMeter", UiPlace.At(Anchor.Top, 0, -70), filling: Paints.Gold);
        var speed = canvas.GoalMeter("SpeedMeter", UiPlace.At(Anchor.Bottom, 0, 120), Icons.Up, filling: Paints.Green);
        var screw = stage.Child("Screw", (4.6f, -4.2f));
        screw.Picture($"{Art}#coin", order: 40, layer: SortLayers.Interface);
        // Sits on the meter it is given, and must exist before the controller that takes it.
        var meter = speed.Owner.Add(new SpeedometerMinigame10 { speedImage = speed, screw = screw.Transform });

        var controller = stage.Add(new Scene16minigame10
        {
            actor = actor,
            slider = progress,
            speedometer = meter,
            waves1 = rider.Emitter(waves, (-0.8f, 0.1f), playing: true),
            waves2 = rider.Emitter(waves, (0.8f, 0.1f), playing: true),
            spray1 = rider.Emitter(waves, (-0.4f, 0.3f), playing: true),
            spray2 = rider.Emitter(waves, (0.4f, 0.3f), playing: true),
            waves3 = rider.Emitter(Particles.Splash, (0, 0.1f)),
        });
        // Back on the board, he rises out of the water.
        stage.When(() => controller.HasFinished, () => dad.Transform.MoveLocalY(0.05f, 0.6f));
        stage.OnChange(() => controller.WaitsForTaps, waiting => controller.Invite(TouchKind.Anywhere, waiting));
        stage.HintWhile(() => controller.WaitsForTaps, stage.Hand("Hint", (0, 0)), patience: 1.5f);
        stage.Reminds(() => controller.WaitsForTaps, "mn_kv-82");
        stage.Voice(dad, "mn_kv-82");
    }
}
