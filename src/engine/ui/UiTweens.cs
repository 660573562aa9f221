/*
 * Starts tweens that drive one UI property through its own getter and setter, so any effect of the
 * setter happens at each step; a slider, for instance, fires Changed whenever its value moves.
 */
namespace Mopples.Engine;

/// <summary>Tweens of UI objects. The target of each is the component that it is called on.</summary>
public static class UiTweens
{
    public static Tween Fade(this UiGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// Tweened as a Vec3, of which just X and Y are written back.
    /// </summary>
    public static Tween MoveAnchored(this LayoutRect layout, Vec2 to, float seconds) =>
        Tweens.To(layout, () => (Vec3)layout.AnchoredPosition, value => layout.AnchoredPosition = value.XY, to, seconds);

    public static Tween FillTo(this UiImage image, float amount, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween SlideTo(this UiSlider slider, float to, float seconds) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
