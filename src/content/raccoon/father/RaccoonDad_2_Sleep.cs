using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Dad dozes in his armchair beside the clock that has stopped. Waking, he asks the child to look at it; a tap on the clock brings
/// the camera up to its broken spring, and he sets out to the clockmaker across the river.
/// </summary>
static class BrokenClockScene
{
    const string Art = "raccoon/father/art/study";
    const float SeatHeight = 0.95f;
    static readonly Vec3 chair = (0.4f, Raccoons.Floor);

    [Scene(Scenes.RaccoonDad_2_Sleep)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        var room = stage.Pictures(Art, layer: SortLayers.Background, only: ["walls", "window", "books", "boat-picture", "map", "rug", "desk", "lamp", "plant"]);
        room["plant"].Swaying(1.5f, 5);
        stage.Picture($"{Art}#armchair-back", chair, order: 1);
        stage.Picture($"{Art}#armchair-arm", chair, order: 30);
        var dad = stage.Add(Cast.RaccoonFather, chair, Facing.Right, order: 10).Seated(SeatHeight).Idling(Motion.Sleep.Sitting());

        // The clock is held at its middle, where the camera comes to rest and the hand points.
        var watches = stage.Child("Watches", VarorRacconSleepingController.HintPoint);
        var clock = new PendulumClock(watches, (0, Raccoons.Floor - VarorRacconSleepingController.HintPoint.Y), running: false, order: 4);
        watches.Child(VarorRacconSleepingController.ClockColliderName).Tappable((2.4f, 5));

        var game = stage.Add(new VarorRacconSleepingController { _watches = watches.Transform });
        var progress = game.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Dad, _currentLevel = 1 });
        game.Finished.Add(() =>
        {
            progress.SavePlayerProgress();
            Leaving.To(Scenes.RaccoonDad_3_Boat);
        });

        stage.ShowWhile(() => game.WaitsForClockTap, clock.Root.Glowing((2.6f, 5.4f), at: (0, 2.3f))["Glow"]);
        stage.When(() => game.WaitsForClockTap, () =>
        {
            dad.Idling(Motion.Idle.Sitting());
            dad.Play(Motion.Surprised.Sitting().ThenIdle());
        });
        stage.Reminds(() => game.WaitsForClockTap, "kv-227");
        stage.When(() => game.ClockWasTapped, () => dad.Play(Motion.Point.Sitting().ThenIdle()));
        stage.Voice(dad, "kv-225", "kv-226", "kv-227", "kv-228", "kv-229");
    }
}
