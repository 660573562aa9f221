namespace Zelq.AssetBundles;

/// <summary>A component that has work only while the bundle storage is on, and otherwise removes itself.</summary>
public abstract class BundleBehaviour : Component
{
    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (ZelqSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }
        Enabled = false;
        Destroy();
    }
}
