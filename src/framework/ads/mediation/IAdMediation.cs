namespace Zelq.ADS;

/// <summary>Fetches and shows ads.</summary>
/// <remarks>
/// Events come on a later frame, never inside a call. <see cref="Completed"/> comes before <see cref="Closed"/>, and every
/// full-screen show ends in exactly one <see cref="Closed"/> or <see cref="FailedToShow"/>.
/// </remarks>
public interface IAdMediation
{
    event Action<AdType>? Loaded;
    event Action<AdType, string>? FailedToLoad;
    event Action<AdType>? Shown;
    event Action<AdType, string>? FailedToShow;
    event Action<AdType>? Clicked;

    /// <summary>A rewarded ad was watched to its end.</summary>
    event Action? Completed;

    /// <summary>A full-screen ad was closed, or the banner hidden.</summary>
    event Action<AdType>? Closed;

    string ManagerId { get; }
    bool IsTestMode { get; }

    /// <summary>Setting <see cref="AdPosition.Undefined"/> changes nothing.</summary>
    AdPosition BannerPosition { get; set; }

    /// <summary>Setting <see cref="AdSize.Unchanged"/> changes nothing.</summary>
    AdSize BannerSize { get; set; }

    /// <summary>The banner's width and height in screen points.</summary>
    Vec2 BannerPixels { get; }

    /// <summary>What is shown when no paid ad fills a slot.</summary>
    HouseAd? HouseAd { get; set; }

    bool IsEnabled(AdType type);
    void SetEnabled(AdType type, bool enabled);
    bool IsReady(AdType type);
    void Show(AdType type);
    void HideBanner();

    /// <summary>The network that last filled this format; empty when none has.</summary>
    string LastNetwork(AdType type);
}

public enum AdType { Banner, Interstitial, Rewarded }

public enum AdPosition { TopCenter, TopLeft, TopRight, BottomCenter, BottomLeft, BottomRight, Undefined = 7 }

public enum AdSize { Unchanged, Banner, AdaptiveBanner, SmartBanner, Leaderboard, MediumRectangle }

/// <summary>The maker's own advertisement. The member names are the keys of its cache file.</summary>
public sealed record HouseAd(
    string headline = "", string adText = "", string destinationURL = "", string imageURL = "", string iconURL = "");
