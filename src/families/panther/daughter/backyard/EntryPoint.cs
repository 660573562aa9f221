/*
 * Holds the scene's controllers, and lets them reach each other through EntryPoint.Instance.
 * Sequence blindfolds Lisa, has the opening line spoken and then opens her to taps; from there
 * DaughterController drives the play. When the pinata bursts it starts Completed, which sends the
 * guests to the sweets, keeps the laughter going for five seconds, then saves and switches to the
 * clown.
 */
using Drosk;
using Zelq;

namespace Varnel.Lisa.Backyard;

/// <summary>Lisa, blindfolded, breaks the pinata in the garden, and the guests run laughing to the sweets.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required PinatasDatabase_SO _pinatasDatabase_SO;
    public required DaughterController _daughterController;
    public required MiscCharactersController _miscCharactersController;
    public required PinataController _pinataController;
    public required FillersController _fillersController;

    public PinatasDatabase_SO PinatasDatabase_SO => _pinatasDatabase_SO;
    public DaughterController DaughterController => _daughterController;
    public MiscCharactersController MiscCharactersController => _miscCharactersController;
    public PinataController PinataController => _pinataController;
    public FillersController FillersController => _fillersController;

    /// <summary>The pinata has burst, and the party is on its way to the clown.</summary>
    public bool IsCompleted { get; private set; }

    public void Callback_PinataCompleted() => StartRoutine(Completed());

    public IEnumerator Completed()
    {
        // Set before the first wait, so IsCompleted is true through the whole celebration and not
        // only at its end.
        IsCompleted = true;
        DaughterController.ShowBlindfold(false);
        DaughterController.PlayAnimation("joi", true);
        MiscCharactersController.MoveToFillers();
        CallRepeating(nameof(Laught), 0, 1);
        yield return Wait.Seconds(5);
        SaveAndSwitchTo(Scenes.Clown);
    }

    /// <summary>Three different laughs, drawn at random: the same one started twice at once would only sound louder.</summary>
    public void Laught()
    {
        var laughter = Get<PlaySounds>();
        // Holds the sound indexes not yet drawn. With five sounds, drawing position 2 plays sound
        // 2 and leaves 0, 1, 3, 4, so position 2 next time means sound 3. With fewer than three
        // sounds the loop ends when the list is empty.
        var left = Enumerable.Range(0, laughter._arrSounds.Length).ToList();
        for (var i = 0; i < 3 && left.Count > 0; i++)
        {
            var drawn = Dice.Between(0, left.Count);
            laughter.PlayIndex(left[drawn]);
            left.RemoveAt(drawn);
        }
    }

    /// <summary>
    /// Only DaughterController calls on other controllers during play, so only it has references to
    /// collect.
    /// </summary>
    protected override void Dependences() => DaughterController.InjectDependences();

    protected override void Inits()
    {
        PinatasDatabase_SO.Init();
        DaughterController.Init();
        MiscCharactersController.Init();
        PinataController.Init();
    }

    protected override IEnumerator Sequence()
    {
        DaughterController.PlayAnimation("idle", true);
        DaughterController.ShowBlindfold(true);
        yield return Wait.Seconds(1);
        yield return Say("kv-137");
        // Has to follow the spoken line: her click flag starts false, and taps made until now are
        // ignored.
        DaughterController.ActivateClick(true);
    }

    protected override void Exits()
    {
        DaughterController.Exit();
        MiscCharactersController.Exit();
        PinataController.Exit();
        FillersController.Exit();
    }
}
