namespace Drosk;

/// <summary>Lists the languages and forces English, overriding the family's choice; no scene of the game carries it.</summary>
public class LanguageSwitcher : Component
{
    public List<string> _listLangs = [];

    protected override void OnFirstFrame()
    {
        _listLangs = [.. Languages.available_languages.Select(language => language.ToString())];
        Languages.SetLanguage(Languages.Language.English);
    }
}
