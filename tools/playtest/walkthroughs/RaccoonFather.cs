using Mopples.Content;
using RaccoonFamily;
using SurfingInPool;
using Zelq;

namespace Mopples.Playtest;

/// <summary>Dad's chapter, from his photos along the river to the shore.</summary>
static class RaccoonFather
{
    [Story("raccoon-father")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons =
        [
            new(player => Choose(player, "Dad play")),
            Level(1, Scenes.RaccoonDad_2_Sleep),
            Level(2, Scenes.RaccoonDad_3_Boat),
        ],
        Scenes =
        [
            Scenes.RaccoonDad_1_Photos, Scenes.RaccoonDad_2_Sleep, Scenes.RaccoonDad_3_Boat, Scenes.RaccoonDad_4_AquaTrip,
            Scenes.SurfingInPoolBreak, Scenes.RaccoonDad_4_AquaTrip, Scenes.RaccoonDad_5_Shore,
            .. Enumerable.Repeat<SceneName[]>([Scenes.RaccoonDad_6_walk, Scenes.Scene18minigame12scratch, Scenes.RaccoonDad_6_walk], 6)
                .SelectMany(visit => visit),
            Scenes.RaccoonDad_7_Idol, Scenes.RaccoonDad_8_NewPhotos,
        ],
        Hears = ["raccoon-river", "dad-1", "papa 1", "kv-225", "kv-228", "kv-229", "dad-2", "dad-motor", "river", "mn_kv-82",
            "mn_kv-83", "dad-3", "step_sand", "dad-photos-1"],
        Stores = [("Dad", 3)],
    };

    [Walkthrough(Scenes.RaccoonDad_1_Photos, Scenes.RaccoonDad_3_Boat, Scenes.RaccoonDad_5_Shore)]
    static void Watch(Player player) { }

    /// <summary>Taps the clock once the father has asked for it: the hand points at it then, and it glows.</summary>
    [Walkthrough(Scenes.RaccoonDad_2_Sleep)]
    static void LookAtTheClock(Player player)
    {
        var study = player.Find<VarorRacconSleepingController>();
        if (study.WaitsForClockTap && player.HasHeard("kv-227"))
            player.Tap(VarorRacconSleepingController.ClockColliderName);
    }

    /// <summary>
    /// Jumps each log and rock as it comes near: from this gap on, the jump carries the board over it. On a fresh ride it lets the
    /// first one knock Dad in when he comes straight from the jetty, so that the break and the return to the ride are played too.
    /// </summary>
    [Walkthrough(Scenes.RaccoonDad_4_AquaTrip)]
    static void JumpWhatFloats(Player player)
    {
        var ride = player.Find<Scene16minigame9>();
        var fromTheJetty = SceneLoader.GetPreviousSceneName() == nameof(Scenes.RaccoonDad_3_Boat);
        if (!fromTheJetty && ride.NextObstacleAhead is >= 1.2f and <= 2.4f)
            player.Tap((0f, -1f));
    }

    /// <summary>Winds the meter up once Dad has asked for it.</summary>
    [Walkthrough(Scenes.SurfingInPoolBreak)]
    static void SwimBack(Player player)
    {
        if (player.Find<Scene16minigame10>().WaitsForTaps)
            player.Tap((0f, 0f));
    }

    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Dad {number}"), from, Unlock: () => Prefs.SetInt("Dad", number));

    static void Choose(Player player, string button)
    {
        var panels = player.Find<LevelsPanelController>();
        if (panels.OpenPanel != 2)
            player.Tap("Dad");
        // The board bounces in from nothing, and a tap on an icon that is still growing slips off it.
        player.Until(() => panels.OpenPanel == 2 && !panels._arrPanels[2].Transform.IsTweening(), deadline: 3);
        player.Tap(button);
    }
}
