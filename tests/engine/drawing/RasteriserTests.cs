using System.Numerics;
using SkiaSharp;

namespace Mopples.Tests;

public class RasteriserTests
{
    static Raster Small() => new(SKImage.Create(new SKImageInfo(4, 4)), Matrix3x2.Identity);

    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)), "never came");

    // The tests of jobs play the background on a thread of their own: the textures' thread runs only where a core is idle, and a machine
    // that is busy may leave it none for many seconds.

    [Fact]
    public void EachJobIsMadeOnceWhereverItIsMade()
    {
        using var gate = new ManualResetEventSlim(false);
        Thread background = null!;
        var blocker = new Rasteriser.Job(() =>
        {
            gate.Wait();
            return Small();
        });
        // Queued behind the one that blocks the background, so the one that needs it makes it itself.
        var (queuedMadeHere, queuedMade) = (false, 0);
        var queued = new Rasteriser.Job(() =>
        {
            Interlocked.Increment(ref queuedMade);
            queuedMadeHere = Thread.CurrentThread != background;
            return Small();
        });
        var abandoned = new Rasteriser.Job(() => throw new InvalidOperationException("let go of before it was begun"));
        abandoned.Abandon();
        var fault = new Rasteriser.Job(() => throw new FormatException("bad art"));
        var made = new Rasteriser.Job(Small);
        background = new Thread(() => Array.ForEach([blocker, queued, abandoned, fault, made], job => job.RunHere()));
        background.Start();
        using var timeout = new Timer(_ => gate.Set(), null, 5000, Timeout.Infinite);

        var taken = queued.Take();
        Assert.True(queuedMadeHere);
        gate.Set();
        Assert.NotNull(blocker.Take());
        background.Join();
        Assert.True(made.IsCompleted);
        Assert.NotNull(made.Take());
        Assert.Throws<FormatException>(fault.Take);
        Assert.Equal(1, queuedMade);
        Assert.NotEqual(IntPtr.Zero, taken.Image.Handle);
        Assert.False(abandoned.IsCompleted);
    }

    [Fact]
    public void ATextureTheBackgroundIsTooSlowForIsMadeByTheOneThatWaitsAndTheLateOneIsLetGo()
    {
        using var begun = new ManualResetEventSlim(false);
        using var gate = new ManualResetEventSlim(false);
        Raster? late = null;
        Thread background = null!;
        var job = new Rasteriser.Job(() =>
        {
            if (Thread.CurrentThread != background)
                return Small();
            begun.Set();
            gate.Wait();
            return late = Small();
        });
        background = new Thread(job.RunHere);
        background.Start();
        Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));
        // Should the one that waits not make its own, the background gets going again in the end, and its texture is the one taken.
        using var timeout = new Timer(_ => gate.Set(), null, 5000, Timeout.Infinite);

        var taken = job.Take();
        gate.Set();
        background.Join();
        Assert.NotSame(late, taken);
        Assert.Equal(IntPtr.Zero, late!.Image.Handle);
        Assert.NotEqual(IntPtr.Zero, taken.Image.Handle);
    }

    [Fact]
    public void ATextureDoneButLetGoOfIsDisposed()
    {
        var job = new Rasteriser.Job(Small);
        var background = new Thread(job.RunHere);
        background.Start();
        background.Join();
        Assert.True(job.IsCompleted);
        var made = job.Take();
        job.Abandon();
        Assert.Equal(IntPtr.Zero, made.Image.Handle);
    }

    /// <summary>
    /// Read from the thread's own record, which another thread can read while it waits for a core: the scheduler's policy is the 41st
    /// field, after the name in brackets. The thread gives way as it starts, before it takes any work.
    /// </summary>
    [Fact]
    public void TheThreadRunsOnlyWhereNoOtherWouldOnLinux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int IdlePolicy = 5;
        static int? PolicyOf(string task)
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).TrimEnd() != "Rasteriser")
                    return null;
                var record = File.ReadAllText(Path.Combine(task, "stat"));
                return int.Parse(record[(record.LastIndexOf(')') + 2)..].Split(' ')[41 - 3]);
            }
            catch (IOException)
            {
                // The thread ended as it was looked at.
                return null;
            }
        }
        var job = Rasteriser.Run(Small);
        try
        {
            Eventually(() => Directory.GetDirectories("/proc/self/task").Any(task => PolicyOf(task) == IdlePolicy));
        }
        finally
        {
            job.Abandon();
        }
    }
}
