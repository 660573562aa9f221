namespace Zelq.SceneManagement;

/// <summary>Something on the curtain that shows the load progress while it is enabled.</summary>
public abstract class LoadProgressDisplay : Component
{
    protected abstract void Show(float progress);

    protected virtual void ShowNothing() => Show(0);

    protected override void OnEnable()
    {
        ShowNothing();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

/// <summary>Fills its object's image.</summary>
public class LoadingIndicator : LoadProgressDisplay
{
    public void UpdateIndicator(float progress) => Get<UiImage>().FillAmount = progress;

    protected override void Show(float progress) => UpdateIndicator(progress);
}

/// <summary>Writes a percentage into its object's text.</summary>
public class LoadingPercent : LoadProgressDisplay
{
    public void UpdatePercent(float percent) => Get<UiText>().Text = percent.ToString("P1", Platform.Culture);

    protected override void Show(float progress) => UpdatePercent(progress);

    protected override void ShowNothing() => Get<UiText>().Text = "";
}

/// <summary>Stretches its object's rectangle across its parent.</summary>
public class LoadingProgressRect : LoadProgressDisplay
{
    public void OnLoadProgressChange(float percent) => LayoutRect.Of(Owner).AnchorMax = (percent, 1);

    protected override void Show(float progress) => OnLoadProgressChange(progress);
}
