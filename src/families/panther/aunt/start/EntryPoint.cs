/*
 * Waits a second, has "kv-140" spoken, waits another second and switches to the DresUp scene;
 * disabling it stops its routines and kills the tweens.
 */
using Zelq;

namespace Varnel.AuntLeyla.AuntLeyla_Start;

/// <summary>Opens Leyla's birthday with one line.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-140");
        yield return Wait.Seconds(1);
        SwitchTo(Scenes.DresUp);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}
