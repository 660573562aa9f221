/*
 * Bars interstitials on leaving the scenes listed here; the base class consults ScenesList before
 * asking AdsManager to show one.
 */
using Zelq.ADS.Core;
using Zelq.SceneManagement;

namespace Zelq.ADS;

/// <summary>This game's interstitial rule.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    readonly HashSet<string> not_allowed_interstitial = Utils.SceneNames(Scenes.None, Scenes.MainMenu, Scenes.RateMeScene);

    public override HashSet<string> ScenesList() => not_allowed_interstitial;
}
