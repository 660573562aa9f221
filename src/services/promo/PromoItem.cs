using System.Text.Json.Serialization;
using Zelq.Utility;

namespace PromoPlugin;

/// <summary>One of the maker's other apps, as the promotion server describes it.</summary>
public sealed class PromoItem
{
    /// <summary>The app's id in the store; it also names the icon's file.</summary>
    public string? app_alias;
    public float app_weight = 1;
    public string? icon_url;

    [JsonIgnore] public Sprite? icon_sprite;

    public bool TryLoadIconFromCache() => icon_sprite is not null || Texture2DUtils.TryLoadIconFor(app_alias, out icon_sprite);

    public override string ToString() => FormattableString.Invariant($"PromoItem ['{app_alias}', '{app_weight}', '{icon_url}']");
}
