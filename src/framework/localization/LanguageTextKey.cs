namespace Zelq.Localization;

/// <summary>Shows the text that the table holds under a key.</summary>
public class LanguageTextKey : LocalizedLabel
{
    public required string text_key;

    /// <summary>Shown if the table lacks the key. Left empty, it is the text that the scene gave the label.</summary>
    public string defaultValue = "";

    protected override string Translate(string shown)
    {
        if (defaultValue == "")
            defaultValue = shown;
        return LocalizationManager.GetString(text_key, defaultValue);
    }
}
