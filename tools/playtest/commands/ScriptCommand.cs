/*
 * Turns one script line into calls on the Player. Run splits the line into words, picks an action
 * by their pattern and carries it out, while the small helpers below read seconds, places, keys
 * and quoted names. Whatever cannot be understood is thrown as a PlaytestFailure. The line must
 * arrive without leading blanks, as type and shot cut their text from it by position.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mopples.Playtest;

/// <summary>One line of a script for <c>playtest run</c>.</summary>
sealed partial class ScriptCommand(string line)
{
    public const string Summary =
        "wait S, until scene NAME [S], until sound ID [S], tap PLACE, press PLACE, move PLACE [S], release, drag PLACE PLACE [S], " +
        "key NAME, type TEXT, minimize, restore, targets, shot FILE.png";

    public void Run(Player player)
    {
        if (player.HasQuit)
            throw new PlaytestFailure("The game has quit.");
        // The patterns decide by the first word and the number of words. The type and shot
        // commands go back to the raw line, because the words no longer show how many blanks stood
        // between them.
        Action act = Word().Matches(line).Select(word => word.Value).ToArray() switch
        {
            ["wait", var seconds] => () => player.Wait(Seconds(seconds)),
            ["until", "scene", .. [_, ..] rest] => () => Await(rest, (name, seconds) => player.UntilScene(name, seconds)),
            ["until", "sound", .. [_, ..] rest] => () => Await(rest, player.UntilSound),
            ["tap", var place] => () => player.Tap(At(place)),
            ["press", var place] => () => player.Press(At(place)),
            ["move", var place, .. { Length: <= 1 } rest] => () => player.MoveTo(At(place), Seconds(rest, Player.MoveTime)),
            ["release"] => player.Release,
            ["drag", var from, var to, .. { Length: <= 1 } rest] => () => player.Drag(At(from), At(to), Seconds(rest, Player.MoveTime)),
            ["key", var name] => () => player.PressKey(KeyNamed(name)),
            ["type", _, ..] => () => player.Type(Plain(line["type".Length..].TrimStart())),
            ["minimize"] => player.Minimize,
            ["restore"] => player.Restore,
            ["targets"] => () => Trace.Write(("targets", Target.Offered().Select(Describe).ToArray())),
            ["shot", _, ..] => () => Player.Shot(Plain(line["shot".Length..].TrimStart())),
            _ => throw new PlaytestFailure($"Not understood. The commands are: {Summary}."),
        };
        act();
    }

    /// <summary>
    /// The quoted form comes first, so "Big Door" stays one word, quotes included. Otherwise a word
    /// runs to the next blank.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex Word();

    /// <summary>A name with blanks needs its quotes only if it ends in a number, which would be taken for the deadline.</summary>
    static void Await(string[] words, Action<string, float> until)
    {
        // A deadline needs at least one word before it. Big Bang 3 means the name Big Bang and 3
        // seconds, a lone 3 is a name, and "Level 3" in quotes is one word that is no number. A
        // last word of -1 is taken for a deadline and then refused by Seconds.
        var hasDeadline = words is [_, .., var last] && Number(last) is not null;
        until(Plain(string.Join(' ', hasDeadline ? words[..^1] : words)), hasDeadline ? Seconds(words[^1]) : Player.Deadline);
    }

    /// <summary>
    /// Strips one pair of quotes, and only if both are there.
    /// </summary>
    static string Plain(string word) => word is ['"', .. var inner, '"'] ? inner : word;

    static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The patterns in Run let at most one word through to here; none means the default.
    /// </summary>
    static float Seconds(string[] words, float otherwise) => words is [var word] ? Seconds(word) : otherwise;

    /// <summary>
    /// The range also shuts out NaN, which Number accepts but which fails any comparison.
    /// </summary>
    static float Seconds(string word) =>
        Number(word) is >= 0 and < float.PositiveInfinity and { } seconds
            ? seconds
            : throw new PlaytestFailure($"{word} is no number of seconds.");

    /// <summary>
    /// 120,45 is a pixel. Anything but two numbers around a single comma, such as Yes,No, is taken
    /// as a name.
    /// </summary>
    static Place At(string word) =>
        word.Split(',') is [var left, var top] && Number(left) is { } x && Number(top) is { } y ? Place.Pixel(x, y) : Plain(word);

    /// <summary>
    /// Case does not matter. Key.None is treated as no match, so key none is refused as well.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.GetValues<Key>().FirstOrDefault(key => name.Equals($"{key}", StringComparison.OrdinalIgnoreCase)) is not Key.None and var found
            ? found
            : throw new PlaytestFailure($"There is no key {name}.");

    /// <summary>
    /// The y axis is turned over to count from the top: with a screen height of 600, a point at 450
    /// is reported as 150. Positions are cut to whole numbers, sizes are rounded.
    /// </summary>
    static object Describe(Target target) => new
    {
        name = target.Thing.Name,
        kind = target.Kind.ToString().ToLowerInvariant(),
        x = (int)target.Point.X,
        y = (int)(Screen.Height - target.Point.Y),
        width = (int)MathF.Round(target.Area.Width),
        height = (int)MathF.Round(target.Area.Height),
    };
}
