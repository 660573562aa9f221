/*
 * Translates its label when enabled and again at each language event until it is disabled, passing
 * the subclass the text now shown and writing back the answer.
 */
namespace Zelq.Localization;

/// <summary>Keeps the text of its object in the current language.</summary>
public abstract class LocalizedLabel : Component
{
    public void Refresh(Languages.Language any_lang = Languages.Language.None)
    {
        var label = Get<UiText>();
        label.Text = Translate(label.Text);
    }

    protected abstract string Translate(string shown);

    protected override void OnEnable()
    {
        // Makes up for changes of language that happened while the label was disabled and not
        // subscribed.
        Refresh();
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
