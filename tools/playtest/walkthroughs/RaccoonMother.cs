using RaccoonFamily;

namespace Mopples.Playtest;

/// <summary>The raccoons' treehouse, and Zude's chapter from the old photos to the new.</summary>
static class RaccoonMother
{
    [Story("raccoon-mother")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons =
        [
            new(player => Choose(player, "Zude play")),
        ],
        Scenes = [.. SceneName.Range(Scenes.RaccoonZude_1_Photos, Scenes.RaccoonZude_3_ZurDropCoins)],
        BreaksOffAt = Scenes.RaccoonZude_4_ZurFindCoins,
    };

    /// <summary>Starts the mother's chapter.</summary>
    [Walkthrough(Scenes.ChooseRaccoonCharacter)]
    static void StartZudesChapter(Player player) => Choose(player, "Zude play");

    [Walkthrough(Scenes.RaccoonZude_1_Photos, Scenes.RaccoonZude_2_Sleep, Scenes.RaccoonZude_3_ZurDropCoins)]
    static void Watch(Player player) { }

    static void Choose(Player player, string button)
    {
        var panels = player.Find<LevelsPanelController>();
        if (panels.OpenPanel != 0)
            player.Tap("Zude");
        // The board bounces in from nothing, and a tap on an icon that is still growing slips off it.
        player.Until(() => panels.OpenPanel == 0 && !panels._arrPanels[0].Transform.IsTweening(), deadline: 3);
        player.Tap(button);
    }
}
