namespace Zelq;

/// <summary>Sets a reminder for tomorrow, in the device's language.</summary>
public class NotificationBuilder : Component
{
    const float Delay = 3;

    public bool awakeBuild = true;

    /// <summary>The stored key by which a repeating reminder is set only once.</summary>
    public string prefsIndicatorName = "";

    /// <summary>Its target time is given in minutes after midnight.</summary>
    public required NativeNotifications.Builder info;
    public required LocalizedNotify[] localizedText;

    public void Build()
    {
        var isSetOnce = info.repeatRate != 0 && prefsIndicatorName.Length > 0;
        if (isSetOnce && Prefs.Has(prefsIndicatorName))
            return;
        if (SelectText(Platform.Language) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }
        if (isSetOnce)
            Prefs.SetString(prefsIndicatorName, "1");

        var reminder = info with { title = text.title, message = text.message };
        reminder.TargetTime(Clock.LocalNow.Date.AddDays(1).AddMinutes(info.targetTime)).Build();
    }

    /// <summary>Falls back to English, and then to the first.</summary>
    public LocalizedNotify? SelectText(string lang) =>
        Array.Find(localizedText, text => text.lang == lang)
        ?? Array.Find(localizedText, text => text.lang == nameof(Languages.Language.English))
        ?? localizedText.FirstOrDefault();

    protected override void OnCreate()
    {
        if (awakeBuild && Platform.Kind == PlatformKind.Android)
            this.Invoke(Build, Delay, undestroyable: true);
    }

    /// <summary>The reminder's words in one language, which is named as in <see cref="Platform.Language"/>.</summary>
    public sealed record LocalizedNotify(string lang, string title, string message);
}
