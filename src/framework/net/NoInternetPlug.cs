namespace Zelq.Utility;

/// <summary>Shows a placeholder while the device is offline.</summary>
public class NoInternetPlug : Component, IUiDown
{
    public SceneObject? plug;

    /// <summary>The placeholder is needed only when content is downloaded.</summary>
    public bool forAssetBundlesOnly;

    [NotCopied] Routine? action;

    public void Refresh() => plug.OrNull()?.Active = !Network.IsReachable;

    public void OnPointerDown(UiPointer pointer)
    {
        if (action is not null && !Network.IsReachable)
            UiInput.Selected = Owner;
    }

    protected override void OnEnable()
    {
        if (forAssetBundlesOnly && !ZelqSettings.AllowedAssetBundles())
            return;
        Refresh();
        action = this.InvokeRepeating(Refresh, 1);
    }

    protected override void OnDisable()
    {
        CoroutineHandler.Stop(action);
        action = null;
    }
}
