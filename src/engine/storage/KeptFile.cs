namespace Mopples.Engine;

/// <summary>
/// A store of progress that keeps, beside it, the last copy that was written whole, so that a damaged file costs nothing. What cannot be
/// read is set aside, and each read says in one line of the log what it set aside and what it used instead.
/// </summary>
public static class KeptFile
{
    /// <summary>The copy of "data/save.json" is "data/save.backup.json".</summary>
    public static string CopyOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}.backup{Path.GetExtension(path)}");

    /// <summary>Writes the store and then its copy; false if the disk refused, as <see cref="Files.Save(string, ReadOnlySpan{byte})"/> says.</summary>
    public static bool Save(string path, ReadOnlySpan<byte> bytes) => Files.Save(path, bytes) && Files.Save(CopyOf(path), bytes);

    /// <summary>
    /// The store; its copy if the store cannot be read; none if neither can, or there is neither. The one that was read is written again
    /// over the other when that is missing or damaged. <paramref name="read"/> throws <see cref="InvalidDataException"/> for bytes
    /// that hold no such store.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> read) where T : class
    {
        var (store, copy) = ReadBoth(path, read);
        var (from, to) = store.Value is not null ? (store, copy) : (copy, store);
        if (from.Value is not null && to.Value is null)
            Files.Save(to.Path, from.Bytes!);
        return from.Value;
    }

    /// <summary>Reads the store and its copy, sets aside those that cannot be read, and logs what was lost and what stands in.</summary>
    internal static (Attempt<T> Store, Attempt<T> Copy) ReadBoth<T>(string path, Func<byte[], T> read) where T : class
    {
        var store = Attempt<T>.Of(path, read);
        var copy = Attempt<T>.Of(CopyOf(path), read);
        var (name, copyName) = (Path.GetFileName(path), Path.GetFileName(copy.Path));
        var line = (store.Fate, copy.Fate) switch
        {
            ({ } fate, { } copyFate) => $"{name} and its copy {copyName} cannot be read, so progress starts afresh: {name} was {fate} "
                + $"({store.Problem}), and {copyName} was {copyFate} ({copy.Problem})",
            ({ } fate, null) when copy.Value is not null =>
                $"{name} cannot be read and was {fate}, and its copy {copyName}, the last one written whole, stands in: {store.Problem}",
            ({ } fate, null) => $"{name} cannot be read and was {fate}, so progress starts afresh: {store.Problem}",
            (null, { } copyFate) when store.Value is not null =>
                $"{copyName} cannot be read and was {copyFate}; it is written again from {name}: {copy.Problem}",
            (null, { } copyFate) => $"{copyName} cannot be read and was {copyFate}: {copy.Problem}",
            _ when store.Value is null && copy.Value is not null => $"{name} is missing, and its copy {copyName} stands in.",
            _ => null,
        };
        if (line is not null)
            Log.Warning(line);
        return (store, copy);
    }

    /// <summary>One file's reading: its value, or why it could not be read and what became of the file.</summary>
    internal readonly record struct Attempt<T>(string Path, T? Value, byte[]? Bytes, string? Problem, string? Fate) where T : class
    {
        public static Attempt<T> Of(string path, Func<byte[], T> read)
        {
            string problem;
            if (Files.FolderExists(path))
                problem = "a folder stands in its place";
            else if (!Files.Exists(path))
                return new(path, null, null, null, null);
            else
            {
                try
                {
                    var bytes = Files.ReadBytes(path);
                    return new(path, read(bytes), bytes, null, null);
                }
                catch (Exception fault) when (fault is InvalidDataException || Files.IsRefusal(fault))
                {
                    problem = fault.Message;
                }
            }

            var fate = Files.PutAside(path) is { } aside ? $"set aside as {aside}" : "left where it is, as the disk refused to rename it";
            return new(path, null, null, problem, fate);
        }
    }
}
