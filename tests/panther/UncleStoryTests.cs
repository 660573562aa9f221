/*
 * Plays the uncle's story in a process of its own, then picks from its JSON trace the values
 * stored for PantherDad, which must be 1 to 4 in order.
 */
using System.Text.Json.Nodes;

namespace Mopples.Tests;

public class UncleStoryTests : PlaytestTest
{
    [GameFact]
    public void FromAnEmptyProfileEachLevelIsRecordedInTurn()
    {
        var trace = AssertPassesInAnotherProcess("story panther-uncle");
        var stored = trace.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(line => (string?)line["stored"] == "PantherDad").Select(line => (int)line["value"]!);
        Assert.Equal([1, 2, 3, 4], stored);
    }
}
