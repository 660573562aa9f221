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
}
