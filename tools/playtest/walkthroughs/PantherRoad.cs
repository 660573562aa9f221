using Varnel.VarorVuv.Runner;

namespace Mopples.Playtest;

/// <summary>The panthers board their bus and pick up their friends.</summary>
public static class PantherRoad
{
    /// <summary>The nearest of those who wait by the road ahead of the bus.</summary>
    public static Transform? NextPassenger(Player player) => player.All<PassengerPoint>()
        .Select(point => point.Passenger?.Transform)
        .Where(passenger => passenger?.Get<Collider>().Enabled == true && passenger.X > player.Find<Bus>().Transform.X)
        .MinBy(passenger => passenger!.X);

    [Walkthrough(Scenes.RepairDone_Intro)]
    static void Watch(Player player) { }

    [Walkthrough(Scenes.Runner)]
    static void SteerToTheNextPassenger(Player player)
    {
        if (NextPassenger(player) is not { X: < 6 } passenger)
            return;
        var (button, lane) = passenger.Y > 0 ? ("GoUp", LineType.Top) : ("GoDown", LineType.Bottom);
        if (player.Find<BusController>().CurrentLineType != lane)
            player.Tap(button);
    }
}
