namespace Mopples.Engine;

/// <summary>Lets a child that is larger than its own rectangle be dragged and flung. A <see cref="UiClip"/> hides the rest.</summary>
public sealed class UiScrollView : UiElement, IUiDown, IUiDrag, IUiUp
{
    /// <summary>The share of its speed that a fling keeps from one frame to the next.</summary>
    const float Glide = 0.94f;

    [NotCopied] Vec2 speed;
    [NotCopied] Vec2 dragged;
    [NotCopied] bool held;

    public required LayoutRect Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the content's left end, 1 its right.</summary>
    public float HorizontalPosition
    {
        get => Maths.Fraction(0, Slack.X, Hidden.X);
        set => JumpBy((Hidden.X - value * Slack.X, 0));
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Maths.Fraction(0, Slack.Y, Hidden.Y);
        set => JumpBy((0, Hidden.Y - value * Slack.Y));
    }

    Vec2 ContentSize => Content.Size * Content.LocalScale.XY;

    /// <summary>How far the content can travel.</summary>
    internal Vec2 Slack => new(MathF.Max(ContentSize.X - Layout.Size.X, 0), MathF.Max(ContentSize.Y - Layout.Size.Y, 0));

    /// <summary>How much of the content lies to the left of the view and below it.</summary>
    Vec2 Hidden => Layout.Area.Min - (Content.LocalPosition.XY - ContentSize * Content.Pivot);

    protected override void OnLateFrame()
    {
        if (held)
            (speed, dragged) = (Vec2.Lerp(speed, dragged, 0.4f), Vec2.Zero);
        else
            speed = speed.Length > 0.1f ? speed * Glide : Vec2.Zero;
        MoveBy(held ? Vec2.Zero : speed);
    }

    protected override void OnDisable() => (held, speed) = (false, Vec2.Zero);

    void IUiDown.OnPointerDown(UiPointer pointer) => (held, speed) = (true, Vec2.Zero);

    void IUiUp.OnPointerUp(UiPointer pointer) => held = false;

    void IUiDrag.OnDrag(UiPointer pointer)
    {
        dragged = Layout.ScreenToLocal(pointer.Position) - Layout.ScreenToLocal(pointer.Position - pointer.Delta);
        MoveBy(dragged);
    }

    void JumpBy(Vec2 step)
    {
        speed = Vec2.Zero;
        MoveBy(step);
    }

    // Content that is smaller than the view rests at its upper left.
    void MoveBy(Vec2 step)
    {
        var (hidden, spare) = (Hidden, ContentSize - Layout.Size);
        var x = Horizontal ? Math.Clamp(hidden.X - step.X, 0, Slack.X) : hidden.X;
        var y = Vertical ? Math.Clamp(hidden.Y - step.Y, MathF.Min(spare.Y, 0), spare.Y) : hidden.Y;
        if (hidden != new Vec2(x, y))
            Content.AnchoredPosition += hidden - new Vec2(x, y);
    }
}
