using System.Diagnostics;
using static System.FormattableString;

namespace Mopples.Desktop;

/// <summary>
/// Logs how soon the first frame came, how long each load took and, for every ten seconds in a scene and the rest, what frames cost.
/// With vsync a frame's time includes the wait for it. A frame in which nothing changed on the screen draws nothing; the share of the
/// screen redrawn is the mean over all frames.
/// </summary>
sealed class FrameMeter
{
    readonly double[] milliseconds = new double[600];
    string? scene;
    int count;
    long startedAt;
    long allocatedBefore;
    long allocated;
    double redrawn;
    TimeSpan cpuBefore;
    long reportedAt = Stopwatch.GetTimestamp();

    public void BeginFrame() => (startedAt, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    /// <param name="redrawnShare">How much of the screen the frame drew again, from 0 to 1.</param>
    public void EndFrame(bool loadedScene, float redrawnShare)
    {
        var elapsed = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        if (loadedScene)
        {
            if (count >= Clock.FramesPerSecond)
                ReportFrames();
            if (scene is null)
                ReportLaunch();
            else
                Report(Invariant($"{SceneDirector.Active} built and first drawn in {elapsed:0} ms"));
            scene = SceneDirector.Active.Name;
            return;
        }
        milliseconds[count++] = elapsed;
        redrawn += redrawnShare;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (count == milliseconds.Length)
            ReportFrames();
    }

    void ReportLaunch()
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        var cpu = Environment.CpuUsage.TotalTime;
        Report(Invariant($"First frame {(now - process.StartTime).TotalSeconds:0.00} s after launch, {cpu.TotalSeconds:0.00} s of CPU"));
    }

    void ReportFrames()
    {
        Array.Sort(milliseconds, 0, count);
        var cpuTotal = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds;
        var cpu = cpuTotal / count;
        var core = 100 * cpuTotal / Stopwatch.GetElapsedTime(reportedAt).TotalMilliseconds;
        var times = Invariant($"median {Rank(50):0.0}, 95% {Rank(95):0.0}, 99% {Rank(99):0.0}, worst {Rank(100):0.0}");
        var share = Invariant($"{100 * redrawn / count:0.0}% of the screen redrawn a frame");
        Report(Invariant($"{scene}, {count} frames in ms: {times}; {share}; CPU of all threads {cpu:0.00} ms a frame, {core:0.0}% of a core; {allocated} bytes allocated"));
    }

    double Rank(int percent) => milliseconds[count * percent / 100 - 1];

    void Report(string text)
    {
        Log.Info($"{text}; {Environment.WorkingSet >> 20} MiB resident");
        (count, allocated, redrawn, cpuBefore, reportedAt) = (0, 0, 0, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
    }
}
