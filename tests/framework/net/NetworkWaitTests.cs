/*
 * Runs NetworkReachabilityHandler.WaitAllowLoading as a coroutine and changes Network.Reach under
 * it, watching whether the wait ends and what the warning panel says.
 */
using Zelq;

namespace Mopples.Tests;

public class NetworkWaitTests : TransitionTest
{
    /// <summary>
    /// Gives an empty string when no panel is open, so the tests can compare with "" to see that it
    /// is gone.
    /// </summary>
    static string Words =>
        string.Join('|', SceneObject.FindAnywhere<WarningPanel>()?.Owner.FindAllInChildren<UiText>().Select(text => text.Text) ?? []);

    /// <summary>
    /// Accept alone keeps to WiFi, so the panel closes but the wait goes on over mobile data. Using
    /// the toggle before Accept, or pressing Cancel, lets loading proceed. A local network ends the
    /// wait in any case.
    /// </summary>
    [GameTheory]
    [InlineData("Accept", false)]
    [InlineData("Toggle,Accept", true)]
    [InlineData("Cancel", true)]
    public void OfflineItWaitsAndOnMobileDataItAsks(string presses, bool usesMobileData)
    {
        StartInMenu();
        (Network.Reach, NetworkReachabilityHandler.isUseWiFiOnly) = (NetworkReach.None, true);
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading());
        Run(1);
        Assert.Contains("Waiting for network connection", Words);

        Network.Reach = NetworkReach.Carrier;
        Run(1);
        Assert.Contains("Recommended to use WiFi only", Words);
        foreach (var press in presses.Split(','))
            Journey.Tap(SceneObject.FindAnywhere<WarningPanel>()!.Owner[press]);
        Run(1);
        Assert.Equal((usesMobileData, ""), (wait.IsDone, Words));

        Network.Reach = NetworkReach.LocalArea;
        RunFrames();
        Assert.True(wait.IsDone);
    }

    [GameFact]
    public void TheCallerCanSilenceTheWaitOrGiveItUp()
    {
        StartInMenu();
        Network.Reach = NetworkReach.None;
        var wanted = true;
        // The first delegate is asked again while waiting, so turning it false ends the wait
        // although there is still no network. The second one, returning false, keeps the panel
        // from appearing.
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading(() => wanted, () => false));
        Run(1);
        Assert.Equal((false, ""), (wait.IsDone, Words));

        wanted = false;
        RunFrames();
        Assert.True(wait.IsDone);
    }
}
