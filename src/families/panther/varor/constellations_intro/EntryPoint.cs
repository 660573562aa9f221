using Zelq;

namespace Varnel.VarorVuv.Constellations_Intro;

/// <summary>The party sits together at nightfall, and the view rises to the stars.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    public const float SkyHeight = 30;

    public required Camera _camera;

    /// <summary>Each has the states "idle_sit" and "idle_sit_talk".</summary>
    [Plays("idle_sit", "idle_sit_talk")]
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
        SwitchTo(Scenes.Constellations);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }

    IEnumerator Cicle_Animations() => SeatedChatter.Cycle(_characters);
}
