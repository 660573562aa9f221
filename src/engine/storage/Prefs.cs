namespace Mopples.Engine;

/// <summary>Stored settings. A key holds one value; asking for it as another type gives the fallback.</summary>
public static class Prefs
{
    internal const string FileName = "settings.json";

    /// <summary>The last store that was written whole, which stands in when the main one cannot be read.</summary>
    internal static readonly string CopyName = KeptFile.CopyOf(FileName);

    static readonly Dictionary<string, object> values = [];
    static Dictionary<string, object> storedCopy = [];
    static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the settings if they changed, and then their copy. The engine does so too, at each scene change and at quit.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        changed = !KeptFile.Save(FileName, PrefsFormat.Write(values));
    }

    /// <summary>
    /// Keeps each of these ints at the higher of the store's and its copy's values, as they were at the start: progress that either
    /// copy holds is never lost.
    /// </summary>
    public static void KeepHighest(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (storedCopy.GetValueOrDefault(key) is int kept && (values.GetValueOrDefault(key) is not int value || value < kept))
            {
                values[key] = kept;
                changed = true;
            }
        }
    }

    /// <summary>
    /// Values that were set before the start win over the stored ones. When the store and its copy disagree, a key that only one holds
    /// is kept, and for one that both hold the store, which is written first, wins.
    /// </summary>
    internal static void Load()
    {
        var (store, copy) = KeptFile.ReadBoth(FileName, PrefsFormat.Read);
        storedCopy = copy.Value ?? [];
        var stored = new Dictionary<string, object>(store.Value ?? []);
        var added = storedCopy.Count(entry => stored.TryAdd(entry.Key, entry.Value));
        if (added > 0 && store.Value is not null)
            Log.Warning($"{FileName} lacked {added} of the values that its copy {CopyName} holds, which are kept.");
        // A store or copy that is missing, was set aside or holds less is written again at the next save.
        changed |= added > 0 || store.Value is null != copy.Value is null;

        foreach (var (key, value) in stored)
            values.TryAdd(key, value);
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
        Trace.Stored(key, value);
    }
}
