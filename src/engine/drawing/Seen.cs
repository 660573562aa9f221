namespace Mopples.Engine;

/// <summary>
/// Counts the changes to whatever decides what a renderer that sums itself up draws, and where and in what order the cameras show it:
/// transforms, the renderers' and cameras' settings, what runs, poses and skeletons. While the count stands, a frame whose renderers
/// all gave their kept prints again would give them again, and need not be looked at.
/// </summary>
static class Seen
{
    public static long Stamp { get; private set; }

    public static void Changed() => Stamp++;
}
