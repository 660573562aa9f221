namespace Mopples.Engine;

/// <summary>Something that a canvas draws in its object's rectangle, and by which the object can be pressed.</summary>
public abstract class UiGraphic : UiElement, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>
    /// Whether a press on the rectangle, visible or not, goes to the handlers of this object and its parents, if there are any.
    /// </summary>
    public bool CatchesPresses { get; set; } = true;

    /// <summary>How far beyond the rectangle a press still counts.</summary>
    public float PressMargin { get; set; }

    /// <summary>
    /// The painter is set to the object's space; <paramref name="tint"/> is what its parents and controls add to its colours.
    /// </summary>
    protected internal abstract void Draw(Painter painter, Color tint);
}
