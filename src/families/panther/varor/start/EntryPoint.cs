using Zelq;

namespace Varnel.VarorVuv.VarorVuv_Start;

/// <summary>Opens the uncle's episode with one line.</summary>
public class EntryPoint : CutSceneEntryPoint
{
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-121");
        yield return Wait.Seconds(1);
        SwitchTo(Scenes.Repair_Compressor);
    }
}
