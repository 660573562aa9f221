/*
 * Shows the current language on a button and can fill a panel with one toggle for each icon.
 * ParseIcons maps each language to the index of its sprite in lang_array, and both the button and
 * the toggles get their pictures from that map through GetLangSprite. The map must exist before
 * SetSprite can find a picture, so OnCreate builds it; SpawnToggles builds it too if it is called
 * earlier. It does not follow later changes to lang_array, after which ParseIcons must run again.
 */
using static Languages;

namespace Zelq.Localization;

/// <summary>Shows the current language's icon and name.</summary>
public class LangButton : Component
{
    /// <summary>Each is named after its language, in any case.</summary>
    public required Sprite?[] lang_array;

    /// <summary>Hidden when there is no language to choose.</summary>
    public SceneObject? parentSettings;
    public Transform? toggles_parrent;
    public Template? toggle_prefab;
    public UiText? language_text;

    /// <summary>
    /// Null until ParseIcons has run. The dictionary keeps the order of insertion, so the toggles
    /// follow the order of the icons in lang_array.
    /// </summary>
    OrderedDictionary<Language, int>? lang_icons;

    /// <summary>
    /// A language without a line of its own gets one made from its enum name: Swedish gives
    /// "Language: Swedish".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public UiImage GetButtonImage() => Get<UiImage>();

    public void ParseIcons()
    {
        lang_icons = [];
        for (var i = 0; i < lang_array.Length; i++)
        {
            // Empty slots are skipped but still counted: with an empty slot 0 and French in slot
            // 1, French maps to 1, its true place in the array.
            if (lang_array[i] is not { } icon)
                continue;
            // If two icons name one language, the later index wins, but the language keeps its
            // first place in the order.
            if (icon.Name.ToEnum(Language.None) is var lang and not Language.None)
                lang_icons[lang] = i;
            else
                Log.Info("LangButton: Key are not language " + icon.Name);
        }
    }

    public Sprite? GetLangSprite(Language lang)
    {
        // Fails if the map is not built, if it lacks the language, or if the slot has been emptied
        // since the icons were parsed. Each case ends in the error below and null.
        if (lang_icons is not null && lang_icons.TryGetValue(lang, out var index) && lang_array[index] is { } icon)
            return icon;
        Log.Error($"No language icon for {lang}");
        return null;
    }

    /// <summary>Without an icon for that language the old one stays.</summary>
    public void SetSprite(Language lang)
    {
        if (GetLangSprite(lang) is { } icon)
            GetButtonImage().Sprite = icon;
        // Outside the condition, so the name changes even when no icon was found.
        language_text?.Text = GetLangText(lang);
    }

    /// <summary>
    /// Replaces the children of <see cref="toggles_parrent"/> with one toggle for each icon. A scene calls it as it is built.
    /// </summary>
    public void SpawnToggles()
    {
        // Without a parent or a prefab nothing is spawned, and the children already there are left
        // alone.
        if (toggles_parrent is null || toggle_prefab is null)
            return;
        if (lang_icons is null)
            ParseIcons();
        // Going from the last child to the first keeps a removal from shifting those still to be
        // visited.
        foreach (var child in toggles_parrent.Children.Reverse())
            child.Owner.Destroy();

        // A toggle judges its language as it wakes, so it must not wake before it has one.
        foreach (var lang in lang_icons!.Keys)
            Authoring.Build(() => Furnish(toggle_prefab.Spawn(toggles_parrent), lang));
    }

    protected override void OnCreate()
    {
        if (available_languages.Length <= 1)
            parentSettings?.Active = false;
        // Needed even when the choice is hidden, because the button can still show the current
        // language's icon.
        ParseIcons();
    }

    protected override void OnEnable()
    {
        // Catches up with a change made while the button was disabled and not subscribed.
        SetSprite(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += SetSprite;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= SetSprite;

    /// <summary>
    /// Prepares a toggle that has been spawned but has not yet woken. SpawnToggles has already
    /// checked that the parent is not null.
    /// </summary>
    SceneObject Furnish(SceneObject made, Language lang)
    {
        made.Name = lang.ToString();
        made.Transform.LocalScale = Vec3.One;
        // A prefab without a UiToggle is only named and scaled.
        if (made.Find<UiToggle>() is not { } toggle)
            return made;
        (toggle.Graphic as UiImage)?.Sprite = GetLangSprite(lang);
        // LangToggle checks in OnCreate whether this language is available and hides itself if
        // not, so the value has to be there first.
        made.Find<LangToggle>()?.lang = lang;
        // A group found through the parent is shared by the spawned toggles; without one, each
        // keeps what the prefab gave it.
        toggle.Group = toggles_parrent!.Find<UiToggleGroup>() ?? toggle.Group;
        return made;
    }
}
