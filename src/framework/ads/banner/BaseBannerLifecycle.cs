/*
 * Turns scene changes and competing overlays into calls that show or hide the banner. ServiceFade
 * drives it: darkening hides the banner, and a fully visible screen leads to
 * RefreshForCurrentScene, which applies the overrides or the scene's rule. Show only records the
 * wish and registers with OrderedViewsManager; the derived class is told to show in
 * OnVisibilityChanged. Creating an instance is enough to put it to work, as the constructor
 * registers it.
 */
using Zelq.SceneManagement;

namespace Zelq.ADS.Core;

/// <summary>Decides when the banner shows: not behind the curtain, not under any other overlay, and only in scenes that allow it.</summary>
/// <remarks>The newest lifecycle replaces the one before it.</remarks>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    // Overrides that the next refresh uses up.
    bool? allow_next_show;
    AdPosition next_show_pos = AdPosition.Undefined;

    /// <summary>
    /// Follows the last show or hide passed to the derived class, while should_visible holds the
    /// wish. Wanted but not visible means that another view covers the banner or its turn has not
    /// come.
    /// </summary>
    bool visible_now;
    bool should_visible;

    protected BaseBannerLifecycle()
    {
        // The old receiver goes before the new one is added: two lifecycles of one type compare
        // equal, so removing afterwards could take out the new one.
        if (AdsManager.smallBannerLifecycle is { } replaced)
            ServiceFade.RemoveReceiver(replaced);
        AdsManager.smallBannerLifecycle = this;
        ServiceFade.AddReceiver(this);
        Note("with system linked");
        // Put off because the refresh calls overridable methods, and the body of a derived
        // constructor has not run yet.
        NextFrameCall.Add(RefreshForCurrentScene);
    }

    public bool IsVisible() => visible_now;

    /// <summary>The banner is wanted, though a higher overlay may be hiding it.</summary>
    public bool ShouldVisible() => should_visible;

    /// <summary>No visibility, or an undefined position, leaves that to the scene's rule.</summary>
    public void OverrideSettings(bool? visible, AdPosition pos = AdPosition.Undefined)
    {
        (allow_next_show, next_show_pos) = (visible, pos);
        Note($"Set Behaviour overrides to Visible {visible?.ToString() ?? "undefined"} pos: {pos}");
    }

    /// <summary>An older call shape, which has no effect.</summary>
    public void OverrideSettings(bool? visible, AdPosition pos, AdSize size) { }

    public void ResetOverride()
    {
        (allow_next_show, next_show_pos) = (null, AdPosition.Undefined);
        Note("Reset behaviour overrides");
    }

    public void RefreshForCurrentScene()
    {
        // Leaves before ResetOverride, so the overrides wait for a refresh that happens while the
        // banner is enabled.
        if (!IsInternalEnabled())
            return;
        var scene = SceneLoaderBase.GetCurrentSceneName();
        if (!Platform.IsPhone)
        {
            Note("Hidden because current runtime platform not supported!");
        }
        else if (IsVisible(scene))
        {
            var position = GetPosition(scene);
            Note($"Visible on Scene {scene} with position {position}");
            // The position is set before Show, so the banner appears in its new place.
            AdsManager.SetBannerPosition(position);
            Show();
        }
        else
        {
            Hide();
        }
        ResetOverride();
    }

    public bool IsVisible(string scene_name)
    {
        // An override decides alone: true shows the banner even in the zero scene, false hides it
        // in an allowed one. Only null asks the scene's rule.
        if (allow_next_show ?? (scene_name != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene_name)))
            return true;
        Note(allow_next_show is null
            ? $"Hidden because Scene {scene_name} in black list!"
            : "Hidden because the behavior is overridden for the current one shown!");
        return false;
    }

    /// <summary>Without a scene, where the banner is now.</summary>
    public AdPosition GetPosition(string? scene_name = null)
    {
        if (next_show_pos != AdPosition.Undefined)
            return next_show_pos;
        return scene_name is null && AdsManager.current is { } manager ? manager.BannerPosition : GetPositionOnScene(scene_name);
    }

    public void Show()
    {
        // Recorded even when the banner is disabled, so ShouldVisible then returns true though no
        // view was added.
        should_visible = true;
        if (IsInternalEnabled())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
        else
            Note("Hidden because internal manager is disabled!");
    }

    public void Hide()
    {
        Note("Hidden by API");
        // Cleared before RemoveView, so a visibility callback during the removal is ignored and
        // the hiding is left to InternalHide below.
        visible_now = should_visible = false;
        OrderedViewsManager.RemoveView(this);
        InternalHide();
    }

    public virtual void OnScreenBeganToGetDark() => Hide();

    public virtual void OnScreenBecameFullyVisible() => RefreshForCurrentScene();

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Drops callbacks for a banner nobody wants and repeats of the present state, so
        // InternalShow is not called twice in a row from here.
        if (!should_visible || visible == visible_now)
            return;
        visible_now = visible;
        if (visible)
        {
            InternalShow();
        }
        else
        {
            Note("Hidden because found view with higher order!");
            InternalHide();
        }
    }

    /// <summary>
    /// Any two instances of the same class are equal, so telling a replaced lifecycle from its
    /// successor takes ReferenceEquals.
    /// </summary>
    public override bool Equals(object? other) => other?.GetType() == GetType();
    public override int GetHashCode() => GetType().GetHashCode();

    protected abstract void InternalShow();
    protected abstract void InternalHide();
    protected abstract bool IsInternalEnabled();
    protected abstract bool IsVisibleOnScene(string scene_name);
    /// <summary>
    /// The lowest possible order, so a view with any larger order outranks the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;
    protected virtual AdPosition GetPositionOnScene(string? scene_name) => AdPosition.BottomCenter;

    void Note(string line) => AdsManager.Log($"{GetType().Name} {line}");
}
