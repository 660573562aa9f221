namespace RaccoonFamily;

/// <summary>The raccoons' save record. It is loaded or made when the controller is created, and every change is written at once.</summary>
public class PlayerDataController : Component
{
    const int StartCoins = 100;
    const string StartDress = "01";

    public static PlayerDataController? instance { get; private set; }

    public string _fileName = "pdata";

    PlayerData _playerData = new();

    /// <summary>A record that cannot be read counts as missing, so a new one takes its place.</summary>
    protected override void OnCreate()
    {
        instance = this;
        if (Load() is { } record)
        {
            _playerData = record;
            return;
        }
        _playerData = new PlayerData { ChoosenDressName = StartDress };
        SavePlayerData();
    }

    public void SavePlayerData()
    {
        Log.Info(Path.GetRelativePath(Files.Profile, DataIO.SaveData(_playerData, _fileName)));
        Log.Info($"PLAYER DATA SAVED !!! Player coins  = {_playerData.Coins}");
    }

    public void CreatePlayerData()
    {
        if (_playerData.Coins != -1)
            return;
        _playerData.Coins = StartCoins;
        _playerData.ChoosenDressName = StartDress;
        _playerData.ArrCharactersProgress =
            [CreateCharacter(PlayerData.Character.Dad), CreateCharacter(PlayerData.Character.Zur), CreateCharacter(PlayerData.Character.Zude)];
        SavePlayerData();
    }

    public PlayerData.CharacterProgress CreateCharacter(PlayerData.Character character) => new() { character = character };

    public void LoadPlayerData()
    {
        if (Load() is { } record)
            _playerData = record;
    }

    public int GetPlayerCoins() => _playerData.Coins;

    public void AddPlayerCoins(int count)
    {
        if (_playerData.Coins == -1)
            return;
        _playerData.Coins += count;
        SavePlayerData();
    }

    public void AddChoosenDressName(string name)
    {
        _playerData.ChoosenDressName = name;
        SavePlayerData();
    }

    public string? GetDressName() => _playerData.ChoosenDressName;

    /// <summary>Raises a count only by one level at a time. A record that has no list yet is left as it is, but still saved.</summary>
    public void AddPlayerProgress(PlayerData.Character character, int levelIndex)
    {
        if (Entry(character) is { } entry && entry.CountCompleteLevels + 1 == levelIndex)
            entry.CountCompleteLevels = levelIndex;
        SavePlayerData();
    }

    /// <summary>-1 for a character that the record does not list.</summary>
    public int GetPlayerProgressByCharacter(PlayerData.Character character) => Entry(character)?.CountCompleteLevels ?? -1;

    PlayerData? Load()
    {
        if (DataIO.LoadData(_fileName) is not PlayerData record)
            return null;
        Log.Info($"PLAYER DATA LOADED !!! Player coins  = {record.Coins}");
        return record;
    }

    PlayerData.CharacterProgress? Entry(PlayerData.Character character) =>
        Array.Find(_playerData.ArrCharactersProgress ?? [], entry => entry.character == character);
}
