using Zelq;

namespace Varnel.VarorVuv.VarorVuv_End;

/// <summary>The last look at Varor's party.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(3);
        SwitchTo(Scenes.ChoosePanthersBirthday);
    }
}
