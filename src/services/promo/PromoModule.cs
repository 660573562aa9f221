using System.Text.Json;
using Zelq;

namespace PromoPlugin;

/// <summary>The apps to promote: read from the profile at start, and refreshed from the promotion server every few days.</summary>
public static partial class PromoModule
{
    public const int promo_version = 17;
    public const string last_promo_upd = "LastPromoUpd";
    public const string promo_data_file = "promo_data.json";
    public const string log_tag = "PromoModule ► ";
    public const int promo_set_update_interval = 3;
    public const int max_retry_efforts = 5;
    public const int max_buttons_to_show = 10;

    const string VersionKey = "PromoVersion";
    const float RetrySeconds = 30;

    public static bool debug;

    static List<PromoItem> promo_set = [];

    static string DataFile => GetExternalPath() + promo_data_file;

    public static string GetExternalPath() => Files.DataFolder + "/ZelqPromo/";

    /// <summary>Forgets a list that was cached in an older layout.</summary>
    public static void CheckVersion()
    {
        if (Prefs.GetInt(VersionKey, -1) >= promo_version)
            return;
        ClearLocalData();
        Prefs.SetString(last_promo_upd, "");
        Prefs.SetInt(VersionKey, promo_version);
        NextFrameCall.SavePrefs();
    }

    public static void ClearLocalData() => Utils.CallLogged(() => Files.Delete(DataFile), "PromoModule Remove File");

    public static void LoadAtInitialization()
    {
        LoadLocalResources();
        if (Utils.HasTimePassed(last_promo_upd, promo_set_update_interval))
            CoroutineHandler.Start(ReceivePromoSet(null, null));
    }

    /// <summary>A cached list that cannot be understood is set aside with one line, and a new one is fetched at once.</summary>
    public static void LoadLocalResources() => Utils.CallLogged(() =>
    {
        if (!Files.Exists(DataFile))
            return;
        PromoItem?[]? set = null;
        try
        {
            set = JsonSerializer.Deserialize<PromoData>(Files.ReadText(DataFile).Trim(), JsonResource.Options)?.promo_set;
        }
        catch (JsonException fault)
        {
            SetAside(fault.Message);
            return;
        }

        if (set is null)
            SetAside("it holds no list");
        else
            InitPromoSet(set);
    }, log_tag + "Read data error:");

    // The list is then as good as never fetched.
    static void SetAside(string reason)
    {
        Files.SetAside(DataFile, reason);
        Prefs.SetString(last_promo_upd, "");
    }

    /// <summary>One refresh for the app <paramref name="b"/> on the platform <paramref name="p"/>; none means this one.</summary>
    public static IEnumerator ReceivePromoSet(string? b, string? p)
    {
        if (ProductSettings.Current.PromoHost.Length == 0)
            yield break;

        var address = RequestAddress(
            string.IsNullOrEmpty(b) ? ConstSettings.GetApplicationAlias() : b, string.IsNullOrEmpty(p) ? ServiceUtils.GetPlatform() : p);
        Note("ReceivePromoSet " + address);
        for (var attempt = 0; attempt < max_retry_efforts; attempt++)
        {
            var request = WebGet.Send(address);
            yield return request;
            if (request.Error is null)
            {
                Accept(request.Text);
                yield break;
            }
            if (debug)
                Log.Warning($"{log_tag}Receive PromoSet from Zelq server failed: {request.Error}");
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    public static PromoData? ParsePromoData(string? raw_set)
    {
        PromoData? data = null;
        if (!string.IsNullOrEmpty(raw_set))
        {
            Utils.CallLogged(
                () => data = JsonSerializer.Deserialize<PromoData>(raw_set.Trim(), JsonResource.Options), log_tag + "ParsePromoSet failed:");
        }
        return data;
    }

    public static void SavePromoData(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        Utils.CallLogged(() =>
        {
            Files.Write(DataFile, data);
            Utils.SetCurrentTimeToPref(last_promo_upd);
        }, log_tag + "write data error:");
    }

    /// <summary>Draws a new order from the apps that are not installed. When there are none, the present order stays.</summary>
    public static void InitPromoSet(PromoItem?[] set)
    {
        var candidates = ServiceUtils.FilterPromoSets([.. set.OfType<PromoItem>().Where(HasIconPath)]);
        if (candidates.Count == 0)
            return;

        var weights = candidates.ConvertAll(item => item.app_weight);
        var total = weights.Sum();
        promo_set = [];
        while (SelectRandomWeight(weights, total) is var index and >= 0)
        {
            promo_set.Add(candidates[index]);
            total -= weights[index];
            weights[index] = 0;
        }
        QueueIcons(promo_set);
    }

    /// <summary>The index of an entry, each as likely as it is heavy; -1 when none weighs anything.</summary>
    public static int SelectRandomWeight(List<float> weights, float totalWeight)
    {
        if (totalWeight <= 0)
            return -1;
        var (value, sum) = (Dice.Fraction(), 0f);
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] > 0 && value < (sum += weights[i] / totalWeight))
                return i;
        }
        return weights.FindLastIndex(weight => weight > 0);
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PromoModule));
        Utils.CallLogged(() => Files.CreateFolder(GetExternalPath()), log_tag);
        CheckVersion();
        NextFrameCall.Add(LoadAtInitialization);
    }

    static string RequestAddress(string alias, string platform)
    {
        var (product, language) = (ProductSettings.Current, Languages.GetLanguageName());
        var hash = Utils.Md5Sum(alias + platform + language + product.PromoSalt);
        var query = $"bundle={Uri.EscapeDataString(alias)}&platform={platform}&locale={Uri.EscapeDataString(language)}&hash={hash}";
        return ProductSettings.Address(product.PromoHost, "/Scr/getpromosetjson.php?" + query);
    }

    // A reply that is no list, or whose every entry is unusable, must cost neither the cached list nor the next start's refresh.
    static void Accept(string reply)
    {
        Note("Received PromoSet:\n" + reply);
        if (ParsePromoData(reply)?.promo_set is not { } set || (set.Length > 0 && !set.Any(HasIconPath)))
        {
            Log.Warning(log_tag + "The server sent no usable list.");
            return;
        }
        SavePromoData(reply);
        InitPromoSet(set);
    }

    static bool HasIconPath(PromoItem? item) => ConstSettings.GetStorageIconPath(item?.app_alias) is not null;

    static void Note(string line)
    {
        if (debug)
            Log.Info(log_tag + line);
    }

    /// <summary>The server's reply.</summary>
    public sealed class PromoData
    {
        public PromoItem?[]? promo_set;

        public override string ToString() => promo_set is null ? "NULL" : $"PromoData: [{promo_set.ConvertToString()}]";
    }
}
