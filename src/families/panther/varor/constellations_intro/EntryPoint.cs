using Zelq;

namespace Varnel.VarorVuv.Constellations_Intro;

/// <summary>The party sits together at nightfall, and the view rises to the stars.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    public const float SkyHeight = 30;

    public required Camera _camera;

    /// <summary>Each has the states "idle_sit" and "idle_sit_talk".</summary>
    public required List<Animator> _characters;

    protected override IEnumerator Sequence()
    {
        StartRoutine(Cicle_Animations());
        yield return Wait.Seconds(1);
        yield return Say("kv-128");
        _camera.Transform.Move((0, SkyHeight, -10), 3);
        yield return Wait.Seconds(3);
        yield return Say("kv-129");
        yield return Wait.Seconds(1);
        SceneLoader.SwitchToScene(Scenes.Constellations);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }

    IEnumerator Cicle_Animations()
    {
        while (true)
        {
            foreach (var character in _characters.Shuffle())
            {
                character.Play(Dice.Between(0, 2) == 1 ? "idle_sit" : "idle_sit_talk");
                yield return Wait.Seconds(Dice.Between(0.1f, 0.5f));
            }
            yield return Wait.Seconds(Dice.Between(1f, 3f));
        }
    }
}
