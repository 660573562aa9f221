using System.Numerics;
using SkiaSharp;

namespace Mopples.Tests;

public class RasteriserTests
{
    static Raster Small() => new(SKImage.Create(new SKImageInfo(4, 4)), Matrix3x2.Identity);

    static bool OnRasteriser => Thread.CurrentThread.Name == "Rasteriser";

    static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)), "never came");

    [Fact]
    public void EachJobIsMadeOnceWhereverItIsMade()
    {
        using var gate = new ManualResetEventSlim(false);
        var blocker = Rasteriser.Run(() =>
        {
            gate.Wait();
            return Small();
        });
        // Queued behind the one that blocks the thread, so the one that needs it makes it itself.
        var (queuedMadeHere, queuedMade) = (false, 0);
        var queued = Rasteriser.Run(() =>
        {
            Interlocked.Increment(ref queuedMade);
            queuedMadeHere = !OnRasteriser;
            return Small();
        });
        var abandoned = Rasteriser.Run(() => throw new InvalidOperationException("let go of before it was begun"));
        abandoned.Abandon();
        var fault = Rasteriser.Run(() => throw new FormatException("bad art"));
        var background = Rasteriser.Run(Small);
        using var timeout = new Timer(_ => gate.Set(), null, 5000, Timeout.Infinite);

        var taken = queued.Take();
        Assert.True(queuedMadeHere);
        gate.Set();
        Assert.NotNull(blocker.Take());
        Eventually(() => background.IsCompleted);
        Assert.NotNull(background.Take());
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
        var job = Rasteriser.Run(() =>
        {
            if (!OnRasteriser)
                return Small();
            begun.Set();
            gate.Wait();
            return late = Small();
        });
        Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));
        // Should the one that waits not make its own, the background gets going again in the end, and its texture is the one taken.
        using var timeout = new Timer(_ => gate.Set(), null, 5000, Timeout.Infinite);

        var taken = job.Take();
        gate.Set();
        Eventually(() => late is { } made && made.Image.Handle == IntPtr.Zero);
        Assert.NotSame(late, taken);
        Assert.NotEqual(IntPtr.Zero, taken.Image.Handle);
    }

    [Fact]
    public void ATextureDoneButLetGoOfIsDisposed()
    {
        var job = Rasteriser.Run(Small);
        Eventually(() => job.IsCompleted);
        var made = job.Take();
        job.Abandon();
        Assert.Equal(IntPtr.Zero, made.Image.Handle);
    }

    /// <summary>Read from the thread's own record: the scheduler's policy is the 41st field, after the name in brackets.</summary>
    [Fact]
    public void TheThreadRunsOnlyWhereNoOtherWouldOnLinux()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int IdlePolicy = 5;
        var policy = -1;
        var job = Rasteriser.Run(() =>
        {
            var record = File.ReadAllText("/proc/thread-self/stat");
            policy = int.Parse(record[(record.LastIndexOf(')') + 2)..].Split(' ')[41 - 3]);
            return Small();
        });
        Eventually(() => job.IsCompleted);
        Assert.Equal(IdlePolicy, policy);
    }
}
