namespace Mopples.Engine;

/// <summary>
/// Counts the changes to whatever decides what a renderer that sums itself up draws, and where and in what order the cameras show it:
/// transforms, the renderers' and cameras' settings, what runs, poses and skeletons. While the count stands, a frame whose renderers
/// all gave their kept prints again would give them again, and need not be looked at. Of these, what may change which renderers a camera
/// finds, or in what order but for their depth, counts apart too: while that count stands, a camera's renderers are those it last found.
/// A change that touches one object's drawing alone, its transform and all under it, its renderers' settings or its pose, marks that
/// object with the count; any other marks all: while neither moved since a renderer's prints were kept, they hold for it.
/// </summary>
static class Seen
{
    public static long Stamp { get; private set; }

    public static long Order { get; private set; }

    /// <summary>The count at the last change whose reach is not one object.</summary>
    public static long All { get; private set; }

    public static void Changed() => Changed(null);

    /// <summary>Counts a change that touches what is drawn on <paramref name="thing"/> alone.</summary>
    public static void Changed(SceneObject? thing)
    {
        Stamp++;
        if (thing is null)
            All = Stamp;
        else
            thing.SeenChange = Stamp;
    }

    public static void Reordered()
    {
        Order++;
        All = ++Stamp;
    }

    /// <summary>Sets a field that decides what is drawn, and counts a change if it is one.</summary>
    public static void Set<T>(ref T field, T value) => Set(null, ref field, value);

    /// <summary>Sets a field that decides what the renderers of <paramref name="thing"/> draw, and counts a change if it is one.</summary>
    public static void Set<T>(SceneObject? thing, ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Changed(thing);
        field = value;
    }

    /// <summary>Sets a field that decides what a camera finds or in what order, and counts a change if it is one.</summary>
    public static void SetInOrder<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Reordered();
        field = value;
    }
}
