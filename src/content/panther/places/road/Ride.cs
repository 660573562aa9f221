using Varnel.VarorVuv.Runner;

namespace Mopples.Content;

/// <summary>The bus under way with the family in it, on an object that the game moves and scales from lane to lane.</summary>
sealed record Ride(Bus Trigger, VarorsBus Bus, Figure Varor, Figure Leyla, Figure Lisa)
{
    public static Ride Build(Stage stage)
    {
        // The trigger reaches from the windscreen back to the pivot, which lies among the guests' seats.
        var lane = stage.Child("Ride", (-3.7f, BusController.DEFAULT_POS)).Scaled(BusController.DEFAULT_SCALE);
        lane.Grouped(SpawnController.FarOrder, SpawnController.PassengerLayer).Tappable(size: (12, 1.2f), at: (6, 0)).AsTrigger();

        var bus = lane.Add(VarorsBus.Template, at: (4.5f, -2.5f));
        bus.Owner.Scaled(1.6f);
        bus.Tracks.Playing("Walk");
        var ride = new Ride(lane.Add(new Bus { _collider = lane.Get<Collider>() }), bus, Rider(bus.DriverSeat, Cast.Varor, Motion.Drive),
            Rider(bus.LeylaSeat, Cast.Leyla, Motion.Idle), Rider(bus.LisaSeat, Cast.Lisa, Motion.Idle));

        // Guests keep their layer when they sit down, and must still be behind the windows.
        foreach (var picture in bus.Owner.FindAllInChildren<Renderer>(includeInactive: true))
            picture.SortLayer = SpawnController.PassengerLayer;
        bus.Puffing();
        return ride;
    }

    static Figure Rider(Transform seat, Character character, Motion motion)
    {
        var rider = VarorsBus.Seat(seat, character);
        rider.Animate(("idle_sit", motion));
        return rider;
    }
}
