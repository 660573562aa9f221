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

    /// <summary>
    /// Runs the command in a process of its own, since a process holds one game: this test's game can start after it. Returns the
    /// trace.
    /// </summary>
    protected static string AssertPassesInAnotherProcess(string arguments)
    {
        var (code, output, complaints) = PlaybookTests.Playtest(arguments);
        Assert.True(code == 0, complaints + output);
        return output;
    }
}
