/// <summary>A bar that jumps fill. Once full it tells the scene's controller, and goes away.</summary>
public class BedSlider : Component
{
    public const float Full = 100;

    public required UiSlider bed_slider;

    public void AddValue(float value)
    {
        // Stops a drain begun by ReduceSliderValue, which would otherwise overwrite the added
        // value.
        bed_slider.KillTweens();
        bed_slider.Value += value;
        if (bed_slider.Value < Full)
            return;
        // OrNull skips the controllers that are absent, so one bar serves several scenes.
        kv_g1_s1.instance.OrNull()?.ParentsAwaken();
        gee_g10_s2.instance.OrNull()?.TilsaAwaken();
        gee_g10_s3.instance.OrNull()?.ParentsAwaken();
        WheelDialog.instance.OrNull()?.ContinueGame();
        HideSlider();
    }

    public void HideSlider()
    {
        // Empties the bar well after the 0.7-second tween has hidden it, ready for its next use.
        CallAfter(nameof(SetValueToNull), 3);
        bed_slider.Transform.Scale(1.1f, 0.7f).With(Ease.OutBack).Then(() => bed_slider.Owner.Active = false);
    }

    /// <summary>
    /// Drains from the current value to zero over ten seconds.
    /// </summary>
    public void ReduceSliderValue() => bed_slider.SlideTo(0, 10);

    public void SetValueToNull() => bed_slider.Value = 0;

    protected override void OnFirstFrame() => SetValueToNull();
}
