using System.Runtime.InteropServices;

namespace Mopples.Engine;

/// <summary>
/// Keeps the C library's heap from growing with every scene. Skia's working memory while it rasterises comes from that heap, on
/// whichever pool thread makes the texture, and the heap gives each thread that finds it busy a region of its own, up to eight for
/// every core. Memory given back in one of those regions serves only the threads that land there, so over a story each region fills
/// with holes that no later texture fits, and the process grows by a megabyte or two a scene. Two regions are shared by all.
/// </summary>
static partial class NativeHeap
{
    // The C library's number for the most regions, and how many it may keep.
    const int MostRegionsOption = -8;
    const int MostRegions = 2;

    static bool limited;

    /// <summary>Before the first texture; threads that have not used the heap yet then share its regions.</summary>
    public static void Limit()
    {
        if (limited || !OperatingSystem.IsLinux())
            return;
        limited = true;
        try
        {
            SetOption(MostRegionsOption, MostRegions);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose heap is not split by thread.
        }
    }

    /// <summary>Hands the heap's free pages back to the system, after textures have been let go.</summary>
    public static void GiveBack()
    {
        if (!limited)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            limited = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
