/*
 * Waits a second, speaks its line to the end, waits another second and asks for the ChoosePinata
 * scene, without saving progress.
 */
using Zelq;

namespace Varnel.Lisa.Lisa_Start;

/// <summary>Opens Lisa's episode with one line.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-130");
        yield return Wait.Seconds(1);
        TimedSwitch.To(Scenes.ChoosePinata);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}
