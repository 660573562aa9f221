namespace Zelq.ADS;

/// <summary>One ad of <see cref="LocalAds"/> on the screen. It runs on real time, since the game may be paused behind it.</summary>
public sealed class AdCard : Component
{
    public required LayoutRect body;
    public required UiText headline;
    public required UiText text;

    /// <summary>Shown only for an ad that leads somewhere.</summary>
    public required UiButton follow;
    public UiButton? close;

    /// <summary>Only a rewarded ad has one; it fills while the ad is watched.</summary>
    public UiSlider? meter;
    public float watchSeconds = 5;

    float watched;

    public event Action? Followed, Watched, Dismissed;

    public void Present(HouseAd ad)
    {
        // The words may come from a store page, so tags in them are plain text.
        headline.Rich = text.Rich = false;
        (headline.Text, text.Text) = (ad.headline, ad.adText);
        follow.Owner.Active = ad.destinationURL.Length > 0;
    }

    /// <summary>Puts the card against an edge or corner, given in fractions of the screen.</summary>
    public void Dock(Vec2 anchor, Vec2 size)
    {
        body.SetAnchors(anchor, anchor);
        (body.Pivot, body.Size, body.AnchoredPosition) = (anchor, size, Vec2.Zero);
    }

    protected override void OnCreate()
    {
        follow.Clicked.Listen(() => Followed?.Invoke());
        close?.Clicked.Listen(() => Dismissed?.Invoke());
    }

    protected override void OnFrame()
    {
        if (meter is null || watched >= watchSeconds)
            return;
        watched += Clock.RealDelta;
        meter.Fraction = watched / watchSeconds;
        if (watched >= watchSeconds)
            Watched?.Invoke();
    }
}
