using System.Text;

namespace Mopples.Engine;

/// <summary>
/// What the game ships with, by path: the files of the content folder, named without their extension, and the properties marked
/// with <see cref="ResourceAttribute"/>. Paths ignore case, and whatever is not there is null.
/// </summary>
public static class Resources
{
    static readonly string[] textExtensions = [".json", ".xml", ".csv", ".txt"];
    static readonly Dictionary<string, Func<object?>> declared = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, object?> substitutes = new(StringComparer.OrdinalIgnoreCase);
    static readonly Lazy<Dictionary<string, string>> files = new(ListFiles);

    public static T? Load<T>(string path) where T : class =>
        (substitutes.TryGetValue(path, out var substitute) ? substitute : declared.GetValueOrDefault(path)?.Invoke()) as T;

    /// <summary>Where the file lies on disk, for readers that stream it.</summary>
    /// <param name="extension">With its point: ".ogg".</param>
    public static string? Locate(string path, string extension) =>
        substitutes.ContainsKey(path) ? null : files.Value.GetValueOrDefault(path + extension);

    public static byte[]? ReadBytes(string path, string extension) => substitutes.GetValueOrDefault(path) switch
    {
        byte[] bytes => bytes,
        string text => Encoding.UTF8.GetBytes(text),
        _ => Locate(path, extension) is { } file ? File.ReadAllBytes(file) : null,
    };

    /// <summary>A JSON, XML, CSV or plain text file.</summary>
    public static string? ReadText(string path) =>
        textExtensions.Select(extension => ReadBytes(path, extension)).FirstOrDefault(bytes => bytes is not null) is { } found
            ? Encoding.UTF8.GetString(found).TrimStart('\uFEFF')
            : null;

    /// <summary>The paths of the files of one kind in a folder and below it, in order.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        files.Value.Keys
            .Where(name => name.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
            .Where(name => name.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            .Select(name => name[..^extension.Length])
            .Order(StringComparer.Ordinal);

    /// <summary>The paths of the properties marked with <see cref="ResourceAttribute"/> in a folder and below it.</summary>
    public static IEnumerable<string> ListDeclared(string folder) =>
        declared.Keys.Where(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase));

    /// <summary>Serves an object, a text or bytes in place of what ships at that path; null hides it. Works before the start.</summary>
    public static void Substitute(string path, object? resource) => substitutes[path] = resource;

    internal static void Declare(string path, Func<object?> make) => declared.Add(path, make);

    // Only listed files are ever opened, so no path can lead out of the folder.
    static Dictionary<string, string> ListFiles()
    {
        var folder = Game.Setup.ContentFolder;
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [])
            found[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        return found;
    }
}
