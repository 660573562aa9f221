/*
 * Stages the filling of the pinata between two walks of the parents. Sequence sends the father off
 * and back with the pinata, has him put it on the table, and then shows the thought cloud and the
 * treats. After that the FillersPanel handles the taps and turns by itself. When its last treat
 * has been found, it starts Complete on this object, which clears the screen, walks the parents
 * out, saves and moves on to the backyard.
 */
using Zelq;

namespace Varnel.Lisa.FillPinata;

/// <summary>The father fetches the chosen pinata, and the child fills it with the treats that Lisa thinks of.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required PinatasDatabase_SO _pinatasDatabase_SO;
    public required CharactersController _charactersController;
    public required FillersPanel _fillersPanel;
    public required ThinkingCloudController _thinkingCloudController;

    public PinatasDatabase_SO PinatasDatabase_SO => _pinatasDatabase_SO;
    public CharactersController CharactersController => _charactersController;
    public FillersPanel FillersPanel => _fillersPanel;
    public ThinkingCloudController ThinkingCloudController => _thinkingCloudController;

    /// <summary>The pinata is full, and the family is on its way out.</summary>
    public bool IsCompleting { get; private set; }

    public void CompleteLevel() => StartRoutine(Complete());

    public IEnumerator Complete()
    {
        IsCompleting = true;
        ThinkingCloudController.HideCloud(true);
        yield return Wait.Seconds(0.5f);
        FillersPanel.HidePanel(true);
        yield return Wait.Seconds(0.5f);
        yield return Say("kv-136");
        CharactersController.RotateLeft_Papa();
        CharactersController.SwitchAnimation_Papa("walk");
        yield return Wait.Seconds(0.1f);
        CharactersController.Move_PapaToLeft(5);
        yield return Wait.Seconds(0.7f);
        CharactersController.SwitchAnimation_Mama("walk");
        yield return Wait.Seconds(0.1f);
        CharactersController.Move_MamaToLeft(5);
        // The scene change is asked for before the walks end: the father is then about 3.8 seconds
        // (0.7 + 0.1 + 3) and the mother 3 seconds into moves of 5.
        yield return Wait.Seconds(3);
        SaveAndSwitchTo(Scenes.Backyard);
    }

    protected override void Dependences()
    {
        CharactersController.InjectDependences();
        FillersPanel.InjectDependences();
    }

    protected override void Inits()
    {
        PinatasDatabase_SO.Init();
        CharactersController.Init();
    }

    protected override IEnumerator Sequence()
    {
        FillersPanel.HidePanel(false);
        ThinkingCloudController.HideCloud(false);
        CharactersController.SwitchAnimation_Papa("idle");
        yield return Wait.Seconds(0.2f);
        CharactersController.SwitchAnimation_Mama("idle");
        yield return Wait.Seconds(1);
        CharactersController.RotateLeft_Papa();
        CharactersController.SwitchAnimation_Papa("walk");
        yield return Wait.Seconds(0.1f);
        CharactersController.Move_PapaToLeft(4);
        // As long as the move above, so he has reached the left point before he turns round and
        // gets the pinata; change both numbers together. The walk back is paired in the same way.
        yield return Wait.Seconds(4);
        CharactersController.RotateRight_Papa();
        CharactersController.SpawnPinataTohand();
        CharactersController.Move_PapaToSofa(4);
        yield return Wait.Seconds(4);
        CharactersController.SwitchAnimation_Papa("idle");
        yield return Wait.Seconds(0.5f);
        // Needs SpawnPinataTohand to have run: without a pinata it only logs an error and the
        // scene goes on with an empty table.
        CharactersController.PutPinataOnTable();
        yield return Wait.Seconds(1);
        yield return Say("kv-134");
        ThinkingCloudController.ShowCloud();
        yield return Wait.Seconds(0.5f);
        // Not yielded, so the panel starts to grow while the line is being spoken.
        Say("kv-135");
        FillersPanel.ShowPanel();
    }

    protected override void Exits()
    {
        CharactersController.Exit();
        FillersPanel.Exit();
        ThinkingCloudController.Exit();
    }
}
