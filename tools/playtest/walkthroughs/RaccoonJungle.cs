using RaccoonFamily;

namespace Mopples.Playtest;

/// <summary>The father's jungle: twelve walks, with a clearing after each walk in.</summary>
static class RaccoonJungle
{
    /// <summary>Dad walks by himself; the child only watches.</summary>
    [Walkthrough(Scenes.RaccoonDad_6_walk)]
    static void Watch(Player player) { }

    /// <summary>Taps whatever is in the way and can be tapped; the clean-up wipes the lit object with its tool.</summary>
    [Walkthrough(Scenes.Scene18minigame12scratch)]
    static void ClearTheWay(Player player)
    {
        if (player.All<ObstaclesInJungle>().Find(obstacle => obstacle.CanBeTapped && player.CanReach(obstacle)) is { } next)
            player.Tap(next);
    }

    /// <summary>A pause during a fright must not leave Dad standing: he is either walking, startled, at the map, or there.</summary>
    [Invariant(Scenes.RaccoonDad_6_walk)]
    static bool DadIsNeverStuck(Player player) =>
        player.Find<BackgroundChooser>() is not { Background: >= 0 } walk
        || walk.IsWalking || walk.IsShocked || walk.StudiesMap || walk.HasArrived || Game.IsAppPaused;
}
