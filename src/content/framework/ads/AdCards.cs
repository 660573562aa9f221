/*
 * Builds a card for each kind of ad and registers it under LocalAds.CardPath plus the name of the
 * AdType value, so renaming a value changes the path. Each builder adds an AdCard to the root that
 * points to the texts and buttons to be filled and pressed. Banner has a layout of its own, while
 * Interstitial and Rewarded share Fullscreen.
 */
using Zelq.ADS;
using static Mopples.Content.DialogLook;

namespace Mopples.Content;

/// <summary>The plain cards that stand in the ad slots.</summary>
static class AdCards
{
    // The banner lies under the curtain; a full-screen ad shows while the curtain is closed.
    const int UnderServices = 32000;
    /// <summary>
    /// Has to stay above the order of the service canvas, or the closed curtain would cover the ad.
    /// </summary>
    const int OverServices = 32767;

    static Sprite Mascot => Sprite.Load("framework/art/dialog#peeker");

    [Resource(LocalAds.CardPath + nameof(AdType.Banner))]
    static Template<AdCard> Banner => new("BannerAd", root =>
    {
        var strip = root.Canvas(order: UnderServices).Panel("Card", Cream, UiPlace.Center, rounding: 24, (6, Wood)).Blocking();
        strip.Image("Mascot", Mascot, UiPlace.At(Anchor.Left, 90).Sized(140, 96));
        // Leaves close and meter unset, as a banner has neither. The button is made last, after
        // the texts.
        return root.Add(new AdCard
        {
            body = strip.Layout,
            headline = strip.Label("Headline", "", 38, Ink, UiPlace.Between((0.22f, 0.45f), (0.95f, 0.95f))),
            text = strip.Label("Text", "", 26, Ink, UiPlace.Between((0.22f, 0.08f), (0.95f, 0.48f))),
            follow = strip.Panel("Follow", Color.Clear).AsButton(),
        });
    });

    [Resource(LocalAds.CardPath + nameof(AdType.Interstitial))]
    static Template<AdCard> Interstitial => new("InterstitialAd", Fullscreen);

    [Resource(LocalAds.CardPath + nameof(AdType.Rewarded))]
    static Template<AdCard> Rewarded => new("RewardedAd", root =>
    {
        var card = Fullscreen(root);
        // The body is the whole screen and not the card, so the meter lies along the screen's
        // bottom edge.
        card.meter = card.body.Meter("Watched", UiPlace.At(Anchor.Bottom, 0, 110).Sized(900, 56), Cream, Color.Hex(0x5CC25C));
        return card;
    });

    /// <summary>
    /// Returns the component so that Rewarded can add its meter. The follow button belongs to the
    /// card, the close button to the corner of the screen.
    /// </summary>
    static AdCard Fullscreen(SceneObject root)
    {
        var screen = root.Canvas(order: OverServices).Panel("Screen", Color.Hex(0x9FDCF8)).Blocking();
        var card = screen.Card("Card", UiPlace.Center.Sized(1240, 480));
        card.Image("Mascot", Mascot, UiPlace.At(Anchor.Top, 0, 86).Sized(400, 284));
        return root.Add(new AdCard
        {
            body = screen.Layout,
            headline = card.Label("Headline", "", 84, Ink, UiPlace.At(Anchor.Center, 0, 60).Sized(1080, 130)),
            text = card.Label("Text", "", 48, Ink, UiPlace.At(Anchor.Center, 0, -70).Sized(1080, 130)),
            follow = card.Button("Follow", Sprite.Load("framework/art/dialog#accept"), UiPlace.At(Anchor.Bottom)),
            close = screen.Button("Close ad", Sprite.Load("framework/art/dialog#cancel"), Anchor.TopRight),
        });
    }
}
