namespace Zelq.Localization;

/// <summary>Shows one of a fixed set of texts. New scenes use <see cref="LanguageTextKey"/>.</summary>
public sealed class LanguageText : LocalizedLabel
{
    public AliasNames alias;

    /// <summary>Each name is a key of the text tables.</summary>
    public enum AliasNames { play_btn }

    protected override string Translate(string shown) => LocalizationManager.GetString(alias.ToString());
}
