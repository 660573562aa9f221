/*
 * Waits three seconds, then asks for the ChoosePanthersBirthday scene without saving progress;
 * disabling it stops its routines and tweens.
 */
using Zelq;

namespace Varnel.Lisa.Lisa_End;

/// <summary>The last look at Lisa's party.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(3);
        TimedSwitch.To(Scenes.ChoosePanthersBirthday);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}
