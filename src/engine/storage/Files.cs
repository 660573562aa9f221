using System.Text;
using System.Text.RegularExpressions;

namespace Mopples.Engine;

/// <summary>The game's files. Every path lies inside the profile, and a write leaves the old file or the new one, never a mix.</summary>
public static partial class Files
{
    const string DraftEnding = ".tmp";

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Saves that the disk refused; they answer reads for the rest of the run.
    static readonly Dictionary<string, byte[]> unsaved = [];
    static bool refusalLogged;

    public static string Profile => field ??= Path.TrimEndingDirectorySeparator(Path.GetFullPath(Game.Setup.Profile));

    /// <summary>For what must outlive the run. No separator at the end.</summary>
    public static string DataFolder => Path.Combine(Profile, "data");

    /// <summary>For what can be fetched again. No separator at the end.</summary>
    public static string CacheFolder => Path.Combine(Profile, "cache");

    public static bool Exists(string? path) => Resolve(path) is { } full && (unsaved.ContainsKey(full) || File.Exists(full));

    public static bool FolderExists(string? path) => Directory.Exists(Resolve(path));

    /// <summary>Makes a folder and those above it. If the disk refuses, that is logged once and the answer is false.</summary>
    public static bool CreateFolder(string path)
    {
        var full = Require(path);
        try
        {
            Directory.CreateDirectory(full);
            return true;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            NoteRefusal(refusal);
            return false;
        }
    }

    /// <summary>The full paths of the files directly in a folder, in ordinal order; none if there is no such folder.</summary>
    public static string[] List(string folder) =>
        FolderExists(folder) ? [.. Directory.GetFiles(Require(folder)).Order(StringComparer.Ordinal)] : [];

    public static byte[] ReadBytes(string path)
    {
        var full = Require(path);
        return unsaved.TryGetValue(full, out var bytes) ? [.. bytes] : File.ReadAllBytes(full);
    }

    public static string ReadText(string path) => utf8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>
    /// Creates or replaces a file, and its folder if need be. Whatever stands in the way is set aside first. Throws if the disk refuses.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Require(path);
        ClearTheWay(full);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);

        // Each draft has a name of its own, so that nothing left at one name can stop every later save.
        var draft = $"{full}.{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}{DraftEnding}";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, full, overwrite: true);
        }
        catch (Exception refusal) when (IsRefusal(refusal) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }

        unsaved.Remove(full);
        ClearDrafts(full);
    }

    public static void Write(string path, string text) => Write(path, utf8.GetBytes(text));

    /// <summary>
    /// Writes what play depends on. If the disk refuses, that is logged once, the answer is false, and the content can still be read
    /// back until the game ends.
    /// </summary>
    public static bool Save(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Require(path);
        try
        {
            Write(full, bytes);
            return true;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            unsaved[full] = bytes.ToArray();
            NoteRefusal(refusal);
            return false;
        }
    }

    public static bool Save(string path, string text) => Save(path, utf8.GetBytes(text));

    /// <summary>Harmless if there is no such file.</summary>
    public static void Delete(string path)
    {
        var full = Require(path);
        unsaved.Remove(full);
        if (File.Exists(full))
            File.Delete(full);
    }

    /// <summary>
    /// Renames a file that cannot be understood, or a folder where a file belongs, so that it is neither read again nor lost, and logs
    /// why.
    /// </summary>
    public static void SetAside(string path, string reason)
    {
        var name = Path.GetFileName(Require(path));
        Log.Warning(PutAside(path) is { } aside
            ? $"{name} cannot be read and was set aside as {aside}: {reason}"
            : $"{name} can be neither read nor set aside: {reason}");
    }

    /// <summary>Does what <see cref="SetAside"/> does without logging it: the caller says it. The new file name, or none if the disk refused.</summary>
    internal static string? PutAside(string path)
    {
        var full = Require(path);
        unsaved.Remove(full);
        var isFolder = Directory.Exists(full);
        var aside = full + ".unreadable";
        for (var number = 2; Directory.Exists(aside) || (isFolder && File.Exists(aside)); number++)
            aside = $"{full}.unreadable-{number}";
        try
        {
            if (isFolder)
                Directory.Move(full, aside);
            else
                File.Move(full, aside, overwrite: true);
            return Path.GetFileName(aside);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return null;
        }
    }

    /// <summary>Why a host cannot keep its profile in the folder, making it if need be; null if it can.</summary>
    public static string? Unusable(string folder)
    {
        var probe = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}{DraftEnding}");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
                file.WriteByte(0);
                file.Flush(flushToDisk: true);
            }

            return null;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return refusal.Message;
        }
    }

    // A file where one of the folders belongs, or a folder where the file belongs, would refuse this save and every later one.
    static void ClearTheWay(string full)
    {
        var folders = new Stack<string>();
        for (var folder = Path.GetDirectoryName(full); folder is not null && folder.Length > Profile.Length; folder = Path.GetDirectoryName(folder))
            folders.Push(folder);
        foreach (var folder in folders)
        {
            if (File.Exists(folder))
                SetAside(folder, "a file stood where a folder belongs");
        }

        if (Directory.Exists(full))
            SetAside(full, "a folder stood where the file belongs");
    }

    /// <summary>
    /// Deletes what writes and the start-up check that died left anywhere in the profile: files named as the game names its drafts. One
    /// that another copy of the game is writing now stays.
    /// </summary>
    internal static void ClearStaleDrafts()
    {
        if (!Directory.Exists(Profile))
            return;
        var files = Directory.EnumerateFiles(Profile, "*" + DraftEnding, new EnumerationOptions { RecurseSubdirectories = true });
        ClearLeftovers(files.Where(file => DraftName().IsMatch(Path.GetFileName(file))));
    }

    // The drafts of this file's writes that died.
    static void ClearDrafts(string full) =>
        ClearLeftovers(Directory.GetFiles(Path.GetDirectoryName(full)!, Path.GetFileName(full) + ".*" + DraftEnding));

    static void ClearLeftovers(IEnumerable<string> drafts)
    {
        foreach (var draft in drafts)
        {
            try
            {
                using var _ = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
            }
            catch (Exception refusal) when (IsRefusal(refusal))
            {
                // It is in use, or already gone.
            }
        }
    }

    /// <summary>A draft is the file's name and eight random letters or digits, or those alone for the start-up check.</summary>
    [GeneratedRegex(@"^(.+\.)?[a-z0-9]{8}\.tmp$")]
    private static partial Regex DraftName();

    static void NoteRefusal(Exception refusal)
    {
        if (!refusalLogged)
            Log.Warning($"The profile cannot be written, so progress will not outlive this run: {refusal.Message}");
        refusalLogged = true;
    }

    internal static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static string Require(string path) => Resolve(path) ?? throw new UnauthorizedAccessException($"'{path}' is outside the profile.");

    /// <summary>The full form of a path, which may be relative to the profile; null if it leads anywhere else.</summary>
    static string? Resolve(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, Profile);
        return full.StartsWith(Profile + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
