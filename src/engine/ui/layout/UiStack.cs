namespace Mopples.Engine;

/// <summary>Lines up its active children in a row from the left or a column from the top, anew in every frame.</summary>
public sealed class UiStack : UiElement
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Kept free at the sides (x) and at top and bottom (y).</summary>
    public Vec2 Padding { get; set; }

    public StackSizing Sizing { get; set; }

    /// <summary>Needed only to read positions in the frame of a change.</summary>
    public void Arrange()
    {
        var children = Transform.Children;
        var along = Vertical ? Vec2.Up : Vec2.Right;
        var (count, needed) = (0, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not LayoutRect child || !TakesRoom(child))
                continue;
            if (Sizing != StackSizing.Share)
                Measure(child);
            count++;
            needed += Vec2.Dot(child.Size, along);
        }

        var gaps = Math.Max(count - 1, 0) * Spacing;
        var across = Vec2.One - along;
        if (Sizing == StackSizing.Hug)
            Layout.Size = Layout.Size * across + along * (needed + gaps) + along * Padding * 2;

        var room = Layout.Size - Padding * 2;
        var share = room * across + along * ((Vec2.Dot(room, along) - gaps) / Math.Max(count, 1));
        var pen = Sizing == StackSizing.Share ? Vec2.Dot(Padding, along) : (Vec2.Dot(Layout.Size, along) - needed - gaps) / 2;
        var start = (Vertical ? Anchor.Top : Anchor.Left).Point();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not LayoutRect child || !TakesRoom(child))
                continue;
            child.SetAnchors(start, start);
            if (Sizing == StackSizing.Share)
                child.Size = share;
            var length = Vec2.Dot(child.Size, along);
            var center = (Vertical ? -Vec2.Up : Vec2.Right) * (pen + length / 2);
            child.AnchoredPosition = center + child.Size * (child.Pivot - Anchor.Center.Point());
            pen += length + Spacing;
        }

        if (Sizing == StackSizing.Share)
            ArrangeInner();
    }

    protected override void OnFirstFrame() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>An inner stack with nothing to show leaves no gap.</summary>
    static bool TakesRoom(LayoutRect child) => child.Owner.Active && (child.Find<UiStack>() is null || UiDrawing.HasActiveChild(child));

    static void Measure(LayoutRect child)
    {
        child.Find<UiStack>()?.Arrange();
        child.Find<UiText>()?.Grow();
    }

    void ArrangeInner()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Find<UiStack>()?.Arrange();
    }
}

public enum StackSizing
{
    /// <summary>The children keep their sizes and are centred.</summary>
    Center,

    /// <summary>The children keep their sizes and the stack takes their length.</summary>
    Hug,

    /// <summary>The children are resized to equal shares of the stack.</summary>
    Share,
}
