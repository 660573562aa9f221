using Drosk;
using Zelq;

namespace Varnel.AuntLeyla.DressUp;

/// <summary>Leyla tries on the dresses that the child picks, dances in each, and keeps the one that the OK button confirms.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    const string DressSlot = Mama_SkeletonSkinChanger.DressSlot;

    public required MamaController _mamaController;
    public required DressesPanel _dressesPanel;

    public MamaController MamaController => _mamaController;
    public DressesPanel DressesPanel => _dressesPanel;

    /// <summary>The dress is kept, and the scene is on its way out: no tap counts any more.</summary>
    public bool IsCompleting { get; private set; }

    /// <summary>The child may pick a dress now.</summary>
    public bool WaitsForDress => DressesPanel.IsClicksActive && !IsCompleting;

    public void Callback_DressWasClicked() => StartRoutine(Delayed_ChangeDress());

    public void Callback_NeedCompleteScene() => StartRoutine(Complete());

    public void Callback_DanceCompleted()
    {
        // A dance that ends after OK neither wakes the rail nor brings the button back.
        if (!IsCompleting)
        {
            DressesPanel.ActivateClicks(true);
            DressesPanel.ShowButtons();
        }
        MamaController.SayRandomGoodPhrase();
    }

    public IEnumerator Delayed_ChangeDress()
    {
        var id = DressesPanel.Current_ID;
        DressesPanel.ShowAllDressElements(true);
        DressesPanel.ShowDressElement(id, false);
        DressesPanel.ActivateClicks(false);
        MamaController.ChangeSkin(DressSlot, string.Format(Mama_SkeletonSkinChanger.DressFormat, id));
        yield return Wait.Seconds(0.5f);
        MamaController.ShowDance(id);
    }

    public IEnumerator Complete()
    {
        IsCompleting = true;
        var saves = SavesController.Read();
        saves.auntLeylaDres_ID = DressesPanel.Current_ID;
        SavesController.Write(saves);
        DressesPanel.HideButtons(true);
        DressesPanel.ActivateClicks(false);
        yield return Wait.Seconds(2);
        SaveAndSwitchTo(Scenes.Cake);
    }

    protected override void Inits() => DressesPanel.Init();

    protected override IEnumerator Sequence()
    {
        MamaController.PlayAnimation("idle", true);
        DressesPanel.HideButtons(false);
        yield return Wait.Seconds(1);
        yield return Say("kv-141");
        yield return Say("kv-142");
        DressesPanel.ActivateClicks(true);
    }

    protected override void Exits()
    {
        MamaController.Exit();
        DressesPanel.Exit();
    }
}
