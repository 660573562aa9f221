/*
 * Starts this tool's own playtest.dll once for each argument list and gathers exit codes and
 * output. RunSideBySide launches the tasks, lets a semaphore hold back those beyond the number of
 * cores, then prints the results in job order and sums them up in one line on the error writer.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mopples.Playtest;

/// <summary>Runs this tool again for each job, since a process holds one game.</summary>
static class OtherGames
{
    /// <summary>
    /// The runtime lies in shared/NAME/VERSION below the installation's root, so three folders up
    /// is where the dotnet host is.
    /// </summary>
    static readonly string dotnet = Path.GetFullPath(
        Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));

    /// <summary>As many at once as there are cores. What they print comes out whole and in the order of the jobs.</summary>
    public static int RunSideBySide(IEnumerable<string[]> jobs)
    {
        using var cores = new SemaphoreSlim(Environment.ProcessorCount);
        // ToList starts all the tasks now. Left lazy, the query would start each job only when the
        // loop below asked for it, and again at each later enumeration.
        var runs = jobs.Select(async job =>
        {
            await cores.WaitAsync().ConfigureAwait(false);
            try
            {
                return await Run(job).ConfigureAwait(false);
            }
            finally
            {
                cores.Release();
            }
        }).ToList();
        foreach (var run in runs)
        {
            Cli.Output.Write(run.Result.Output);
            Cli.Error.Write(run.Result.Error);
        }
        var failed = runs.Count(run => !run.Result.Passed);
        Cli.Error.WriteLine($"{runs.Count - failed} passed, {failed} failed.");
        // An empty list of jobs counts as a failure, so that a run that tested nothing does not
        // pass.
        return failed == 0 && runs.Count > 0 ? 0 : 1;
    }

    public static async Task<(bool Passed, string Output, string Error)> Run(string[] arguments)
    {
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "playtest.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read at the same time, since a process that fills the pipe of an unread
        // one would block and never exit.
        var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
            .ConfigureAwait(false);
        await process.WaitForExitAsync().ConfigureAwait(false);
        return (process.ExitCode == 0, texts[0], texts[1]);
    }
}
