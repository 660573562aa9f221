using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Mopples.Playtest;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>
/// Plays what the playbook holds, each in a playtest process of its own and several side by side: every story in each of its variants,
/// the monkey in every scene that a story reaches or a walk-through covers, every walk-through alone, and every scene that waits for a
/// touch left untouched, which must never wait long without a word. A new story or walk-through is a new row here by itself, and costs
/// this process nothing. Each row is a test of its own, named as it is written, so that a filter on the name plays one and a failure
/// names its row.
/// </summary>
[TestCaseOrderer("Mopples.Tests.PlaybookTests+SideBySide", "Mopples.Tests")]
public class PlaybookTests
{
    /// <summary>Half the cores while game tests run, so that they keep the others; every core once they are done.</summary>
    static readonly int sideBySide = Math.Max(2, Environment.ProcessorCount / 2);

    static readonly object gate = new();
    static int playing;

    public static IEnumerable<string> Rows()
    {
        foreach (var story in Playbook.Stories)
        {
            var route = Playbook.RouteOf(story);
            string[] variants = ["", "--times 2", "--pauses", "--locale de-DE", .. Enumerable.Range(2, route.Icons.Length - 1).Select(n => $"--icon {n}")];
            foreach (var variant in variants)
                yield return $"story {story} {variant}".TrimEnd();
        }
        var reached = Playbook.Stories.SelectMany(story => Playbook.RouteOf(story).Reaches);
        foreach (var scene in reached.Concat(Playbook.Walkthroughs).Distinct())
        {
            foreach (var visit in Enumerable.Range(1, Playbook.VisitsOf(scene)))
                yield return $"monkey {scene}{VisitOption(visit)}";
        }
        foreach (var scene in Playbook.Walkthroughs)
        {
            foreach (var visit in Enumerable.Range(1, Playbook.VisitsOf(scene)))
                yield return $"walk {scene}{VisitOption(visit)}";
        }
        foreach (var scene in Playbook.Interactive)
        {
            foreach (var visit in Enumerable.Range(1, Playbook.VisitsOf(scene)))
                yield return $"alone {scene}{VisitOption(visit)}";
        }

        foreach (var scene in Playbook.Interactive)
        {
            foreach (var visit in Enumerable.Range(1, Playbook.VisitsOf(scene)))
            {
                foreach (var seed in (int[])[1, 2, 3])
                    yield return $"child {scene} --seed {seed}{VisitOption(visit)}";
            }
        }

        static string VisitOption(int visit) => visit > 1 ? $" --visit {visit}" : "";
    }

    public static IEnumerable<object[]> Cases => Rows().Select(row => new object[] { row });

    /// <summary>One row: it is played beside the others that run, and this waits for its end.</summary>
    [PlaybookTheory]
    [MemberData(nameof(Cases))]
    public async Task Plays(string row)
    {
        var failure = await SideBySide.Outcome(row);
        Assert.True(failure is null, failure);
    }

    /// <summary>
    /// Plays the rows that the run picked, in the order of <see cref="Rows"/>, one at a time to whichever process is free, so that the
    /// longest rows, the stories, do not queue behind each other; the runner then waits for each in turn. It sees the rows picked as
    /// it orders them.
    /// </summary>
    public sealed class SideBySide : ITestCaseOrderer
    {
        static readonly ConcurrentDictionary<string, TaskCompletionSource<string?>> outcomes = new();

        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
            where TTestCase : ITestCase
        {
            var picked = testCases.ToList();
            Play(picked.Select(testCase => testCase.TestMethodArguments?.FirstOrDefault()).OfType<string>());
            return picked;
        }

        /// <summary>Null if the row passed, else what went wrong.</summary>
        public static Task<string?> Outcome(string row)
        {
            Play([row]);
            return outcomes[row].Task;
        }

        static void Play(IEnumerable<string> rows)
        {
            var fresh = rows.Where(row => outcomes.TryAdd(row, new(TaskCreationOptions.RunContinuationsAsynchronously))).ToList();
            if (fresh.Count == 0)
                return;
            new Thread(() => Parallel.ForEach(Partitioner.Create(fresh, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(sideBySide, Environment.ProcessorCount) }, PlayOne))
            { IsBackground = true, Name = "Playbook" }.Start();
        }

        static void PlayOne(string row)
        {
            lock (gate)
            {
                while (playing >= (TestWorkers.AreDone ? Environment.ProcessorCount : sideBySide))
                    Monitor.Wait(gate, TimeSpan.FromSeconds(1));
                playing++;
            }
            try
            {
                var (code, output, complaints) = Playtest(row);
                outcomes[row].SetResult(code == 0 ? null : $"playtest {row}: {complaints}{string.Join('\n', output.Split('\n').TakeLast(5))}");
            }
            catch (Exception fault)
            {
                outcomes[row].SetException(fault);
            }
            finally
            {
                lock (gate)
                {
                    playing--;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    /// <summary>Runs one command of the playtest tool in a process of its own.</summary>
    internal static (int Code, string Output, string Complaints) Playtest(string arguments)
    {
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result, complaints);
    }
}
