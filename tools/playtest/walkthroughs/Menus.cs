namespace Mopples.Playtest;

/// <summary>The main menu and the choice of a family, and the ways through them that the stories' routes begin with.</summary>
static class Menus
{
    public static void ToMopples(Player player) => ToFamily(player, "Mopples");

    public static void ToPanthers(Player player) => ToFamily(player, "Panthers");

    public static void ToRaccoons(Player player) => ToFamily(player, "Raccoons");

    /// <summary>Presses play, after closing any dialog that is in the way.</summary>
    [Walkthrough(Scenes.MainMenu)]
    static void PressPlay(Player player) => player.TryTap("PlayButton", "Cancel", "CloseButton");

    [Walkthrough(Scenes.ChooseFamily)]
    static void ChooseTheMopples(Player player) => player.TryTap("Mopples");

    static void ToFamily(Player player, string family)
    {
        if (SceneName.Active == Scenes.MainMenu)
            player.Finish();
        player.Settle();
        player.Tap(family);
    }
}
