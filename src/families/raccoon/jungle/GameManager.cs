using Zelq;

namespace RaccoonFamily;

/// <summary>The jungle's own count of what is still in the way, and the marks of the levels done.</summary>
public class GameManager : Component
{
    /// <summary>The one made last.</summary>
    public static GameManager Instance { get; private set; } = null!;

    public int ObstacleCountScene18 { get; set; }

    /// <summary>The count that this clearing began with.</summary>
    public int StartingCount { get; private set; }

    public void StartClearing(int count) => StartingCount = ObstacleCountScene18 = count;

    protected override void OnCreate() => Instance = this;

    public void SaveGameProgress(int compliteSceneIndex) => Prefs.SetInt("LevelComplite" + compliteSceneIndex, 1);
}
