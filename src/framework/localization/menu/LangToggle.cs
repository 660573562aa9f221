namespace Zelq.Localization;

/// <summary>Makes its language the current one when it is switched on. It disappears if the game does not offer that language.</summary>
public class LangToggle : ToggleButton
{
    public Languages.Language lang;

    bool initialized;

    protected override void OnCreate()
    {
        if (Languages.IsAvailable(lang))
            base.OnCreate();
        else
            Owner.Active = false;
    }

    protected override void OnEnable() => initialized = true;

    protected override void OnFirstFrame()
    {
        if (LocalizationManager.GetLanguage() == lang)
            SetToggle(true);
    }

    protected override void OnValueChanged(bool val)
    {
        if (initialized && val)
            Languages.SetLanguage(lang);
    }
}
