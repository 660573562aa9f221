namespace Mopples.Playtest;

/// <summary>The testers' scene menu and the promotion scene.</summary>
static class Services
{
    /// <summary>The grid may have been scrolled away from its first button.</summary>
    [Walkthrough(Scenes.TestMenu)]
    static void PickTheMainMenu(Player player) => player.TryTap(nameof(Scenes.MainMenu), "BackButton");

    [Walkthrough(Scenes.HomeADSBox)]
    static void GoBack(Player player) => player.TryTap("BackButton");
}
