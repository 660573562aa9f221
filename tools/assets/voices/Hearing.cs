using System.Text.RegularExpressions;

namespace Mopples.Assets;

/// <summary>What the recogniser made of a line.</summary>
public sealed partial record Hearing(string Said, string Heard)
{
    public int Words => WordsOf(Said).Length;

    /// <summary>Words replaced, dropped or added.</summary>
    public int Errors => Distance(_ => false);

    /// <summary>The errors left when a word outside the recogniser's vocabulary, such as a name, may be heard as any few words.</summary>
    public int ErrorsWithin(IReadOnlySet<string> vocabulary) => Distance(word => !vocabulary.Contains(word));

    int Distance(Func<string, bool> excused)
    {
        var heard = WordsOf(Heard);
        var costs = Enumerable.Range(0, heard.Length + 1).ToArray();
        foreach (var word in WordsOf(Said))
        {
            var before = (int[])costs.Clone();
            costs[0]++;
            for (var i = 1; i < costs.Length; i++)
            {
                var matched = excused(word) ? before[Math.Max(0, i - 3)..i].Min() : before[i - 1] + (word == heard[i - 1] ? 0 : 1);
                costs[i] = Math.Min(matched, Math.Min(before[i], costs[i - 1]) + 1);
            }
        }
        return costs[^1];
    }

    static string[] WordsOf(string text) => [.. Word().Matches(text.ToLowerInvariant().Replace('’', '\'')).Select(match => match.Value)];

    [GeneratedRegex(@"\w+('\w+)?")]
    private static partial Regex Word();
}
