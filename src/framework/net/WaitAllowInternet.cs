namespace Zelq;

/// <summary>A routine that lasts until the network allows a download, and meanwhile tells the player what it waits for.</summary>
/// <param name="IsStillWaitReachable">Answers false to give up; the wait has no timeout of its own.</param>
/// <param name="isDisplayDialog">Answers false to wait in silence.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) : IEnumerator
{
    /// <summary>Mobile data does not count as a connection. Not stored.</summary>
    public static bool isUseWiFiOnly;

    WarningPanel? panel;

    /// <summary>Stays true after the player has answered, so that the same question is not asked again.</summary>
    public bool dialogVisible { get; private set; }

    /// <summary>The state last seen; none before the first step.</summary>
    public NetworkReach? currentReachability { get; private set; }

    public object? Current => null;

    public static string LangTextWaitNetworcConnection() =>
        Say("Waiting for network connection", "Ожидание сетевого подключения");

    public static void WarningMessageCancel() => isUseWiFiOnly = false;

    public bool MoveNext()
    {
        var reach = Network.Reach;
        if (reach == NetworkReach.LocalArea || (reach == NetworkReach.Carrier && !isUseWiFiOnly) || IsStillWaitReachable?.Invoke() == false)
        {
            HideMessage();
            return false;
        }

        if (reach != currentReachability || isDisplayDialog?.Invoke() == false)
        {
            currentReachability = reach;
            HideMessage();
        }
        else if (!dialogVisible)
        {
            dialogVisible = true;
            panel = reach == NetworkReach.Carrier ? AskAboutWiFi() : ShowWaiting();
        }
        return true;
    }

    public void Reset() { }

    public void HideMessage()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
        dialogVisible = false;
    }

    static WarningPanel ShowWaiting() => WarningPanel.Show(LangTextWaitNetworcConnection(), true, true).SetEndlessProgress(true);

    static WarningPanel AskAboutWiFi()
    {
        var advice = Say("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi");
        var question = WarningPanel.Show(advice, layer_above_fade: true, isOrderedView: true);
        return question.SetToggle(Say("Using WiFi only", "Использовать WiFi сеть"), null, true)
            .OnAccept(() => question.TryGetToggleValue(ref isUseWiFiOnly), true)
            .OnCancel(WarningMessageCancel, true);
    }

    static string Say(string english, string russian) =>
        LocalizationManager.GetLanguage() == Languages.Language.Russian ? russian : english;
}
