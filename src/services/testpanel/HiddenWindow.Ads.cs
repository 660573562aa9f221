/*
 * Lets a tester show ads of each format, move or hide the banner, and read what the ads did.
 * AddAdControls has to run before JoinAds, because the banner refresh uses its toggles. JoinAds
 * subscribes to the ad events and lifts the interstitial delay; LeaveAds undoes both, whether the
 * panel is closed or a scene is unloaded. RefreshBannerPlace brings the marker and the visibility
 * toggle into line with the real banner.
 */
using Zelq.ADS;

namespace Zelq;

public partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        // By ad type.
        readonly List<UiText> lastAdInfo = [];
        /// <summary>
        /// Also tells whether the panel has joined the ads: JoinAds fills it and LeaveAds empties
        /// it.
        /// </summary>
        readonly List<AdListener> adListeners = [];

        UiToggle bannerDownToggle = null!, bannerVisibleToggle = null!;
        /// <summary>
        /// Null until JoinAds, so a banner switch used before that skips the marker.
        /// </summary>
        UiImage? bannerPlace;
        /// <summary>
        /// The interval from before JoinAds set it to 0; the tuple assignment there reads the old
        /// value before it writes the new one.
        /// </summary>
        int interstiitalInterval;

        static AdSettings Ads => AdMediation.Settings;

        /// <summary>
        /// Only exactly 0 and 1 count as left and right; any other side, such as 0.5, gives the
        /// centre.
        /// </summary>
        static AdPosition PositionAt(float side, bool bottom) => (side, bottom) switch
        {
            (0, true) => AdPosition.BottomLeft,
            (0, false) => AdPosition.TopLeft,
            (1, true) => AdPosition.BottomRight,
            (1, false) => AdPosition.TopRight,
            (_, true) => AdPosition.BottomCenter,
            (_, false) => AdPosition.TopCenter,
        };

        static string LastAd(AdType type) =>
            AdsManager.GetInfoLastActiveAd(type) is { Length: > 0 } network ? $"Last {type}: {network}" : $"Last {type} information not found";

        /// <summary>
        /// With no outcome and no network known, the trim leaves just "Last Rewarded:".
        /// </summary>
        static string LastReward(string outcome) =>
            $"Last Rewarded: {outcome} {AdsManager.GetInfoLastActiveAd(AdType.Rewarded)}".TrimEnd();

        void AddAdControls(LayoutRect formats, LayoutRect places)
        {
            AddButton(formats, "Interstitial", () => StepAside(AdsManager.ShowInterstitial(ignore_delay: true)));
            AddButton(formats, "Rewarded", () => StepAside(AdsManager.TryShowRewardedVideoAd(() => Reward("Success"), () => Reward("Fail"))));
            bannerVisibleToggle = AddSwitch(formats, "Small Banner", AdsManager.GetBannerVisible(), ShowBanner);

            bannerDownToggle = AddSwitch(places, "Ad Bot|Top", true, MoveBannerTopBot);
            AddButton(places, "Ad Left", () => MoveBannerTo(0));
            AddButton(places, "Ad Center", () => MoveBannerTo(0.5f));
            AddButton(places, "Ad Right", () => MoveBannerTo(1));
        }

        void JoinAds()
        {
            // Other methods find these lines by (int)AdType, so their order has to match the
            // numbers of the enum.
            lastAdInfo.AddRange(AddLine(LastAd(AdType.Banner)), AddLine(LastAd(AdType.Interstitial)), AddLine(LastReward("")));
            (interstiitalInterval, Ads.InterstitialInterval) = (Ads.InterstitialInterval, 0);
            // Arguments are evaluated from left to right, so the loading line of each type stands
            // above its event line.
            foreach (var type in Enum.GetValues<AdType>())
                adListeners.Add(new AdListener(type, AdsManager.current, AddLine(""), AddLine("")));

            // The marker hangs on the panel, not on the scrolled content, so it keeps its place at
            // the edge of the screen.
            bannerPlace = AddObject("BannerPlace", baseTran, out _).Add(new UiImage { Color = new Color(0.52f, 0.25f, 0.25f) });
            bannerPlace.Owner.Add(new UiButton { Clicked = [ButtonClickSound.Play] });
            RefreshBannerPlace();
            AdsManager.OnBannerShown += RefreshBannerPlace;
            AdsManager.OnBannerHidden += RefreshBannerPlace;

            // The pause dialog and a reload of the bundles also lead out of the panel.
            SceneDirector.SceneUnloaded.Listen(OnSceneUnloaded);
        }

        void LeaveAds()
        {
            // Makes a second call harmless, such as an unload after CloseWindow. Before JoinAds
            // the saved interval is still 0, and this check keeps it from being written to the
            // settings.
            if (adListeners.Count == 0)
                return;
            Ads.InterstitialInterval = interstiitalInterval;
            adListeners.ForEach(listener => listener.Dispose());
            adListeners.Clear();
            AdsManager.OnBannerShown -= RefreshBannerPlace;
            AdsManager.OnBannerHidden -= RefreshBannerPlace;
            SceneDirector.SceneUnloaded.Unlisten(OnSceneUnloaded);
        }

        void OnSceneUnloaded(Scene scene) => LeaveAds();

        void Reward(string outcome) => lastAdInfo[(int)AdType.Rewarded].Text = LastReward(outcome);

        void StepAside(bool adStarted)
        {
            // Without an ad there would be no closing event to bring the panel back, so it stays
            // visible.
            if (!adStarted)
                return;
            baseObject.Active = false;
            AdsManager.OnInterstitialClosed += ComeBack;
            AdsManager.OnRewardedClosed += ComeBack;
        }

        void ComeBack()
        {
            // StepAside subscribes to both events without knowing the format. Whichever comes
            // first removes both, so the next ad does not call this twice.
            AdsManager.OnInterstitialClosed -= ComeBack;
            AdsManager.OnRewardedClosed -= ComeBack;
            baseObject.OrNull()?.Active = true;
            lastAdInfo[(int)AdType.Interstitial].Text = LastAd(AdType.Interstitial);
        }

        void ShowBanner(bool on)
        {
            // Acts only if the switch and the banner differ, so a switch that merely follows the
            // banner's state changes nothing.
            if (on && !AdsManager.GetBannerVisible())
                AdsManager.ShowSmallBanner();
            else if (!on && AdsManager.GetBannerVisible())
                AdsManager.HideSmallBanner();
            bannerPlace?.Owner.Active = !AdsManager.GetBannerVisible();
        }

        void MoveBannerTo(float side)
        {
            AdsManager.SetBannerPosition(PositionAt(side, bannerDownToggle.IsOn));
            RefreshBannerPlace();
        }

        void MoveBannerTopBot(bool bottom)
        {
            // The anchor's Y is 0 at the bottom. For a banner at the top right, switching to the
            // bottom keeps X = 1 and asks for BottomRight; a banner already on the wanted edge is
            // not refreshed.
            var now = AdsManager.GetAdPos().ScreenAnchor();
            if (bottom != (now.Y == 0))
                AdsManager.RefreshSmallBanner(PositionAt(now.X, bottom));
            LeaveRoomForBanner(bottom);
            RefreshBannerPlace();
        }

        /// <summary>The marker stands in for the banner while that is hidden.</summary>
        void RefreshBannerPlace()
        {
            if (AdsManager.smallBannerLifecycle is not { } banner || bannerPlace is null)
                return;
            bannerPlace.Owner.Active = !banner.IsVisible();
            bannerVisibleToggle.IsOn = banner.IsVisible();

            // Both horizontal anchors equal the side, so the width comes from ExtraSize alone:
            // 350. The pivot on the same side keeps the marker inside the panel: on the right it
            // reaches 350 leftwards from the edge. Its height is 15% of the panel.
            var (side, bottom, marker) = (banner.GetPosition().ScreenAnchor().X, bannerDownToggle.IsOn, bannerPlace.Layout);
            marker.SetAnchors((side, bottom ? 0 : 0.85f), (side, bottom ? 0.15f : 1));
            marker.Pivot = (side, bottom ? 0 : 1);
            marker.ExtraSize = (350, 0);
        }
    }
}
