/*
 * Ties what is read from a source to its file and line, so that a later error can say where it
 * stands. LinesOf makes the places, counting from 1 and including the lines it skips.
 */
using System.Globalization;

namespace Mopples.Assets;

/// <summary>A line of a source file.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{Path.GetRelativePath(Environment.CurrentDirectory, File)}:{Line}";

    public WorkshopException Error(string message) => new($"{this}: {message}");

    /// <summary>
    /// Both ends of the range pass. NaN parses but fails the comparisons, so it is refused too.
    /// </summary>
    public double Number(string text, string meaning, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"{meaning} must be a number from {min} to {max}, not '{text}'");

    /// <summary>The lines of a file that are neither blank nor comments.</summary>
    public static IEnumerable<(Place Place, string Text)> LinesOf(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => (Place: new Place(file, index + 1), Text: text))
            .Where(line => line.Text.Trim() is not ("" or ['#', ..]));
}
