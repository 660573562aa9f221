using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelq.Localization;

/// <summary>Reads the old comma-separated text tables.</summary>
public static class CSVReader
{
    // A comma outside quotes: one that an even number of them follow.
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A map from column name to cell for each line after the first. A cell that looks like a number becomes one.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE);
        var columns = Regex.Split(lines[0], SPLIT_RE);
        List<Dictionary<string, object>> rows = [];
        foreach (var cells in lines.Skip(1).Select(line => Regex.Split(line, SPLIT_RE)).Where(cells => cells[0] != ""))
        {
            Dictionary<string, object> row = [];
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = ReadCell(cell);
            rows.Add(row);
        }

        return rows;
    }

    static object ReadCell(string cell)
    {
        var text = cell.Trim('"').Replace("\\", "");
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}
