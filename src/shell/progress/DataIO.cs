using System.Text.Json;

/// <summary>Keeps one <see cref="PlayerData"/> to a file in the data folder. No other type is ever written or read back.</summary>
public static class DataIO
{
    public const string FileExtension = ".data";

    static readonly JsonSerializerOptions layout = new() { IncludeFields = true };

    /// <summary>Creates or replaces the file, and returns its full path.</summary>
    public static string SaveData(object objectToSave, string fileName)
    {
        if (objectToSave is not PlayerData record)
            throw new ArgumentException($"Only a {nameof(PlayerData)} can be saved.", nameof(objectToSave));
        var path = PathOf(fileName);
        Files.Save(path, JsonSerializer.SerializeToUtf8Bytes(record, layout));
        return path;
    }

    /// <summary>Null if there is no such file. One that cannot be read is logged, set aside, and missing from then on.</summary>
    public static object? LoadData(string fileName)
    {
        var path = PathOf(fileName);
        if (!Files.Exists(path))
            return null;
        try
        {
            var record = JsonSerializer.Deserialize<PlayerData>(Files.ReadBytes(path), layout);
            return IsSound(record) ? record : throw new JsonException("It is not a save record.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Files.SetAside(path, fault.Message);
            return null;
        }
    }

    /// <summary>True only for a file that <see cref="LoadData"/> can read.</summary>
    public static bool IsFileExists(string fileName) => LoadData(fileName) is not null;

    static bool IsSound(PlayerData? record) =>
        record is not null && (record.ArrCharactersProgress ?? []).All(entry => entry is not null && Enum.IsDefined(entry.character));

    static string PathOf(string fileName) => Files.DataFolder + "/" + fileName + FileExtension;
}
