using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;

/// <summary>
/// Shown when the last ticket is used: the child takes a new set of tickets, or closes the panel and the family goes on. It knows
/// nothing of the park and only raises its two calls.
/// </summary>
public class RewardPanel : DialoguePanel
{
    public static Action? RewardSuccses;
    public static Action? RewardFail;

    public required UiButton closeBtn, rewardBtn, moreFreeTickets;

    /// <summary>The close button has grown in and can be pressed.</summary>
    public bool CanClose => isVisible && closeBtn.Transform.LocalScale.X > 0.99f;

    /// <summary>A tap outside the panel does nothing: the child must choose one of its buttons.</summary>
    protected override bool BlockerCloses => false;

    public void OpenDialogue()
    {
        rewardBtn.Owner.Active = false;
        moreFreeTickets.Owner.Active = true;
        closeBtn.Transform.LocalScale = Vec3.Zero;
        AudioController.PlaySound("ikonka", StreamGroup.FX, 1, false);
        ShowPannel(true, true);
        this.Invoke(ShowCloseButton, 3);
    }

    public void ShowCloseButton() =>
        Tweens.To(this, () => closeBtn.Transform.LocalScale.X, s => closeBtn.Transform.LocalScale = Vec3.All(s), 1, 0.25f).With(Ease.Linear);

    public void SuccessClose()
    {
        RewardSuccses?.Invoke();
        ShowPannel(false, true);
    }

    public void Close()
    {
        RewardFail?.Invoke();
        ShowPannel(false, true);
    }

    public void HidePanel() => ShowPannel(false, true);

    public void Cancel()
    {
        RewardFail -= Cancel;
        ShowPannel(false, true);
    }

    /// <summary>New tickets for a video: the ad's outcome raises the panel's calls; without one, a curtain brings the tickets.</summary>
    public void PlayReward()
    {
        if (AdsManager.IsRewardedReady())
        {
            RewardFail += Cancel;
            if (AdsManager.TryShowRewardedVideoAd(RewardSuccses, RewardFail, false, false))
                return;
            RewardFail -= Cancel;
        }
        SceneLoaderBase.SimulateTransition(RewardSuccses, ShowInter, -1);
    }

    public void ShowInter() => ManagerGoogle.ShowInterstitial(false, true);
}
