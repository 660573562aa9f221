namespace RaccoonFamily;

/// <summary>The winding bar: it fills one step a tap.</summary>
public class FillerController : Component
{
    public required UiSlider _slider;

    public void AddSize(int current, int max) => _slider.Value += 1f / max;
}
