namespace Zelq;

/// <summary>Something that shows only while no view of a higher order does. Views are told apart by their own equality.</summary>
public interface IOrderedView
{
    /// <summary>Called at every decision, also when nothing changes.</summary>
    void OnVisibilityChanged(bool visible);
}
