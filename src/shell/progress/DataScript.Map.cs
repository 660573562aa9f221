// The state of the games map. What is stored is never read back: every run starts from the defaults.
public partial class DataScript
{
    readonly bool[] openedGames = new bool[16];
    float m_MapCameraPositionX = 8;

    public int GoldTickets { get; set; }
    public int TotalTickets { get; set; }
    public bool IsNewMap { get; set; }

    public bool IsPlayRollerCoaster { get; set => Save("IsPlayFishing", (field = value) ? 1 : 0); }
    public bool IsPlayWaterGun { get; set => Save("IsPlayWaterGun", (field = value) ? 1 : 0); }
    public bool IsPlayResqueTower { get; set => Save("IsPlayCafe", (field = value) ? 1 : 0); }
    public int CountShowRateMe { get; set => Save("CountShowRateMe", field = value); }
    public float MapCameraPositionY { get => m_MapCameraPositionX; set => Save("MapCameraPositionX", m_MapCameraPositionX = value); }

    public void Save(string data, int value)
    {
        Prefs.SetInt(data, value);
        Prefs.Save();
    }

    public void Save(string data, float value)
    {
        Prefs.SetFloat(data, value);
        Prefs.Save();
    }

    /// <summary>Empties the whole store: progress and settings alike.</summary>
    public void DeleteAllData()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    /// <summary>A new map starts with every game closed; a map in progress stays as it is.</summary>
    public void StartGame()
    {
        if (IsNewMap)
            Array.Clear(openedGames);
        IsNewMap = false;
    }

    public void PlayAllMiniGame() => Array.Fill(openedGames, true);
    public void ActivateGame(int index) => openedGames[index] = true;
    public void DeactivateGame(int index) => openedGames[index] = false;
    public bool IsGameActive(int index) => openedGames[index];
    public int CountActiveGame() => openedGames.Count(opened => opened);
}
