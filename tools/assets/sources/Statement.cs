using System.Text.RegularExpressions;

namespace Mopples.Assets;

/// <summary>A line of a recipe or score: plain words, and <c>name=value</c> options anywhere among them.</summary>
public sealed partial class Statement
{
    readonly Dictionary<string, string> options = [];
    readonly List<string> asked = [];

    public Statement(Place place, string text)
    {
        Place = place;
        var tokens = Token().Matches(text).Select(match => match.Value).TakeWhile(token => token[0] != '#').ToArray();
        Text = string.Join(' ', tokens);
        var words = new List<string>();
        foreach (var token in tokens)
        {
            if (token.Split('=') is [not "" and var name, not "" and var value])
                options[name] = value;
            else
                words.Add(token);
        }
        Words = [.. words];
    }

    public Place Place { get; }

    /// <summary>The line without its comment and spacing, which make no difference to the sound.</summary>
    public string Text { get; }

    public string[] Words { get; }

    public string? Option(string name)
    {
        asked.Add(name);
        return options.GetValueOrDefault(name);
    }

    public double Number(string name, double fallback, double min, double max) =>
        Option(name) is { } text ? Place.Number(text, name, min, max) : fallback;

    /// <summary>Call when the line has been read: an option that nobody asked for is a slip of the pen.</summary>
    public void RejectUnknownOptions()
    {
        if (options.Keys.Except(asked).FirstOrDefault() is { } name)
            throw Place.Error($"unknown option '{name}'; this line takes: {string.Join(' ', asked.Distinct().DefaultIfEmpty("none"))}");
    }

    [GeneratedRegex(@"[()|>]|[^\s()|>]+")]
    private static partial Regex Token();
}
