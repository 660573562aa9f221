/*
 * Runs the playtest tool's story and monkey commands on the circus and expects each to succeed.
 */
namespace Mopples.Tests;

public class CircusStoryTests : PlaytestTest
{
    /// <summary>
    /// Without TrimEnd the empty variant would leave a trailing space, which the split into
    /// arguments turns into an empty one.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("--times 2")]
    [InlineData("--pauses")]
    public void TheStoryPlaysEveryActAndLeavesByBack(string variant) => AssertPasses($"story mopple-circus {variant}".TrimEnd());

    [GameFact]
    public void TheMonkeyCannotStrandTheCircus() => AssertPasses("monkey Circus");
}
