namespace Mopples.Engine;

/// <summary>
/// Counts the changes to whatever decides what a renderer that sums itself up draws, and where and in what order the cameras show it:
/// transforms, the renderers' and cameras' settings, what runs, poses and skeletons. While the count stands, a frame whose renderers
/// all gave their kept prints again would give them again, and need not be looked at. Of these, what may change which renderers a camera
/// finds, or in what order but for their depth, counts apart too: while that count stands, a camera's renderers are those it last found.
/// </summary>
static class Seen
{
    public static long Stamp { get; private set; }

    public static long Order { get; private set; }

    public static void Changed() => Stamp++;

    public static void Reordered()
    {
        Order++;
        Stamp++;
    }

    /// <summary>Sets a field that decides what is drawn, and counts a change if it is one.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Changed();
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
