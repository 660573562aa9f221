/*
 * Ready-made messages built on the Show methods and chained setters of WarningPanel. The update
 * and try-later texts are Russian or else English, while the waiting text is looked up per
 * language with English as the fallback. Each method returns the panel, so callers can go on
 * configuring it.
 */
using static Languages;

namespace Zelq;

public abstract partial class WarningPanel
{
    static bool InRussian => GetLanguage() == Language.Russian;

    public static WarningPanel ShowUpdateApplication()
    {
        var shown = Show(InRussian ? "Пожалуйста, обновите игру!" : "Please update!", layer_above_fade: true, isOrderedView: true);
        // The panel is held in a variable because its own method is the accept action. Passing
        // false leaves closing to OnAcceptUpdate, so on Android the message stays up after the
        // link is opened.
        return shown.SetTitle(InRussian ? "Вышло важное обновление!" : "Update is available!").OnAccept(shown.OnAcceptUpdate, false);
    }

    /// <summary>Returns the current panel unchanged, if there is one.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade, bool isOrderedView) => agent.OrNull() ?? Show(
        InRussian ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже." : "Oh, something broken. Please try again later.",
        layer_above_fade, isOrderedView);

    /// <summary>
    /// OnFadeClick(null) adds no action but still closes by default, so a click on the shade
    /// dismisses the wait.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade, bool externalLink) =>
        Show(PleaseWait(GetLanguage()), layer_above_fade, externalLink).SetEndlessProgress().OnFadeClick(null);

    public void OnAcceptUpdate()
    {
        if (Platform.Kind == PlatformKind.Android)
            Platform.OpenLink(ConstSettings.GetApplicationMarketURL());
        else
            HideMessage();
    }

    static string PleaseWait(Language language) => language switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
