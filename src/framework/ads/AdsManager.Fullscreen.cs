/*
 * Starts interstitial and rewarded ads and reports how they ended. Show makes the checks and
 * raises the shown event; the ad layer's later reports reach the Handle methods, which settle the
 * waiting reward callbacks through Settle and raise the public events. The state they share is
 * AdsInterop.isFullscreenAdVisible, set by Show and cleared by the closed and failed handlers.
 * When Show fails, the calls built on it queue a closed handler with NextFrameCall, so the outcome
 * takes the same path as after a real ad.
 */
using Zelq.ADS;
using Zelq.ADS.Core;

namespace Zelq;

// A caller never gets its callbacks inside the call that asked for the ad, and gets them even when no ad could be shown.
public partial class AdsManager
{
    const string AlreadyDisplayed = "Rewarded video ad already displayed, subscribed to current shown.";

    static SafeEvent<Action>? interstitialShowEvent, interstitialClosedEvent;
    static SafeEvent<Action>? rewardedShowEvent, rewardedClosedEvent, rewardedCompletedEvent;
    /// <summary>
    /// Callbacks of reward requests still waiting for an outcome. Several requests can gather here
    /// during one ad, and Settle empties both lists together.
    /// </summary>
    static SafeEvent<Action>? rewardedSuccessfulOnceEvent, rewardedFailOnceEvent;

    public static event Action OnInterstitialShown { add => interstitialShowEvent += value; remove => interstitialShowEvent -= value; }
    public static event Action OnInterstitialClosed { add => interstitialClosedEvent += value; remove => interstitialClosedEvent -= value; }
    public static event Action OnRewardedShown { add => rewardedShowEvent += value; remove => rewardedShowEvent -= value; }
    public static event Action OnRewardedClosed { add => rewardedClosedEvent += value; remove => rewardedClosedEvent -= value; }
    public static event Action OnRewardedComplete { add => rewardedCompletedEvent += value; remove => rewardedCompletedEvent -= value; }

    static bool RewardsAreFree => !IsAdsEnabled(AdTypeFlags.Rewarded);

    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);
    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);
    /// <summary>
    /// One flag serves both fullscreen kinds, so this and the next method return true during
    /// either.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;
    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ResetLastInterstitialTime()
    {
        Log("Reset delay for next show Interstitial");
        AdMediation.Settings.RestartInterstitialInterval();
    }

    /// <summary>Whether the ad started. Unlike the calls built on it, a failure here raises no closed event.</summary>
    public static bool Show(AdType type)
    {
        // Tested before the manager, so the reward is given even where no manager could be made.
        if (type == AdType.Rewarded && RewardsAreFree)
        {
            Log("Rewarded ads are disabled, the reward is given without an ad.");
            NextFrameCall.Add(ApplyReward);
            return true;
        }
        if (current is null)
        {
            LogWarning("Show error: Ads Manager bridge not found");
            return false;
        }
        if (!IsAdReady(type))
        {
            Log($"Show {type} failed. Ad not ready.");
            return false;
        }
        if (type != AdType.Banner)
        {
            if (RefusedAsCovered())
                return false;
            // Set before the listeners and the ad layer run: a listener that calls Show for a
            // second fullscreen ad is refused, and a failure reported inside current.Show can
            // still clear the flag.
            AdsInterop.isFullscreenAdVisible = true;
            (type == AdType.Interstitial ? interstitialShowEvent : rewardedShowEvent)?.Invoke();
        }
        Log("Call Show " + type);
        current.Show(type);
        return true;
    }

    public static void ShowInterstitial() => ShowOrReportClosed(AdType.Interstitial, HandleInterstitialClosed);

    public static bool ShowRewardedVideoAd() => ShowOrReportClosed(AdType.Rewarded, HandleRewardedClosed);

    /// <summary>Exactly one of the two callbacks runs, once. A request made while an ad shows shares that ad's outcome.</summary>
    public static bool TryShowRewardedVideoAd(
        Action? successful, Action? fail = null, bool successOnDisabled = false, bool not_used = false)
    {
        // This only logs; the request goes on and joins the ad on screen.
        if (AdsInterop.isFullscreenAdVisible)
            LogError(AlreadyDisplayed);
        return RequestReward(successful, fail, successOnDisabled, orInterstitial: false);
    }

    /// <summary>As <see cref="TryShowRewardedVideoAd"/>, but a closed interstitial also earns the reward.</summary>
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail = null, bool successOnDisabled = false)
    {
        if (AdsInterop.isFullscreenAdVisible)
            Log(AlreadyDisplayed);
        return RequestReward(successful, fail, successOnDisabled, orInterstitial: true);
    }

    static bool RequestReward(Action? successful, Action? fail, bool successOnDisabled, bool orInterstitial)
    {
        // The reward will come without an ad and the caller agreed to that. The fail callback is
        // then left out, since ApplyReward settles with success first.
        var isGift = successOnDisabled && RewardsAreFree && !AdsInterop.isFullscreenAdVisible;
        // Tried from left to right until one holds: join the visible ad, start a rewarded one,
        // then an interstitial if allowed. While rewards are free the second succeeds, so no
        // interstitial is tried.
        var started = AdsInterop.isFullscreenAdVisible || Show(AdType.Rewarded) || (orInterstitial && Show(AdType.Interstitial));
        if (started)
            rewardedSuccessfulOnceEvent += successful;
        else
            NextFrameCall.Add(HandleRewardedClosed);
        // Adding fail after the handler was queued is still in time, because the queue runs later.
        if (!isGift)
            rewardedFailOnceEvent += fail;
        return started;
    }

    static bool ShowOrReportClosed(AdType type, Action closed)
    {
        // A covered request must stop here. If it went on to queue the closed handler, that would
        // settle the callbacks of the ad still on screen and clear its visible flag.
        if (RefusedAsCovered())
            return false;
        if (Show(type))
            return true;
        NextFrameCall.Add(closed);
        return false;
    }

    static bool RefusedAsCovered()
    {
        if (AdsInterop.isFullscreenAdVisible)
            LogWarning("Show error: Fullscreen Ad already visible");
        return AdsInterop.isFullscreenAdVisible;
    }

    // Both lists are taken first, so that a listener may make the next request.
    static void Settle(bool success)
    {
        // The losing list is dropped without being run. With two requests waiting on one ad, a
        // success runs both successful callbacks and neither fail.
        var listeners = success ? rewardedSuccessfulOnceEvent : rewardedFailOnceEvent;
        rewardedSuccessfulOnceEvent = rewardedFailOnceEvent = null;
        listeners?.InvokeAndClear();
    }

    static void HandleInterstitialClosed()
    {
        Log("Call Interstitial Ad Closed");
        // An interstitial may stand in for a rewarded ad, so closing it counts as success for the
        // waiting requests.
        Settle(success: true);
        interstitialClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    static void HandleFullscreenFailed(AdType type, string error)
    {
        LogWarning($"{type} Ad Failed to Show: {error}");
        // Cleared before the callbacks, so a fail callback can ask for another ad at once without
        // being refused as covered.
        AdsInterop.isFullscreenAdVisible = false;
        Settle(success: false);
        (type == AdType.Interstitial ? interstitialClosedEvent : rewardedClosedEvent)?.Invoke();
    }

    static void HandleRewardedCompleted()
    {
        Log("Call Rewarded Ad Completed");
        Settle(success: true);
        rewardedCompletedEvent?.Invoke();
    }

    static void HandleRewardedClosed()
    {
        Log("Call Rewarded Ad Closed");
        AdMediation.Settings.RestartInterstitialInterval();
        // After a completed ad the lists are already empty and this does nothing; when the ad
        // closes without completion, the fail callbacks run here.
        Settle(success: false);
        rewardedClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    static void ApplyReward()
    {
        // Completion must come first: in the other order the closed handler would run the fail
        // callbacks and drop the successful ones.
        HandleRewardedCompleted();
        HandleRewardedClosed();
    }
}
