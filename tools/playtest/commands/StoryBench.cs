using SkiaSharp;

namespace Mopples.Playtest;

/// <summary><c>playtest bench --story</c>: whether memory grows while one story is played, and drawn, over and over.</summary>
static class StoryBench
{
    const int Rounds = 5, FramesBetweenDraws = 10;
    const double MostGrowth = 5, MiB = 1 << 20;

    /// <summary>Fails if resident memory grows too much after the second round. The first two fill caches and compile the code.</summary>
    public static int Measure(string story, Options options, SKSizeI size)
    {
        var route = Playbook.RouteOf(story);
        using var player = Player.Launch(options);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var (frames, peak) = (0, 0L);
        player.Stepped += () =>
        {
            if (++frames % FramesBetweenDraws != 0)
                return;
            Game.Draw(surface.Canvas, SKRectI.Create(size), live: true);
            peak = Math.Max(peak, Environment.WorkingSet);
        };

        Write($"{"round",-8}{"peak MiB",10}{"resident MiB",14}{"live objects MiB",18}");
        var resident = new List<double>();
        for (var round = 1; round <= Rounds; round++)
        {
            peak = 0;
            route.Play(player);

            // Garbage that merely has not been collected yet would hide a leak, or look like one.
            var live = GC.GetTotalMemory(forceFullCollection: true);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            resident.Add(Environment.WorkingSet);
            Write($"{round,-8}{peak / MiB,10:0.0}{resident[^1] / MiB,14:0.0}{live / MiB,18:0.00}");
        }
        player.Quit();

        var growth = 100 * (resident[^1] / resident[1] - 1);
        Write($"Resident memory grew {growth:0.0}% from round 2 to round {Rounds}; the limit is {MostGrowth}%.");
        return growth < MostGrowth ? 0 : 1;
    }

    static void Write(FormattableString line) => Cli.Output.WriteLine(FormattableString.Invariant(line));
}
