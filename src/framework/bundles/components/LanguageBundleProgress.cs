using Zelq.Localization;

namespace Zelq.AssetBundles;

/// <summary>Greys the language button while a language downloads, and fills it with that language's icon.</summary>
public class LanguageBundleProgress : BundleLoadingProgress
{
    LangButton langButton = null!;

    static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    protected override void Init()
    {
        base.Init();
        langButton = Get<LangButton>();
        progress = Owner.FindAllInChildren<UiImage>().Find(image => image != langButton.GetButtonImage());
        progress?.Enabled = false;
        percent ??= Owner.FindInChildren<UiText>();
    }

    protected override void OnFirstFrame() => Storage?.OnTargetChanged += OnTargetChanged;

    protected override void OnDestroy() => Storage?.OnTargetChanged -= OnTargetChanged;

    protected override void OnDone()
    {
        langButton.GetButtonImage().Color = Color.White;
        progress?.Sprite = null;
        progress?.Enabled = false;
        percent?.Text = " ";
    }

    void OnTargetChanged(Languages.Language target)
    {
        if (Storage!.IsLanguageReady())
        {
            // Back at the loaded language, whose toggle must be ticked again so that the other can be tried anew.
            langButton.toggles_parrent?.Owner.FindAllInChildren<LangToggle>(includeInactive: true)
                .Find(toggle => toggle.lang == target)?.Get<UiToggle>().IsOn = true;
            Enabled = false;
            OnDone();
            return;
        }
        langButton.GetButtonImage().Color = new Color(0.5f, 0.5f, 0.5f);
        progress?.Sprite = langButton.GetLangSprite(target);
        progress?.Enabled = true;
        (lastValue, Enabled) = (-1, true);
    }
}
