namespace Zelq.AssetBundles;

/// <summary>Its first click fetches the newest bundles and reloads the scene.</summary>
public class UpdateAssetBundlesButton : BundleBehaviour, IUiClick
{
    bool valid;

    public void OnPointerClick(UiPointer pointer)
    {
        if (!valid)
            return;
        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => valid = true;
}
