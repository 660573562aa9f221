using System.Text.Json;

/// <summary>Keeps one <see cref="PlayerData"/> to a file in the data folder. No other type is ever written or read back.</summary>
public static class DataIO
{
    public const string FileExtension = ".data";

    static readonly JsonSerializerOptions layout = new() { IncludeFields = true };

    /// <summary>Creates or replaces the file, and then its copy, and returns the file's full path.</summary>
    public static string SaveData(object objectToSave, string fileName)
    {
        if (objectToSave is not PlayerData record)
            throw new ArgumentException($"Only a {nameof(PlayerData)} can be saved.", nameof(objectToSave));
        var path = PathOf(fileName);
        KeptFile.Save(path, JsonSerializer.SerializeToUtf8Bytes(record, layout));
        return path;
    }

    /// <summary>
    /// Null if neither the file nor its last good copy can be read. One that cannot is set aside and logged, and the other is written
    /// over it.
    /// </summary>
    public static object? LoadData(string fileName) => KeptFile.Read(PathOf(fileName), Parse);

    /// <summary>True only for a file that <see cref="LoadData"/> can read.</summary>
    public static bool IsFileExists(string fileName) => LoadData(fileName) is not null;

    static PlayerData Parse(byte[] bytes)
    {
        try
        {
            var record = JsonSerializer.Deserialize<PlayerData>(bytes, layout);
            return IsSound(record) ? record! : throw new InvalidDataException("It is not a save record.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(bytes.Length == 0 ? "It is empty." : fault.Message, fault);
        }
    }

    static bool IsSound(PlayerData? record) =>
        record is not null && (record.ArrCharactersProgress ?? []).All(entry => entry is not null && Enum.IsDefined(entry.character));

    static string PathOf(string fileName) => Files.DataFolder + "/" + fileName + FileExtension;
}
