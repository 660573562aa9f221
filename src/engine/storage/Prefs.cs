namespace Mopples.Engine;

/// <summary>Stored settings. A key holds one value; asking for it as another type gives the fallback.</summary>
public static class Prefs
{
    internal const string FileName = "settings.json";

    /// <summary>The last store that was written whole, which stands in when the main one cannot be read.</summary>
    internal const string CopyName = "settings.backup.json";

    static readonly Dictionary<string, object> values = [];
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

    /// <summary>Writes the settings if they changed. The engine does so too, at each scene change and at quit.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        var bytes = PrefsFormat.Write(values);
        changed = !Files.Save(FileName, bytes);
        if (!changed)
            Files.Save(CopyName, bytes);
    }

    /// <summary>Values that were set before the start win over the stored ones.</summary>
    internal static void Load()
    {
        var stored = Read(FileName);
        if (stored is null && Read(CopyName) is { } copy)
        {
            stored = copy;
            Log.Warning($"The settings were taken from {CopyName}, the last copy that was written whole.");
            // So that the next save puts the main store back.
            changed = true;
        }

        foreach (var (key, value) in stored ?? [])
            values.TryAdd(key, value);
    }

    /// <summary>None if there is no such store. One that cannot be read, or a folder in its place, is set aside.</summary>
    static Dictionary<string, object>? Read(string name)
    {
        if (Files.FolderExists(name))
        {
            Files.SetAside(name, "it is a folder");
            return null;
        }

        if (!Files.Exists(name))
            return null;
        try
        {
            return PrefsFormat.Read(Files.ReadBytes(name));
        }
        catch (Exception fault) when (fault is InvalidDataException || Files.IsRefusal(fault))
        {
            Files.SetAside(name, fault.Message);
            return null;
        }
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
        Trace.Stored(key, value);
    }
}
