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
        Scenes = [Scenes.RaccoonZude_1_Photos],
        BreaksOffAt = Scenes.RaccoonZude_2_Sleep,
    };

    /// <summary>Starts the mother's chapter.</summary>
    [Walkthrough(Scenes.ChooseRaccoonCharacter)]
    static void StartZudesChapter(Player player) => Choose(player, "Zude play");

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
