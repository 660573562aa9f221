namespace Mopples.Engine;

/// <summary>Stored settings. A key holds one value; asking for it as another type gives the fallback.</summary>
public static class Prefs
{
    internal const string FileName = "settings.json";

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
        if (changed)
            changed = !Files.Save(FileName, PrefsFormat.Write(values));
    }

    /// <summary>Values that were set before the start win over the stored ones.</summary>
    internal static void Load()
    {
        if (!Files.Exists(FileName))
            return;

        try
        {
            foreach (var (key, value) in PrefsFormat.Read(Files.ReadBytes(FileName)))
                values.TryAdd(key, value);
        }
        catch (Exception fault) when (fault is InvalidDataException || Files.IsRefusal(fault))
        {
            Files.SetAside(FileName, fault.Message);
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
