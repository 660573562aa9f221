/*
 * Plays the story mopple-daughter in another process on the same profile, then starts a player on
 * that profile and checks that the icons after the route's first one lead into their scenes.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class DaughterStoryTests : PlaytestTest
{
    [GameFact]
    public void AfterTheStoryARestartFindsTheLaterIconsOpenAndEachLeadsIntoIt()
    {
        AssertPassesInAnotherProcess($"story mopple-daughter --profile {Profile}");
        var later = Playbook.RouteOf("mopple-daughter").Icons.Skip(1).ToList();
        Assert.NotEmpty(later);
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChoosBithday), Profile = Profile });
        foreach (var icon in later)
        {
            icon.Press(player);
            player.UntilScene(icon.From!.Value);
            // Finish is repeated until the birthdays are back, because the next icon is pressed
            // from there.
            while (SceneName.Active != Scenes.ChoosBithday)
                player.Finish();
            player.Settle();
        }
    }
}
