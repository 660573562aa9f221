namespace Varnel;

/// <summary>The panthers' save file. Nothing is cached: every read gives a record of the caller's own.</summary>
public static class SavesController
{
    public static readonly string FULL_PATH = Files.DataFolder + "/Saves_PanthersFamily.sav";

    /// <summary>A file that is missing, empty or garbled is replaced by its last good copy, or else by the defaults.</summary>
    public static PlayerSaves Read() => GetRealSaves();

    public static void Write(PlayerSaves saves) => ConfigParserHelper.Write(FULL_PATH, saves);

    public static void Clear() => ConfigParserHelper.Clear(FULL_PATH);

    static PlayerSaves GetRealSaves() => ConfigParserHelper.Read<PlayerSaves>(FULL_PATH) ?? CreateDefaultSaves();

    static PlayerSaves CreateDefaultSaves()
    {
        Write(GetDefaultSaves());
        return ConfigParserHelper.Read<PlayerSaves>(FULL_PATH)!;
    }

    static PlayerSaves GetDefaultSaves() => Resources.Load<PlayerSaves_SO>(PlayerSaves_SO.ResourcePath)!.saves;
}
