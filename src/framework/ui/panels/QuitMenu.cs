
/*
 * Listens for Escape only while enabled, and keeps the panel it opened so that the next press can
 * tell an open question from none.
 */
namespace Zelq;

/// <summary>Escape asks whether to quit, and Escape again takes the question back.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        // A closing panel stays alive for its closing time, and a press then changes nothing
        // because HideMessage ignores repeats.
        if (panel.IsAlive())
        {
            panel.HideMessage();
            return;
        }
        panel = WarningPanel
            .Show(LocalizationManager.GetString(localizationKey, defaultMessage), layer_above_fade: false, isOrderedView: true)
            .OnAccept(Game.RequestQuit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
    }

    /// <summary>
    /// Forgetting the panel lets the next request open a new one without waiting for the old one to
    /// close.
    /// </summary>
    public void HideDialogue()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= ShowQuitDialogue;

    void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }
}
