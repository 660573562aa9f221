using Mopples.Content;
using RaccoonFamily;

namespace Mopples.Playtest;

/// <summary>Zur's chapter, from his album to the new photos of his day out.</summary>
static class RaccoonSon
{
    /// <summary>The loader refuses a switch while another is under way: a second press of an icon.</summary>
    const string SecondSwitch = "There is still a transition";

    /// <summary>
    /// As far as it is built: the album, and on to his room, which is still to come. His level icons lead to scenes that are still
    /// to come, so only his play button starts the story.
    /// </summary>
    [Story("raccoon-son")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons = [new(player => Choose(player, "Zur play"))],
        Scenes = [Scenes.RaccoonZur_1_Photos],
        BreaksOffAt = Scenes.RaccoonZur_2_ZurRoomWakeUp,
        Hears = ["raccoon-son", "zur-1", "zur-2"],
    };

    [Walkthrough(Scenes.RaccoonZur_1_Photos)]
    static void Watch(Player player) { }

    /// <summary>While the first line is read, Zur is asked to dance in his photo; then the album goes back to the treehouse.</summary>
    [Walkthrough(Scenes.RaccoonZur_6_NewPhotos)]
    static void MakeZurDance(Player player)
    {
        if (!player.Find<ZurJoyController>().IsJoyful && player.HasHeard("zur-20") && !player.HasHeard("zur-21"))
            player.Tap("Zur");
    }

    static void Choose(Player player, string button)
    {
        var panels = player.Find<LevelsPanelController>();
        if (panels.OpenPanel != 1)
            player.Tap("Zur");
        // The board bounces in from nothing, and a tap on an icon that is still growing slips off it.
        player.Until(() => panels.OpenPanel == 1 && !panels._arrPanels[1].Transform.IsTweening(), deadline: 3);
        player.Tap(button);
    }
}
