using System.Text;

namespace Zelq.AppStore;

/// <summary>Walks forwards through a web page by fixed markers. A search that fails leaves it where it was.</summary>
sealed class PageCursor(string text)
{
    int position;

    public string Text => text;

    /// <summary>The page without its first and last bytes; empty when it is no longer than those.</summary>
    public static PageCursor Middle(byte[] page, int head, int tail) =>
        new(page.Length > head + tail ? Encoding.UTF8.GetString(page, head, page.Length - head - tail) : "");

    /// <summary>Moves past the marker, which does not count at the very start of the page.</summary>
    public bool Enter(string marker) => text.IndexOf(marker, StringComparison.Ordinal) > 0 && Pass(marker);

    /// <summary>Moves past each of the markers in turn.</summary>
    public bool Pass(params ReadOnlySpan<string> markers)
    {
        var reached = position;
        foreach (var marker in markers)
        {
            var found = text.IndexOf(marker, reached, StringComparison.Ordinal);
            if (found < 0)
                return false;
            reached = found + marker.Length;
        }
        position = reached;
        return true;
    }

    public PageCursor Back(int characters)
    {
        position -= characters;
        return this;
    }

    /// <summary>The text from here to the nearest of the endings; none when the page holds no ending.</summary>
    public string? UpTo(params string[] endings) =>
        endings.Select(ending => text.IndexOf(ending, position, StringComparison.Ordinal))
            .Where(end => end >= 0)
            .Order()
            .Select(end => text[position..end])
            .FirstOrDefault();
}
