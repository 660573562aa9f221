namespace Zelq.AssetBundles;

/// <summary>Shows how far a managed bundle has loaded, by an image's fill and in per cent.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [BundleIndex] public int bundle;
    public UiImage? progress;
    public UiText? percent;

    protected float lastValue;

    ManagedBundle managedBundle = null!;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    /// <summary>In the frame after the progress has reached 1.</summary>
    protected virtual void OnDone() { }

    protected override void OnFrame()
    {
        var value = managedBundle.progress;
        if (value == lastValue)
            return;
        lastValue = value;
        progress?.FillAmount = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
            NextFrameCall.Add(Finish);
    }

    void Finish()
    {
        if (this.IsAlive())
            OnDone();
    }
}
