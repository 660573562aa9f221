using System.Diagnostics;
using System.Runtime.InteropServices;
using Mopples.Playtest;

namespace Mopples.Tests;

/// <summary>A test that runs one command of the playtest tool.</summary>
public abstract class PlaytestTest : GameTest
{
    protected static void AssertPasses(string arguments)
    {
        var complaints = new StringWriter();
        Assert.True(Cli.Run(arguments.Split(' '), TextReader.Null, TextWriter.Null, complaints) == 0, complaints.ToString());
    }

    /// <summary>Runs the command in a process of its own, since a process holds one game: this test's game can start after it.</summary>
    protected static void AssertPassesInAnotherProcess(string arguments)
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
        Assert.True(process.ExitCode == 0, complaints + output.Result);
    }
}
