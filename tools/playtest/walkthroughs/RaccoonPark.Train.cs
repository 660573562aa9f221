using Carousel_v2;
using Carousel_v2.TrainGame;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>Whatever happened on the train, none of its sounds is heard in the park.</summary>
    static void TrainIsQuiet(Player player) =>
        player.Check(!Array.Exists([TrainController.trainStart, TrainController.trainLoop, TrainController.trainStop],
            sound => Zelq.Audio.AudioControllerBase.IsSoundPlaying(sound)));

    /// <summary>Seats the three, drives round until the back button has come, and leaves while the trains still roll.</summary>
    static void RideTheTrain(Player player, TrainController train)
    {
        var hud = player.Find<GUIManager>();
        if (train.WaitsForRider && train.customers.FirstOrDefault(c => c.bc2d is { Enabled: true }) is { } rider)
            player.Tap(rider);
        else if (train.CanDrive)
        {
            player.Check(train.Seated == 3 && hud.ShowsGoButton);
            if (!hud.ShowsBackButton)
            {
                // The back button grows in ten seconds after the first touch of the drive, which may have come before.
                var (first, pressed) = (!train.isIncrediblyFunBegun, Clock.Time);
                player.Hold("Go", () => hud.ShowsBackButton, deadline: 15);
                player.Check(!first || Clock.Time - pressed >= 10);
                player.Check(train.IsMoving);
            }
            else
                player.Tap("BackToPark");
        }
    }
}
