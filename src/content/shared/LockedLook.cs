/*
 * Each late frame compares the button's or collider's state with the one last shown, and repaints
 * only on a change.
 */
namespace Mopples.Content;

/// <summary>Shows whether a level icon can be pressed, whichever controller decides that.</summary>
sealed class LockedLook : Component
{
    static readonly Color faded = new(0.72f, 0.7f, 0.8f, 0.55f);

    public required SceneObject Picture;
    public required SceneObject Padlock;

    /// <summary>
    /// Null until the first late frame, so the first comparison differs and even an open icon gets
    /// painted.
    /// </summary>
    bool? shownOpen;

    protected override void OnLateFrame()
    {
        var open = Find<UiButton>() is { } button ? button.Interactable && button.Enabled : Get<Collider>().Enabled;
        if (open == shownOpen)
            return;
        shownOpen = open;
        Get<IPictured>().Sprite = open ? LevelIcons.Open : LevelIcons.Locked;
        Picture.Get<ITinted>().Color = open ? Color.White : faded;
        Padlock.Active = !open;
    }
}
