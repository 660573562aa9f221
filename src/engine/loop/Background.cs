using System.Runtime.InteropServices;

namespace Mopples.Engine;

/// <summary>Lets a thread of our own that works in the background give way to the frame.</summary>
static partial class Background
{
    // Linux's policy for a thread that runs only where no other would, and gives up its core at once to one that wakes. Any thread may
    // take it on, though not give it up again. A mere lower priority did not help: the thread still kept a core for its whole slice.
    const int IdlePolicy = 5;

    // For the policy's call, the thread that makes it.
    const int ThisThread = 0;

    /// <summary>Called on the thread itself, as it starts.</summary>
    public static void GiveWay()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var priority = 0;
            SetPolicy(ThisThread, IdlePolicy, ref priority);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the thread runs as any other.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "sched_setscheduler")]
    private static partial int SetPolicy(int thread, int policy, ref int priority);
}
