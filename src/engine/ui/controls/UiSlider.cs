namespace Mopples.Engine;

/// <summary>A value between two bounds, shown by a filling and a handle. One that is not interactable serves as a meter.</summary>
public sealed class UiSlider : UiControl, IUiDown, IUiDrag
{
    float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Grows upwards instead of to the right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Kept within the bounds. A change fires <see cref="Changed"/>, whoever makes it.</summary>
    public float Value
    {
        get => Allowed(value);
        set
        {
            var previous = Value;
            // An initializer may give the bounds after the value.
            this.value = Owner is null ? value : Allowed(value);
            Show();
            if (Value != previous)
                Changed.Fire(Value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction { get => Maths.Fraction(Min, Max, Value); set => Value = float.Lerp(Min, Max, value); }

    public BoundEvent<float> Changed { get; set; } = [];

    /// <summary>
    /// Its fill amount follows the value if it is a filled image; otherwise it is stretched over that much of its parent.
    /// </summary>
    public UiImage? Filling { get; set; }

    /// <summary>Rides along its parent.</summary>
    public LayoutRect? Handle { get; set; }

    protected override void OnEnable() => Show();

    void IUiDown.OnPointerDown(UiPointer pointer) => Follow(pointer.Position);

    void IUiDrag.OnDrag(UiPointer pointer) => Follow(pointer.Position);

    float Allowed(float wanted) => MathF.Min(MathF.Max(WholeNumbers ? MathF.Round(wanted) : wanted, Min), Max);

    void Follow(Vec2 screenPoint)
    {
        if (!IsInteractable)
            return;
        var track = Handle?.Parent as LayoutRect ?? Layout;
        var (point, area) = (track.ScreenToLocal(screenPoint), track.Area);
        Fraction = Vertical ? Maths.Fraction(area.Bottom, area.Top, point.Y) : Maths.Fraction(area.Left, area.Right, point.X);
    }

    void Show()
    {
        if (Filling is { Fill: not ImageFill.None })
            Filling.FillAmount = Fraction;
        else
            Filling?.Layout.SetAnchors(Vec2.Zero, Vertical ? (1, Fraction) : (Fraction, 1));

        Vec2 place = Vertical ? (0.5f, Fraction) : (Fraction, 0.5f);
        Handle?.SetAnchors(place, place);
    }
}
