using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Zelq.SceneManagement;

namespace Mopples.Playtest;

/// <summary><c>playtest bench</c>: what each scene costs when it is left alone. One at a time, each in a process of its own.</summary>
static class BenchCommand
{
    const int Width = 1280, Height = 720;
    const int QuietFrames = 120 * Clock.FramesPerSecond, DrawnFrames = 10 * Clock.FramesPerSecond;
    const string Columns = "{0,-28}{1,9:0}{2,15:0}{3,10:0.000}{4,13:0}{5,9:0.0}{6,14:0.0}{7,12:0.0}{8,12:0.0}{9,13:0}{10,14:0}";

    [Subcommand]
    static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "A scene, or all", DefaultValueFactory = _ => "all" };
        var story = new Option<string>("--story") { Description = "Instead, play this story five times and see whether memory grows" };
        var visit = Options.Count("--visit", "Measure this visit of a scene that shows another layout on each");
        var walk = new Option<bool>("--walk") { Description = "Measure the frames while the scene's walk-through plays it, not while it is left alone" };
        var command = new Command("bench", $"Times and memory of each scene, drawn on the CPU at {Width} x {Height}") { scene, story, visit, walk };
        command.SetAction(line =>
        {
            if (line.GetValue(story) is { } replayed)
                return StoryBench.Measure(replayed, Options.From(line), new(Width, Height));
            WriteRow("scene", "load ms", "first draw ms", "logic ms", "x real time", "draw ms", "99% frame ms", "CPU ms", "redrawn %",
                "bytes/frame", "resident MiB");
            var options = Options.From(line);
            var name = options.Scene ?? line.GetRequiredValue(scene);
            return name == "all" ? MeasureAll(options) : Measure(name, options, line.GetValue(visit), line.GetValue(walk));
        });
        return command;
    }

    static int MeasureAll(Options options)
    {
        var allPassed = true;
        foreach (var scene in Player.BuiltScenes().Where(name => name != SceneLoaderBase.zero_scene))
        {
            var (passed, output, error) = OtherGames.Run(["bench", scene, .. options.ArgumentsFor(scene)]).Result;
            Cli.Output.Write(output[(output.IndexOf('\n') + 1)..]);
            Cli.Error.Write(passed ? error : $"{scene}: {error}");
            allPassed &= passed;
        }
        return allPassed ? 0 : 1;
    }

    static int Measure(string scene, Options options, int visit, bool walk)
    {
        using var player = Player.Launch(options);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // As in the window, each frame is drawn over the last, where it changed.
        var kept = new RetainedFrame();
        player.AllowsUnbuiltScenes = true;
        // The first scene is measured as start-up reaches it; a second load would find its pictures ready.
        if (new SceneName(scene) != SceneLoaderBase.first_scene)
        {
            player.Settle();
            Playbook.ChooseVisit(scene, visit);
            Player.AskFor(scene);
        }
        Draw();

        // The scene is built, woken and given its first frame within one step: the last before it is active.
        var (previous, load) = (SceneDirector.Active, 0.0);
        for (var i = 0; i < QuietFrames && SceneDirector.Active == previous; i++)
            load = Time(Step).Milliseconds;
        player.UntilScene(scene, deadline: 0);
        var firstDraw = Time(Draw).Milliseconds;

        var stage = SceneDirector.Active;
        player.Wait(1);
        // A frame as the window has it: a step, then a drawing. The processor's time counts every thread, the drawing's helpers too.
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var frames = walk ? Walked() : Sample(DrawnFrames, () => (Step: Time(Step), Draw: Time(Draw), Redrawn: kept.RedrawnShare));
        var cpu = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / Math.Max(1, frames.Count);
        var steps = Sample(QuietFrames, () => Time(Step));
        if (steps.Count == 0)
            steps = [.. frames.Select(frame => frame.Step)];
        var logic = walk ? double.NaN : Mean(steps.Select(step => step.Milliseconds));
        // Every byte counts, so that what a scene allocates now and then is not hidden; but a drawing's first seconds may still be
        // making the pictures that its figures' sizes and poses call for.
        var bytes = Mean(frames.Skip(frames.Count / 2).Select(frame => frame.Draw.Bytes)) + Mean(steps.Select(step => step.Bytes));
        WriteRow(scene, load, firstDraw, logic, Clock.RealDelta * 1000 / logic,
            Median(frames.Select(frame => frame.Draw.Milliseconds)),
            Percentile(frames.Select(frame => frame.Step.Milliseconds + frame.Draw.Milliseconds), 99),
            cpu, 100 * Mean(frames.Select(frame => (double)frame.Redrawn)), bytes, Environment.WorkingSet >> 20);
        player.Quit();
        return 0;

        void Draw() => Game.Draw(surface.Canvas, SKRectI.Create(Width, Height), kept);

        // Each frame of the walk-through, till it leaves the scene; its steps are the player's, so only the drawing is timed, and
        // the two columns of the logic say nothing.
        List<(Cost Step, Cost Draw, float Redrawn)> Walked()
        {
            var taken = new List<(Cost Step, Cost Draw, float Redrawn)>();
            void Take()
            {
                if (SceneDirector.Active == stage)
                    taken.Add((default, Time(Draw), kept.RedrawnShare));
            }
            player.Stepped += Take;
            player.Finish();
            player.Stepped -= Take;
            return taken;
        }

        // A scene that ends by itself is measured for as long as it lasts, less the step that builds the next: that is its load.
        List<T> Sample<T>(int count, Func<T> take)
        {
            var taken = new List<T>();
            while (taken.Count < count && SceneDirector.Active == stage)
            {
                var cost = take();
                if (SceneDirector.Active == stage)
                    taken.Add(cost);
            }
            return taken;
        }
    }

    readonly record struct Cost(double Milliseconds, double Bytes);

    static void Step() => Game.Step();

    static Cost Time(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        return new Cost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    static double Mean(IEnumerable<double> values) => values.DefaultIfEmpty().Average();

    static double Median(IEnumerable<double> values) => Percentile(values, 50);

    static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[(sorted.Count - 1) * percent / 100] : 0;

    static void WriteRow(params object[] cells) =>
        Cli.Output.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, Columns, cells));
}
