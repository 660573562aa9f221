/*
 * Runs one guest's order as a chain of routines, each of which ends by opening an input and
 * showing a hint. Sequence ends with the ingredients, Delayed_PrepareFire with the fire and
 * Delayed_MoveSkewerToFire with the sauces; the matching callback then starts the next routine.
 * Delayed_GiveSkewerToClient closes the round through NextCharacter, which either resets the
 * controllers and runs Sequence again or ends the scene.
 */
using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Barbecue;

public partial class EntryPoint
{
    /// <summary>
    /// The ! only quiets the compiler: without a current template, the steps that read this would
    /// throw.
    /// </summary>
    SkewerTemplate Order => _skewerTemplateController.CurrentTemplate!;

    /// <summary>The last piece is still on its way to the skewer.</summary>
    public void Callback_IngridientsCompleted()
    {
        Log.Debug("[x] INGRIDIENTS COMPLETE");
        StartRoutine(Delayed_PrepareFire());
    }

    public void Callback_FireWasClicked()
    {
        Log.Debug("[x] FIRE WAS CLICKED");
        _helpController.HideHelp(HelpPlace.Grill);
        StartRoutine(Delayed_MoveSkewerToFire());
    }

    public void Callback_SauceCompleted()
    {
        Log.Debug("[x] SAUCE COMPLETE");
        _helpController.HideHelp(Order.sauceContainer.type);
        StartRoutine(Delayed_GiveSkewerToClient());
    }

    public void SkipLevel() => StartRoutine(Complete());

    /// <summary>A guest comes up and orders.</summary>
    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        // The opening line and its pause are for the first guest alone, although Sequence runs
        // once for each guest.
        if (_charactersController.Current_ID == 0)
        {
            AudioControllerBase.PlayVoice("kv-127");
            yield return Wait.Seconds(2);
        }
        yield return Wait.Seconds(_charactersController.MoveCharacterTo_CenterPoint());

        var order = _skewerTemplateController.Get_Template();
        _thinkingCloudController.Set_SkewerVisual(order);
        _thinkingCloudController.ShowCloud();
        yield return Say("kv-97_BBQ");
        _thinkingCloudController.HideCloud();
        yield return Wait.Seconds(_cameraController.ZoomIn());
        // No skewer exists at this point of a round, so this call takes a new one from the pack
        // before the ingredients can be clicked.
        yield return Wait.Seconds(_grillController.MoveSkewerToCenter());
        yield return Say("kv-98_BBQ");

        _skewerPanel.Set_SkewerVisual(order);
        _skewerPanel.ShowPanel();
        _ingridientsController.ActivateClick_OnIngridients(true);
        _helpController.ShowHelp(order.ingridientsContainers[0].type);
    }

    IEnumerator Delayed_PrepareFire()
    {
        // Gives the last piece time to land before the panel goes and the camera pulls back.
        yield return Wait.Seconds(1);
        _skewerPanel.HidePanel();
        yield return Wait.Seconds(_cameraController.ZoomOut());
        yield return Say("kv-99_BBQ");
        _grillController.OpenHatch();
        yield return Wait.Seconds(0.5f);
        yield return Say("kv-126_BBQ");
        _grillController.ActivateClick_Fire(true);
        _helpController.ShowHelp(HelpPlace.Grill);
    }

    IEnumerator Delayed_MoveSkewerToFire()
    {
        var skewer = _grillController.CurrentSkewer!;
        // Closed before the first wait, so that a second tap on the fire cannot start this routine
        // again alongside itself.
        _grillController.ActivateClick_Fire(false);
        yield return Wait.Seconds(_grillController.MoveSkewerToFire());
        _grillController.CloseHatch();
        skewer.Owner.Active = false;
        yield return Wait.Seconds(0.2f);
        // The gauge is visible only while the hatch is closed, so the hatch has to be shut before
        // the arrow makes its 3-second turn.
        yield return Wait.Seconds(_grillController.RotateIndicatorArrow());
        AudioController.PlaySound("microwave", StreamGroup.FX);
        yield return Wait.Seconds(0.5f);

        _grillController.OpenHatch();
        skewer.Owner.Active = true;
        skewer.CoockIngridients();
        // Opening the hatch has just hidden the gauge, so it is out of sight when the arrow is set
        // back for the next guest.
        _grillController.ResetIndicatorArrow();
        yield return Wait.Seconds(0.5f);
        // The skewer already exists, so this brings the same one back. The move takes 0.5 seconds
        // and the wait below 0.7, so the hatch closes only after it has arrived.
        _grillController.MoveSkewerToCenter();
        yield return Wait.Seconds(0.7f);
        _grillController.CloseHatch();
        yield return Wait.Seconds(0.5f);
        yield return Say("kv-100_BBQ");

        yield return Wait.Seconds(_cameraController.ZoomIn());
        yield return Say("kv-101_BBQ");
        _skewerPanel.ShowPanel();
        _ingridientsController.ActivateClick_OnSauces(true);
        _helpController.ShowHelp(Order.sauceContainer.type);
    }

    IEnumerator Delayed_GiveSkewerToClient()
    {
        _skewerPanel.HidePanel();
        yield return Say("kv-103_BBQ");
        yield return Wait.Seconds(_cameraController.ZoomOut());
        _charactersController.GiveSkewerToCharacterHand();
        // Outlasts the 0.5-second flight, so the guest cheers with the skewer already in hand.
        yield return Wait.Seconds(0.7f);
        yield return Wait.Seconds(_charactersController.Play_JoyAnimation());
        // The wait is 3 seconds but the walk ends after 3.2, as it begins with a 0.2-second pause;
        // the next round thus starts while this guest is still finishing.
        yield return Wait.Seconds(_charactersController.MoveCharacterTo_RightPoint());
        NextCharacter();
    }

    public void NextCharacter()
    {
        // Raised before the comparison: with 3 guests the numbers are 0 to 2, so the third call
        // makes it 3 and ends the scene instead of reading past the list.
        _charactersController.IncrementCurrentID();
        if (_charactersController.Current_ID >= _charactersController.Get_CharactersCount())
        {
            StartRoutine(Complete());
            return;
        }
        Log.Debug("[X] Next Character");
        // The resets come before the new Sequence. Had the grill kept its skewer,
        // MoveSkewerToCenter would move the served one back instead of making another.
        _grillController.ResetAll();
        _skewerPanel.ResetAll();
        _thinkingCloudController.ResetAll();
        _ingridientsController.ResetAll();
        StartRoutine(Sequence());
    }

    IEnumerator Complete()
    {
        yield return Wait.Seconds(1);
        Log.Debug("[x] !!!___ALL COMPLETED___!!!");
        SaveAndSwitchTo(Scenes.Constellations_Intro);
    }
}
