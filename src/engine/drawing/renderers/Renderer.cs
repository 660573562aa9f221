namespace Mopples.Engine;

/// <summary>Where a renderer shows, with regard to the <see cref="Stencil"/>s that reach it.</summary>
public enum Masking { None, Inside, Outside }

/// <summary>Something that cameras draw. A subclass only has to say how.</summary>
public abstract partial class Renderer : Sorted, ITinted
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Masking Masking
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    /// <summary>Where its pictures were last shown, so that slow motions redraw seldom.</summary>
    [NotCopied] internal ShownPlaces? Shown;

    /// <summary>What it last printed, to be given again while nothing that decides it has changed.</summary>
    [NotCopied] internal KeptPrint? Printed;

    /// <summary>The count of changes to what is seen when a change last touched what it draws alone: see <see cref="Seen"/>.</summary>
    internal virtual long LastSeenChange => Owner.SeenChange;

    /// <summary>The box round what it draws, in its object's space; empty if it does not know.</summary>
    public virtual Rect LocalBounds => default;

    /// <summary>The upright box round what it draws, in the world.</summary>
    public Rect Bounds => LocalBounds.Under(Transform.FlatMatrix);

    /// <summary>The painter is set to the object's space. It may be called any number of times a frame, so it changes nothing.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Sums up into <paramref name="look"/> all that decides what <see cref="Draw"/> draws, but for its object's matrix and the painter's
    /// view; false if it cannot tell, and is then printed afresh every frame.
    /// </summary>
    internal virtual bool SumUp(ref ulong look) => false;
}
