namespace Mopples.Assets;

/// <summary>A row of a tab-separated table.</summary>
public sealed record Row(Place Place, string[] Cells)
{
    /// <summary>The rows of a table, without its optional heading: the row that starts with the first two column names.</summary>
    public static IEnumerable<Row> Read(string file, string first, string second) =>
        Place.LinesOf(file)
            .Select(line => new Row(line.Place, line.Text.TrimEnd().Split('\t', StringSplitOptions.TrimEntries)))
            .Where(row => !row.Cells.Take(2).SequenceEqual([first, second]));
}
