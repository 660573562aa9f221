using System.Text;

namespace Mopples.Engine;

/// <summary>Parses each file once, and keeps it for as long as any of its sprites is in use.</summary>
static class SvgLibrary
{
    static readonly Dictionary<string, WeakReference<SvgDocument>> documents = new(StringComparer.OrdinalIgnoreCase);

    public static SvgDocument? Open(string path)
    {
        if (documents.TryGetValue(path, out var known) && known.TryGetTarget(out var document))
            return document;
        if (Resources.ReadBytes(path, ".svg") is not { } bytes)
            return null;
        // Problems are told only the first time, or the trace would depend on the garbage collector.
        document = Parse(path, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), quietly: known is not null);
        documents[path] = new WeakReference<SvgDocument>(document);
        return document;
    }

    public static SvgDocument Parse(string path, string text, bool quietly = false)
    {
        var document = new SvgDocument(path[(path.LastIndexOf('/') + 1)..], text);
        foreach (var problem in quietly ? [] : document.Problems)
            Log.Error($"Picture {path}: {problem}");
        return document;
    }
}
