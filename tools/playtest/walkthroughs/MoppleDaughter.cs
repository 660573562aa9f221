/*
 * Plays the daughter's story from the Mopples' birthday choice through her scenes and back to the
 * character selection. Only the choice, the selection and the first scene are walked through here;
 * the baking and party scenes have their methods in MoppleKitchen and MoppleParty. Icons 2 to 5
 * are tied to a scene of their own and to a stored key that unlocks them.
 */
namespace Mopples.Playtest;

/// <summary>The Mopples' birthday choice, and the daughter's story with its first scene.</summary>
static class MoppleDaughter
{
    [Story("mopple-daughter")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons =
        [
            new(player => player.Tap("TilsaIcon1")),
            Later(2, Scenes.kv_g2_s1),
            Later(3, Scenes.kv_g3_s1),
            Later(4, Scenes.kv_g4_s1),
            Later(5, Scenes.kv_g5_s1),
        ],
        Scenes = [Scenes.CharacterSelection, .. SceneName.Range(Scenes.kv_g1_s1, Scenes.kv_g5_s1), Scenes.CharacterSelection],
        Hears = ["kv-2", "mopple-morning", "kv-3", "mv-4", "kv-7", "mv-6", "kv-77"],
        Stores = [("Kv_g1", 1), ("Kv_g2", 1), ("Kv_g3", 1), ("Kv_g4", 1), ("Kv_g5", 1)],
        Afterwards = player => player.Check(Enumerable.Range(1, 5).All(n => player.CanReach($"TilsaIcon{n}")), "every icon is open"),
    };

    /// <summary>Taps the daughter until her menu is open, and starts her story.</summary>
    [Walkthrough(Scenes.ChoosBithday)]
    static void ChooseTheDaughter(Player player)
    {
        // Nothing is tapped while the stored lock differs from 0.
        if (Prefs.GetInt(BithSelector.Lock) == 0)
            player.TryTap("TilsaIcon1", "Member0");
    }

    [Walkthrough(Scenes.CharacterSelection)]
    static void Listen(Player player) { }

    [Walkthrough(Scenes.kv_g1_s1)]
    static void WakeTheParents(Player player)
    {
        if (player.Find<kv_g1_s1>().WaitsForTap)
            player.Tap("Bed");
    }

    /// <summary>
    /// One number names both the icon and its key: Later(3, Scenes.kv_g3_s1) taps TilsaIcon3, and
    /// its unlock sets Kv_g3 to 1.
    /// </summary>
    static Icon Later(int number, Scenes from) =>
        new(player => player.Tap($"TilsaIcon{number}"), from, Unlock: () => Prefs.SetInt($"Kv_g{number}", 1));
}
