using Mopples.Content;
using RaccoonFamily;

namespace Mopples.Playtest;

/// <summary>Zur's chapter, from his album to the new photos of his day out.</summary>
static class RaccoonSon
{
    /// <summary>The loader refuses a switch while another is under way: a second press of an icon.</summary>
    const string SecondSwitch = "There is still a transition";

    /// <summary>
    /// As far as it is built: the album and his morning, on to the park, which is still to come. His play button and his first icon
    /// start it; the others lead to scenes that are still to come.
    /// </summary>
    [Story("raccoon-son")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons =
        [
            new(player => Choose(player, "Zur play")),
            Level(1, Scenes.RaccoonZur_2_ZurRoomWakeUp),
            Level(2, Scenes.RaccoonZur_3_AmusementPark),
            Level(3, Scenes.RaccoonZur_4_Picnic),
            Level(4, Scenes.RaccoonZur_5_Evening),
        ],
        // The park's walk-through takes the roller coaster twice, and each time its ride leads back into the park.
        Scenes = [.. SceneName.Range(Scenes.RaccoonZur_1_Photos, Scenes.RaccoonZur_3_AmusementPark), Scenes.RollerCoaster,
            Scenes.RaccoonZur_3_AmusementPark, Scenes.RollerCoaster, .. SceneName.Range(Scenes.RaccoonZur_3_AmusementPark, Scenes.RaccoonZur_6_NewPhotos)],
        Hears = ["raccoon-son", "zur-1", "zur-2", "kv-101", "kv-268", "kv-271", "kv-272", "Ydar", "Moneta", "kv-273", "shesterenki",
            "zurGramaphoneMusic", "kv-103", "kv-106", "kv-108", "kv-110", "kv-112", "kv-278", "kv-105", "kv-107", "zur-rocket-fly",
            "zur-rocket-pop", "zur-31", "zur-20", "zur-21", "raccoon-treehouse"],
        Stores = [("Zur", 4)],
    };

    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Zur {number}"), from, Unlock: () => Prefs.SetInt("Zur", number));

    [Walkthrough(Scenes.RaccoonZur_1_Photos)]
    static void Watch(Player player) { }

    /// <summary>Opens the window, puts back a coin, lying or in a claw, winds the gramophone, and does the exercise that is asked for.</summary>
    [Walkthrough(Scenes.RaccoonZur_2_ZurRoomWakeUp)]
    static void WakeZurUp(Player player)
    {
        if (player.All<RaccoonBedroomZurController>().FirstOrDefault() is not { } room)
            return;
        if (room.WaitsForWindow)
            player.Tap("window");
        else if (room.WaitsForCoin && room.CoinsOut.FirstOrDefault(coin => player.CanReach(coin)) is { } coin)
            player.Tap(coin);
        else if (room.WaitsForGramophone)
            player.Tap("gramophone");
        else if (room.SwipeWanted is var way && way != Vec2.Zero)
        {
            var middle = player.Find<Figure>().Transform.Position.XY + (0, 1);
            player.Stroke(middle, [middle + way * 0.6f], seconds: 0.25f);
        }
        else if (room.WaitsForSwallow)
            player.Tap("raccoonZur");
    }

    /// <summary>Serves the order in the bubble: the juice that is wanted, and the sandwich that is wanted.</summary>
    [Walkthrough(Scenes.RaccoonZur_4_Picnic)]
    static void ServeThePicnic(Player player)
    {
        var picnic = player.Find<PicnicController>();
        if (!ThinkController.instance.IsShown || player.All<JuiceBottle>().Any(bottle => bottle.IsPouring))
            return;
        if (picnic.JuiceWanted is { } juice && player.All<JuiceGlass>().FirstOrDefault(glass => glass.JuiceType == juice) is { } glass && player.CanReach(glass))
            player.Tap(glass);
        else if (picnic.SandwichWanted is { } kind && player.All<Sandwich>().FirstOrDefault(sandwich => sandwich.SandwichType == kind) is { } sandwich
            && player.CanReach(sandwich))
            player.Tap(sandwich);
    }

    /// <summary>Bursts a rocket that has climbed into the sky.</summary>
    [Walkthrough(Scenes.RaccoonZur_5_Evening)]
    static void BurstTheRockets(Player player)
    {
        if (player.All<RocketTapController>().Where(rocket => rocket.IsFlying && rocket.Transform.Y > -1 && player.CanReach(rocket)).MaxBy(rocket => rocket.Transform.Y) is { } rocket)
            player.TryTap(rocket);
    }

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
