/*
 * Splits a recipe or score into sections, each a heading and the statements up to the next
 * heading.
 */
namespace Mopples.Assets;

/// <summary>One sound in a recipe or score file: an <c>[id] options</c> heading and the lines below it.</summary>
public sealed record Section(string Id, Statement Heading, List<Statement> Body)
{
    /// <summary>
    /// Leaves out the id, so renaming a section does not change this text.
    /// </summary>
    public string Text => string.Join('\n', Body.Prepend(Heading).Select(line => line.Text));

    /// <summary>
    /// The list is returned only at the end, so one bad heading loses the whole file's sections.
    /// </summary>
    public static List<Section> Read(string file)
    {
        var sections = new List<Section>();
        foreach (var (place, line) in Place.LinesOf(file))
        {
            var text = line.Trim();
            // For "[ding] level=3", end is 5: the id is "ding" and the rest becomes the heading's
            // statement.
            if (text[0] == '[' && text.IndexOf(']') is > 0 and var end)
                sections.Add(new(text[1..end].Trim(), new(place, text[(end + 1)..]), []));
            else if (text[0] == '[' || sections.Count == 0)
                throw place.Error("expected a heading such as [my sound]");
            else
                sections[^1].Body.Add(new(place, text));
        }
        return sections;
    }

    /// <summary>
    /// Call it after the options are read: one not yet asked for counts as unknown.
    /// </summary>
    public void RejectUnknownOptions()
    {
        if (Heading.Words is [var stray, ..])
            throw Heading.Place.Error($"a heading takes only name=value options, not '{stray}'");
        foreach (var line in Body.Prepend(Heading))
            line.RejectUnknownOptions();
    }
}
