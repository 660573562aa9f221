using Zelq;

namespace PromoPlugin;

/// <summary>One icon of the strip, which leads to its app's page in the store. A copy starts without an app.</summary>
public class PromoButton : Component
{
    int item_index = -1;
    string? app_alias;

    public int GetIndex() => item_index;

    public void Init(PromoItem data, int item_index)
    {
        (this.item_index, app_alias) = (item_index, data.app_alias);
        Get<UiImage>().Sprite = data.icon_sprite;
    }

    public void Action()
    {
        if (string.IsNullOrEmpty(app_alias))
        {
            if (Platform.IsDevelopmentBuild)
                Log.Error("PromoModule: Action error: package_name is empty");
            return;
        }

        var link = ConstSettings.GetUTMLink(app_alias, "PromoBox", "zelq_referral", ConstSettings.GetApplicationAlias(), "");
        if (link.Length == 0)
            return;
        if (PromoModule.debug)
            Log.Info("PromoModule: " + link);
        Platform.OpenLink(link);
        AnalyticsManager.Log(AnalyticsEvents.Promo, "MainMenu", app_alias);
    }
}
