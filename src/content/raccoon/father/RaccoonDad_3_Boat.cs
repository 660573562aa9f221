using Drosk;
using RaccoonFamily;
using SurfingInPool;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Down the river from the raccoons' house to the jetty, where Dad waits on his board behind the water scooter; it pulls him out
/// into the stream and away to the right, and the ride begins.
/// </summary>
static class OffDownTheRiverScene
{
    public const string Art = "raccoon/father/art";

    /// <summary>Where the water is under a rider's board.</summary>
    public const float Water = -2.5f;

    static readonly ParticleEffect spray = Particles.Splash with { Name = "Spray", Burst = 0, Rate = 14 };

    [Scene(Scenes.RaccoonDad_3_Boat)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        var river = stage.Pictures($"{Art}/river", layer: SortLayers.Background);
        river["ripples"].Drifting();

        // The figure moves by its local x, from its place by the jetty.
        var start = stage.Child("Along the river", (10, Water));
        var doge = start.Child("doge");
        var rider = doge.Child("Rider").Bobbing(0.08f, 1.6f);
        rider.Picture($"{Art}/scooter#board", order: 4);
        var dad = rider.Add(Cast.RaccoonFather, (0, 0.05f), Facing.Right, order: 5);
        dad.HasShadow = false;
        dad.Idling(Motion.Idle);

        var scooter = stage.Child("m_Skuter", (13.2f, Water));
        scooter.Child("Hull").Bobbing(0.06f, 1.3f).Picture($"{Art}/scooter#scooter", order: 6);
        var wake = doge.Emitter(spray, (-0.9f, 0.1f));

        var intro = stage.Add(new Scene16Controller { mainCam = stage.Camera.Transform, doge = doge.Transform, m_Skuter = scooter.Transform });
        var onward = intro.Owner.Add(new WaitAndDo { _do = [() => Leaving.To(Scenes.RaccoonDad_4_AquaTrip)] });
        var sounds = intro.Owner.Add(new PlaySounds { _arrSounds = [("dad-2", StreamGroup.VOICE), ("dad-motor", StreamGroup.FX)] });

        stage.When(() => intro.HasStarted, () => onward.Wait(7.5f));
        stage.When(() => intro.IsTowing, () =>
        {
            sounds.Play(0);
            sounds.Play(1);
            dad.Play(Motion.Drive);
            wake.Play();
        });
        stage.Voice(dad, "dad-2");
    }
}
