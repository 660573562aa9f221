/*
 * Offers the rating dialog between two scenes on Android, as long as the answer limits in
 * RateMeModule allow it. OnShow marks the dialog as shown and listens for its end; OnCloseDialog
 * then switches to the suspended scene. Subclasses narrow the conditions through the virtual
 * hooks.
 */
using Zelq.SceneManagement;

namespace RateMePlugin;

/// <summary>Sends a transition to the rating dialog, and on to where it was going once the dialog ends.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    public override int priority => 50;

    public override bool IsEmpty() => Platform.Kind != PlatformKind.Android || base.IsEmpty();

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;
    protected virtual bool IsCanBeShown(string current_scene) => true;
    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    protected override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene)
        && ExtraConditions(current_scene, target_scene)
        && IsCanBeShown(current_scene)
        && RateMeModule.IsValidEvaluation();

    protected override Zelq.OfferReply OnShow(string current_scene)
    {
        // Removing the handler first keeps it single if the offer is shown again before a close.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        // forse skips the network and interval checks of CanShow; load_scene leaves the template
        // panel alone.
        RateMeModule.ShowDialogue(true, forse: true, load_scene: true);
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    void OnCloseDialog(bool positive)
    {
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetSuspendedSceneName());
    }
}
