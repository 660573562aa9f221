using System.Runtime.InteropServices;

namespace Mopples.Engine;

/// <summary>Lets threads that work in the background give way to the frame.</summary>
public static partial class Background
{
    // Linux's policy for a thread that runs only where no other would, and gives up its core at once to one that wakes. Any thread may
    // take it on, though not give it up again. A mere lower priority did not help: the thread still kept a core for its whole slice.
    const int IdlePolicy = 5;

    // For the policy's call, the thread that makes it.
    const int ThisThread = 0;

    // The runtime's thread that compiles anew, optimised, the code that runs most, as the system names it: the first fifteen letters.
    const string Compiler = ".NET Tiered Com";

    /// <summary>Called on a thread of our own, as it starts.</summary>
    internal static void GiveWay()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (OperatingSystem.IsLinux())
            Idle(ThisThread);
    }

    /// <summary>
    /// Lets the runtime's compiler, if it is at work, give way too. As the first scene after launch opened, it compiled some three
    /// hundred methods on one of two cores while the frames drew, and those frames took twice their time. Given way, it compiles in
    /// the time that the frames leave free, and is done within the second. On a single core it is left alone, as the frames might leave
    /// it none. Called as each scene is built: the thread ends when it has had nothing to do for a while, and the next one is new.
    /// </summary>
    public static void CalmCompiler()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 2)
            return;
        foreach (var task in Threads())
        {
            if (int.TryParse(Path.GetFileName(task), out var thread) && NameOf(task)?.StartsWith(Compiler, StringComparison.Ordinal) == true)
                Idle(thread);
        }
    }

    static IEnumerable<string> Threads()
    {
        try
        {
            return Directory.GetDirectories("/proc/self/task");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A system that tells nothing of them: the compiler runs as any other.
            return [];
        }
    }

    /// <summary>Null for a thread that ended as it was looked at.</summary>
    static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Idle(int thread)
    {
        try
        {
            var priority = 0;
            SetPolicy(thread, IdlePolicy, ref priority);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the thread runs as any other.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "sched_setscheduler")]
    private static partial int SetPolicy(int thread, int policy, ref int priority);
}
