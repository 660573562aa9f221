namespace Mopples.Content;

/// <summary>The alarm-clock bar at the top of the screen that fills as the children bounce a sleeper awake.</summary>
static class WakeMeter
{
    /// <summary>Hidden until the game shows it.</summary>
    public static BedSlider Add(Stage stage)
    {
        var meter = stage.Canvas().GoalMeter("WakeMeter", UiPlace.At(Anchor.Center, 0, 450), Keepsakes.AlarmClock, BedSlider.Full,
            filling: Paints.Gold);
        return meter.Owner.Hidden().Add(new BedSlider { bed_slider = meter });
    }
}
