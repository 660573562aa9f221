using Zelq;

namespace Mopples.Tests;

/// <summary>
/// Builds every scene once, so that a misspelt picture, group, state or trigger in a scene file fails here, in the first test that
/// builds it, and not only in the walk-through that happens to reach that branch.
/// </summary>
public class SceneWiringTests : GameTest
{
    [GameFact]
    public void EveryBuiltSceneFindsEveryNameItAsksFor()
    {
        StartGame();
        RunFrames(2);
        Take("missing");
        var faults = new List<string>();
        foreach (var scene in Enum.GetValues<Scenes>().Select(value => $"{value}").Where(SceneDirector.CanLoad))
        {
            var load = SceneDirector.Load(scene)!;
            RunUntil(() => load.IsDone);
            RunFrames(2);
            faults.AddRange(Take("missing").Select(entry => $"{scene}: missing {entry.Subject} {entry["name"]}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
