using System.Diagnostics;

namespace Mopples.Desktop;

/// <summary>Logs how soon the first frame came and, every ten seconds, what frames cost. With vsync their time includes its wait.</summary>
sealed class FrameMeter
{
    readonly double[] milliseconds = new double[600];
    int count = -1;
    long startedAt;
    long allocatedBefore;
    long allocated;
    TimeSpan cpuBefore;

    public void BeginFrame() => (startedAt, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void EndFrame()
    {
        if (count < 0)
        {
            var now = DateTime.Now;
            using var process = Process.GetCurrentProcess();
            Report($"First frame {(now - process.StartTime).TotalSeconds:0.00} s after launch, {Environment.CpuUsage.TotalTime.TotalSeconds:0.00} s of CPU");
            return;
        }

        milliseconds[count++] = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (count < milliseconds.Length)
            return;
        Array.Sort(milliseconds);
        var cpu = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / count;
        var times = FormattableString.Invariant($"median {Percentile(50):0.0}, 95% {Percentile(95):0.0}, 99% {Percentile(99):0.0}, worst {milliseconds[^1]:0.0}");
        Report($"{count} frames in ms: {times}; CPU of all threads {cpu:0.0} ms a frame; {allocated} bytes allocated");
    }

    double Percentile(int percent) => milliseconds[milliseconds.Length * percent / 100 - 1];

    void Report(FormattableString text)
    {
        Log.Info($"{FormattableString.Invariant(text)}; {Environment.WorkingSet >> 20} MiB resident");
        (count, allocated, cpuBefore) = (0, 0, Environment.CpuUsage.TotalTime);
    }
}
