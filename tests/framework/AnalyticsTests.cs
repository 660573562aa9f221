/*
 * Checks which usage events reach the trace: the same calls run on a desktop and on a phone, and
 * only the phone may record any.
 */
using Zelq;

namespace Mopples.Tests;

public class AnalyticsTests : TransitionTest
{
    [GameTheory]
    [InlineData(PlatformKind.Linux)]
    [InlineData(PlatformKind.IOS)]
    public void EventsAreHandedOnOnlyOnAPhone(PlatformKind platform)
    {
        StartInMenu(platform);
        // The mode ends up behind the scene's name, as in A_2.
        AnalyticsManager.game_mode = 2;
        SceneLoader.SwitchViaEmpty("A");
        Settle();
        AnalyticsManager.Log(AnalyticsEvents.Custom, "");
        AnalyticsManager.Log(new string('x', 40), "won", true);
        // One character too many for a name: the call leaves an error on both platforms and no
        // event.
        AnalyticsManager.Log(new string('x', 41));

        string[] expected =
        [
            "LogScreen screen:InitScene", "StartApplication ", "LogScreen screen:MainMenu", "LogScreen screen:A_2", "Custom ",
            new string('x', 40) + " won:True",
        ];
        Assert.Equal(Platform.IsPhone ? expected : [], Traced("usage").Select(entry => $"{entry.Subject} {entry["fields"]}"));
        Assert.StartsWith("Analytics ► Invalid parameter name", Assert.Single(TakeLog(LogLevel.Error)));
    }
}
