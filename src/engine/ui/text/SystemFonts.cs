using System.Text;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Finds installed fonts. Our Skia has no font manager on Linux, so there the usual folders are searched.</summary>
static class SystemFonts
{
    static List<string> FontFiles => field ??= ListFiles();

    public static SKTypeface? With(Rune character)
    {
        if (SKFontManager.Default.MatchCharacter(character.Value) is { } match)
            return match;

        foreach (var file in FontFiles)
        {
            if (SKTypeface.FromFile(file) is not { } typeface)
                continue;
            using var probe = new SKFont(typeface);
            if (probe.ContainsGlyph(character.Value))
                return typeface;
            typeface.Dispose();
        }
        return null;
    }

    /// <summary>Those that suit our own font best come first: sans, then bold, then the plainest name.</summary>
    static List<string> ListFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
            ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")];
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
                .OrderBy(file => !file.Contains("Sans") || file.Contains("Mono"))
                .ThenBy(file => !file.Contains("Bold"))
                .ThenBy(file => Path.GetFileName(file).Length)
                .ThenBy(file => file, StringComparer.Ordinal),
        ];
    }
}
