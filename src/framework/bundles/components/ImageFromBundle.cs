namespace Zelq.AssetBundles;

/// <summary>Gives its image a picture from a bundle, if that is loaded, and follows the language when the bundle does.</summary>
public class ImageFromBundle : BundleBehaviour
{
    public required string sprite_name;
    [BundleIndex] public int bundle;

    public void Refresh(Languages.Language any_lang)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Sprite>(sprite_name, out var sprite))
            Get<UiImage>().Sprite = sprite;
    }

    protected override void OnEnable()
    {
        Refresh(Languages.Language.None);
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
