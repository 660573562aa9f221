using Carousel_v2;

namespace Mopples.Playtest;

static partial class RaccoonPark
{
    /// <summary>How deep the finger pulls Zur, launch after launch: shallow, middling, deep.</summary>
    static readonly float[] pulls = [Trampoline.PullHigh, -1.9f, Trampoline.PullLow];

    /// <summary>
    /// Zur climbs on; whenever he is on the mat he is pulled down and let go, and after a few launches the family leaves. After the
    /// first launch of the first visit the star gives the trampoline its look with bungee ropes, which the second visit keeps.
    /// </summary>
    static void RideTheTrampoline(Player player, Trampoline trampoline)
    {
        if (trampoline.WaitsForJumper)
            player.Tap(trampoline.customers.First(c => c.Name == trampoline._playCharacter));
        else if (trampoline.Launches >= pulls.Length && player.Find<GUIManager>().ShowsBackButton)
            player.Tap("BackToPark");
        else if (trampoline.Launches == 1 && trampoline.upgradeController is { currLvl: 0 } && player.CanReach("Looks"))
            player.Tap("Looks");
        else if (trampoline.CanCatch && trampoline.currentCustomer is { } zur)
        {
            player.Press(zur);
            player.MoveTo((zur.Transform.X, pulls[trampoline.Launches % pulls.Length]), 0.4f);
            player.Release();
            player.Until(() => !trampoline.CanCatch, deadline: 3);
        }
    }
}
