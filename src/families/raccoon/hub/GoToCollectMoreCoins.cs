using Zelq;

namespace RaccoonFamily;

/// <summary>A button that takes the child back to the beach for more coins. No scene places it yet.</summary>
public class GoToCollectMoreCoins : Component
{
    public required Scenes _sceneCollectCoins;

    public void CollectMoreCoins() => SceneLoader.SwitchToScene(_sceneCollectCoins);
}
