using Zelq.SceneManagement;

namespace Zelq.ADS.Core;

/// <summary>Shows an interstitial behind the curtain, when no other offer has taken the turn and the ad layer has one ready.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;

    bool ISceneOffer.IsEmpty() => false;
    bool ISceneOffer.IsValid() => true;
    string? ISceneOffer.OfferScene() => null;
    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    /// <summary>Leaving one of these scenes shows no ad.</summary>
    public abstract HashSet<string>? ScenesList();

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!CanBeShown(current_scene) || !AdsManager.Show(AdType.Interstitial))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene && ScenesList()?.Contains(current_scene) != true;

    protected virtual bool IsForceShow(string current_scene) => false;

    protected virtual void OnShow(string current_scene) { }
}
