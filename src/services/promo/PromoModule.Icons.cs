using Zelq;
using Zelq.Utility;

namespace PromoPlugin;

public static partial class PromoModule
{
    // Not empty for as long as a pass runs.
    static readonly List<PromoItem> queue_load_icons = [];

    /// <summary>A pass over the icons has ended, whether or not it found any.</summary>
    public static event Action? OnPackageReceived;

    /// <summary>The first apps of the order whose icons are at hand.</summary>
    public static List<PromoItem> GetPromoItems() => [.. promo_set.Where(item => item.TryLoadIconFromCache()).Take(max_buttons_to_show)];

    /// <summary>Fetches icons one at a time until the box has enough. It also reaches apps that are queued meanwhile.</summary>
    public static IEnumerator GetIcons()
    {
        for (int i = 0, ready = 0; i < queue_load_icons.Count && ready < max_buttons_to_show; i++)
        {
            var item = queue_load_icons[i];
            if (item.TryLoadIconFromCache())
                yield return null;
            else if (Uri.TryCreate(item.icon_url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                yield return DownloadIcon(item);

            if (item.icon_sprite is not null)
                ready++;
        }
        queue_load_icons.Clear();
        OnPackageReceived?.Invoke();
    }

    static void QueueIcons(List<PromoItem> items)
    {
        var isRunning = queue_load_icons.Count > 0;
        queue_load_icons.AddRange(items);
        if (!isRunning)
            CoroutineHandler.Start(GetIcons());
    }

    static IEnumerator DownloadIcon(PromoItem item)
    {
        var request = WebGet.Send(item.icon_url!);
        yield return request;
        if (request.Error is null)
        {
            Utils.CallLogged(() =>
            {
                item.icon_sprite = Texture2DUtils.Create(request.Bytes) ?? throw new InvalidDataException($"{item.icon_url} is no image.");
                Texture2DUtils.CacheLikeIconFor(item.app_alias, item.icon_sprite);
            }, log_tag + "load icon");
        }
        else if (Platform.IsDevelopmentBuild)
        {
            Log.Error($"{log_tag}Icon load failed: {request.Error}");
        }
    }
}
