/*
 * Checks the order of the events that an ad service raises on a phone: Listen turns them into
 * lines in heard, which are compared after the ad is closed early or late.
 */
using Zelq;
using Zelq.ADS;

namespace Mopples.Tests;

public class AdServiceTests : TransitionTest
{
    readonly List<string> heard = [];

    [GameTheory]
    [InlineData(6f, "Completed,Closed Rewarded")]
    [InlineData(1f, "Closed Rewarded")]
    public void EveryShowEndsOnceOnALaterFrameAndAWatchedAdCompletesFirst(float watched, string expected)
    {
        StartInMenu(PlatformKind.Android);
        var ads = Listen(AdsManager.current!);

        Show(ads, AdType.Rewarded);
        // Asked for while the first is open, this one fails instead of waiting its turn.
        Show(ads, AdType.Rewarded);
        RunFrames();
        Assert.Equal(["Shown Rewarded", "FailedToShow Rewarded"], heard);

        // Game time stands still, yet the ad has to count its seconds: six complete it, one does
        // not.
        Clock.Scale = 0;
        Run(watched);
        Journey.Tap("Close ad");
        // Leaves time for a second Closed to show up, if one were raised.
        Run(2);

        Assert.Equal(["Shown Rewarded", "FailedToShow Rewarded", .. expected.Split(',')], heard);
        Assert.Null(SceneObject.FindAnywhere<AdCard>());
    }

    // Nothing may be heard inside the call itself.
    void Show(IAdMediation ads, AdType type)
    {
        var before = heard.Count;
        ads.Show(type);
        Assert.Equal(before, heard.Count);
    }

    IAdMediation Listen(IAdMediation ads)
    {
        ads.Shown += type => heard.Add("Shown " + type);
        ads.FailedToShow += (type, _) => heard.Add("FailedToShow " + type);
        ads.Completed += () => heard.Add("Completed");
        ads.Closed += type => heard.Add("Closed " + type);
        return ads;
    }
}
