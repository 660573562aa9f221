/*
 * Behaves as DialoguePanel does, with OnSettingsShown forwarding its subscribers to
 * OnVisibleChanged.
 */
namespace Zelq;

/// <summary>The settings dialog.</summary>
public class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown { add => OnVisibleChanged += value; remove => OnVisibleChanged -= value; }
}
