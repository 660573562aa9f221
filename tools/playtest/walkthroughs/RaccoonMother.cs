using Mopples.Content;
using RaccoonFamily;
using RaccoonFamily.RZude6;

namespace Mopples.Playtest;

/// <summary>The raccoons' treehouse, and Zude's chapter from the old photos to the new.</summary>
static class RaccoonMother
{
    /// <summary>The loader refuses a switch while another is under way: a second press of an icon, or a coin past the target.</summary>
    const string SecondSwitch = "There is still a transition";

    [Story("raccoon-mother")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToRaccoons,
        Menu = Scenes.ChooseRaccoonCharacter,
        Icons =
        [
            new(player => Choose(player, "Zude play")),
            Level(1, Scenes.RaccoonZude_4_ZurFindCoins),
            Level(2, Scenes.RaccoonZude_6_DressStore),
            Level(3, Scenes.RaccoonZude_8_DragFlowers),
            Level(4, Scenes.RaccoonZude_9_PatefonTap),
            Level(5, Scenes.RaccoonZude_10_OpenGifts),
        ],
        Scenes = [.. SceneName.Range(Scenes.RaccoonZude_1_Photos, Scenes.RaccoonZude_11_NewPhotos)],
        Hears = ["raccoon-treehouse", "zude-1", "zude-clock-tick", "zude-2", "zude-3", "Zvon monet", "zude-5", "moneta", "kv-7", "zude-8",
            "zude-10", "zude-11", "zude-12", "kv-92", "zude-14", "zude-record", "zude-18", "zude-22", "zude-23", "zude-24", "zude-25"],
        Stores = [("Zude", 5), ("dress", "03")],
        Afterwards = player =>
        {
            player.Tap("Zude");
            var board = player.Find<LevelsPanelController>()._arrPanels[0];
            player.Until(() => board._arrIconDatas.All(icon => icon.Transform.LocalScale.X > 0 && !icon.Transform.IsTweening()), deadline: 4);
            player.Check(Enumerable.Range(1, 5).All(n => player.CanReach($"Zude {n}")), "every icon of Zude is open");
        },
    };

    /// <summary>Starts the mother's chapter.</summary>
    [Walkthrough(Scenes.ChooseRaccoonCharacter, Expects = [SecondSwitch])]
    static void StartZudesChapter(Player player) => Choose(player, "Zude play");

    [Walkthrough(Scenes.RaccoonZude_1_Photos, Scenes.RaccoonZude_2_Sleep, Scenes.RaccoonZude_3_ZurDropCoins,
        Scenes.RaccoonZude_5_ZurGoToNotebook, Scenes.RaccoonZude_7_Delivery, Scenes.RaccoonZude_11_NewPhotos)]
    static void Watch(Player player) { }

    /// <summary>Collects a waiting coin, else lifts a cover, else taps a crab: whatever is on screen.</summary>
    [Walkthrough(Scenes.RaccoonZude_4_ZurFindCoins, Expects = [SecondSwitch])]
    static void FindTheCoins(Player player)
    {
        if (player.Find<CoinController>().HasEnough)
            return;
        if (player.All<CoinStateHandler>().Find(coin => coin.IsTrueCoin && coin.CanBeTapped && player.CanReach(coin)) is { } found)
            player.Tap(found);
        else if (player.All<MoveItemByClick>().Find(cover => cover.CanLift && player.CanReach(cover)) is { } cover)
            player.Tap(cover);
        else if (player.All<CrabStateHandler>().Find(crab => crab.IsWalking && player.CanReach(crab)) is { } crab)
            player.Tap(crab);
    }

    /// <summary>Looks one page along, and takes the second dress of it: another dress than the one that is worn by default.</summary>
    [Walkthrough(Scenes.RaccoonZude_6_DressStore)]
    static void ChooseADress(Player player)
    {
        var shop = player.Find<DressShopManager>();
        if (shop.HasChosen)
            return;
        if (shop._buyWindow.IsShown)
            player.Tap("Confirm");
        else if (shop._currentIndex == 0)
            player.Tap("Right");
        else
            player.Tap("Dress 2");
    }

    /// <summary>Carries the flower that waits at the basket to the slot of its kind.</summary>
    [Walkthrough(Scenes.RaccoonZude_8_DragFlowers)]
    static void ArrangeTheFlowers(Player player)
    {
        if (player.All<DragItem>().Find(flower => flower.IsWaiting && flower.DropCollider is not null) is { } flower)
            player.Drag(flower, flower.DropCollider!);
    }

    [Walkthrough(Scenes.RaccoonZude_9_PatefonTap)]
    static void WindTheGramophone(Player player)
    {
        if (player.Find<RZude9Script>().WaitsForTap)
            player.Tap("TapAnywhere");
    }

    /// <summary>Taps the box in the middle open, then rubs its paper off.</summary>
    [Walkthrough(Scenes.RaccoonZude_10_OpenGifts)]
    static void OpenThePresents(Player player)
    {
        if (player.Find<RZude10_SceneManager>().WaitsForTap)
            player.Tap("BoxSpot");
        else
            player.ScratchCover();
    }

    /// <summary>The dress that flies out of the box is the one chosen in the shop, and Zude never wears another.</summary>
    [Invariant(Scenes.RaccoonZude_10_OpenGifts)]
    static bool ZudeGetsTheChosenDress(Player player)
    {
        var gifts = player.Find<RZude10_SceneManager>();
        var chosen = Prefs.GetString("dress", "");
        var expected = Raccoons.Dresses.Any(dress => dress.Name == chosen) ? chosen : "01";
        var worn = player.All<Figure>().Select(figure => figure.Character).ToList();
        return (!gifts.DressHasArrived || gifts.DressName == expected)
            && !Raccoons.Dresses.Any(dress => dress.Name != expected && worn.Contains(dress.Zude));
    }

    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Zude {number}"), from, Unlock: () => Prefs.SetInt("Zude", number));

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
