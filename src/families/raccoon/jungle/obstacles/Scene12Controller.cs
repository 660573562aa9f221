using Zelq;

namespace RaccoonFamily;

/// <summary>
/// A clearing of the jungle with bricks, stones and vines in Dad's way. Each visit shows the next layout; when nothing is left in the
/// way Dad walks on into the jungle and the walk goes on.
/// </summary>
public class Scene12Controller : Component
{
    static readonly int[] counts = [10, 18, 11, 2, 27, 22];

    public required Scenes _scene18minigame12walk;
    public required SceneObject[] background;
    public required Transform dad;
    public bool endGame;

    /// <summary>The layout shown, or -1.</summary>
    public int Layout { get; private set; } = -1;

    /// <summary>Everything is cleared and Dad is on his way.</summary>
    public bool HasFinished => endGame;

    protected override void OnEnable() => Gestures.TouchStarted.Listen(Tap);

    protected override void OnDisable() => Gestures.TouchStarted.Unlisten(Tap);

    protected override void OnFirstFrame() => ChooseSceneSettings(SceneIndexSaver.sceneIndex);

    public void ChooseSceneSettings(int index)
    {
        if (index is < 1 or > 6)
            return;
        SceneIndexSaver.sceneIndex++;
        GameManager.Instance.StartClearing(counts[index - 1]);
        Layout = index - 1;
        background[Layout].Active = true;
        background[Layout].Get<BackgroundSoundsChooser>().PlaySound();
    }

    void Tap(Gesture gesture)
    {
        if (gesture.Picked?.Find<ObstaclesInJungle>() is { } obstacle)
            obstacle.Tap();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.ObstacleCountScene18 != 0 || endGame)
            return;
        endGame = true;
        dad.Move((-0.2f, -1.8f, 0), 7);
        dad.Scale((0.7f, 0.7f, 0), 7);
        CallAfter(nameof(NextScene), AudioController.PlaySound("mn_kv-96", StreamGroup.FX));
    }

    public void NextScene() => Leaving.To(_scene18minigame12walk);
}
