/*
 * Plays the birthday choice scene and checks which member's menu is open, then checks where the
 * character selection scene leads for each chosen id. The choice passes through
 * GlobalVariables.birthday_id: the menu tests read it after taps, and the hand-over test writes it
 * before entering the scene. A menu counts as open when its first icon can be reached.
 */
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class BirthdayChoiceTests : GameTest
{
    static readonly string[] firstIcons = ["TilsaIcon1", "MotherIcon1", "DezuziIcon1", "FatherIcon1", "CircusIcon"];

    [GameFact]
    public void OneMenuIsOpenAtATimeAndNoMemberAnswersWhileItOpens()
    {
        using var player = Start(Scenes.ChoosBithday);
        AssertOpen(player, "TilsaIcon1");
        Assert.False(player.CanReach("TilsaIcon2"));

        player.Tap("Member2");
        // This tap falls while Member2's menu is still opening, so it must change nothing:
        // DezuziIcon1 is expected below.
        player.Tap("Member1");
        player.Wait(1.5f);
        AssertOpen(player, "DezuziIcon1");
        Assert.Equal(["ikonka_2", "ikonka", "ikonka", "ikonka", "ikonka"], player.Sounds.Where(sound => sound.StartsWith("ikonka")));

        player.Tap("Member2");
        player.Wait(0.6f);
        AssertOpen(player);
        Assert.Equal((-1, 0), (GlobalVariables.birthday_id, Prefs.GetInt("animating")));
    }

    [GameFact]
    public void TheGrandparentsCloseTheMenuButKeepTheChoiceAndTheirLastTapWins()
    {
        using var player = Start(Scenes.ChoosBithday);
        player.Tap("Grandparents");
        player.Wait(1.2f);
        AssertOpen(player, "CircusIcon");
        Assert.Equal(0, GlobalVariables.birthday_id);

        // The first of these taps alone would close the menu; the second overrides it, so the menu
        // ends up open.
        player.Tap("Grandparents");
        player.Tap("Grandparents");
        player.Wait(1.5f);
        AssertOpen(player, "CircusIcon");

        player.Tap("Grandparents");
        player.Wait(1);
        AssertOpen(player);
    }

    [GameTheory]
    [InlineData(0, "kv-2", Scenes.kv_g1_s1)]
    [InlineData(1, "kv-18", Scenes.mj_g6_s1)]
    [InlineData(2, "kv-39", Scenes.gee_g10_s1)]
    [InlineData(3, "kv-60", Scenes.Leo15_0)]
    [InlineData(4, "kv-77", Scenes.ChoosBithday)]
    [InlineData(5, "mv-66", Scenes.ChoosBithday)]
    [InlineData(6, "j-15", Scenes.ChoosBithday)]
    [InlineData(7, "dv-43", Scenes.ChoosBithday)]
    [InlineData(-1, null, Scenes.ChoosBithday)]
    public void TheHandOverSaysItsLineAndLeadsOn(int id, string? line, Scenes next)
    {
        using var player = Start(Scenes.ChooseFamily);
        GlobalVariables.birthday_id = id;
        player.AllowsUnbuiltScenes = true;
        player.Enter(Scenes.CharacterSelection);
        player.Finish();
        // A next scene that is not built is taken from UnbuiltScene; otherwise the active scene
        // tells where the hand-over led.
        Assert.Equal(next, player.UnbuiltScene ?? SceneName.Active);
        Assert.Equal(line, player.Sounds.SingleOrDefault(CharacterSelection.Lines.Contains));
        Assert.Equal(line is null, TakeLog(LogLevel.Info).Contains("switch bg_id error"));
    }

    Player Start(Scenes scene) => Player.Start(new Options { Scene = scene.ToString(), Profile = Profile });

    /// <summary>
    /// The result keeps the order of firstIcons, so expected icons must follow it; with none given,
    /// every menu must be shut.
    /// </summary>
    static void AssertOpen(Player player, params string[] icons) => Assert.Equal(icons, firstIcons.Where(icon => player.CanReach(icon)));
}
