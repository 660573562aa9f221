namespace Mopples.Engine;

/// <summary>Has a place in the drawing order: by layer, then order, then z (far first), then its place in the scene's tree.</summary>
public abstract class Sorted : Component
{
    /// <summary>One of <see cref="DrawOrder.Layers"/>.</summary>
    public string SortLayer
    {
        get;
        set => Seen.SetInOrder(ref field, value);
    } = DrawOrder.DefaultLayer;

    public int SortOrder
    {
        get;
        set => Seen.SetInOrder(ref field, value);
    }
}

/// <summary>Everything on and under its object is sorted among itself, and drawn as one at the group's place.</summary>
public sealed class SortGroup : Sorted;
