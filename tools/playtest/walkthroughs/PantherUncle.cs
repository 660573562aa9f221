/*
 * Describes the birthday story as a Route: the way to the menu, its icons, the expected scenes and
 * sounds, and the stored progress. The story's icons and the menu's own walkthrough both start an
 * episode through Choose, which opens the character's menu before tapping a button.
 */
using Varnel.ChoosePanthersBirthday;

namespace Mopples.Playtest;

/// <summary>Varor's birthday from end to end, with the panthers' menu and the night under the stars.</summary>
static class PantherUncle
{
    [Story("panther-uncle")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToPanthers,
        Menu = Scenes.ChoosePanthersBirthday,
        Icons =
        [
            new(player => Choose(player, "Varor play")),
            Level(1, Scenes.Repair_Compressor),
            Level(2, Scenes.Runner) with { Via = [Scenes.RepairDone_Intro] },
            Level(3, Scenes.Barbecue_Intro),
            Level(4, Scenes.Constellations_Intro),
        ],
        Scenes = [.. SceneName.Range(Scenes.VarorVuv_Start, Scenes.Repair_Hood), .. SceneName.Range(Scenes.Runner, Scenes.VarorVuv_End)],
        Hears = ["kv-121", "kv-122", "kv-128", "kv-129", "kv-76_STAR", "kv-78_STAR"],
        Stores = [("PantherDad", 4)],
        Afterwards = player =>
        {
            // Opens the menu again and only waits for the fourth level's button to be reachable,
            // without starting it.
            player.Tap("Varor");
            player.Until(() => player.CanReach("Varor 4"), deadline: 3);
        },
    };

    [Walkthrough(Scenes.ChoosePanthersBirthday)]
    static void StartVarorsEpisode(Player player) => Choose(player, "Varor play");

    [Walkthrough(Scenes.Constellations)]
    static void JoinTheStars(Player player) => player.TraceStroke();

    [Walkthrough(Scenes.Constellations_Intro, Scenes.VarorVuv_End)]
    static void Watch(Player player) { }

    /// <summary>
    /// Level(2, Scenes.Runner) taps "Varor 2", and its unlock stores 2 under "PantherDad".
    /// </summary>
    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Varor {number}"), from, Unlock: () => Prefs.SetInt("PantherDad", number));

    /// <summary>
    /// With no CharacterMenu found the wait ends at once, since TrueForAll holds for an empty list.
    /// </summary>
    static void Choose(Player player, string button)
    {
        player.Tap("Varor");
        // The cloud bounces in from nothing, and a tap on a button that is still growing slips off it.
        player.Until(() => player.All<CharacterMenu>().TrueForAll(menu => !menu.IsOpening), deadline: 3);
        player.Tap(button);
    }
}
