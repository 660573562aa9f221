using Varnel.ChoosePanthersBirthday;
using Cake = Varnel.AuntLeyla.Cake;
using DressUp = Varnel.AuntLeyla.DressUp;

namespace Mopples.Playtest;

/// <summary>Leyla's birthday: her dress chosen and danced, the cake, the jigsaw and the lanterns.</summary>
static class PantherLeyla
{
    /// <summary>The dresses tried in turn: the last is the one kept, and not the first, so that the choice is seen to change.</summary>
    static readonly int[] tried = [2, 4];

    [Story("panther-leyla")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToPanthers,
        Menu = Scenes.ChoosePanthersBirthday,
        Icons =
        [
            new(player => Choose(player, "Leyla play")),
            Level(1, Scenes.DresUp),
            Level(2, Scenes.Cake),
        ],
        Scenes = [.. SceneName.Range(Scenes.AuntLeyla_Start, Scenes.AuntLeyla_End)],
        Hears = ["kv-140", "kv-142", "kv-148", "kv-149", "kv-146", "kv-160"],
        Stores = [("PantherMom", 2)],
        Afterwards = player =>
        {
            player.Tap("Leyla");
            player.Until(() => player.CanReach("Leyla 2"), deadline: 3);
        },
    };

    [Walkthrough(Scenes.AuntLeyla_Start, Scenes.AuntLeyla_End)]
    static void Watch(Player player) { }

    /// <summary>Tries each dress of the list and dances it through, then keeps the last.</summary>
    [Walkthrough(Scenes.DresUp)]
    static void ChooseADress(Player player)
    {
        var (scene, panel) = (player.Find<DressUp.EntryPoint>(), player.Find<DressUp.DressesPanel>());
        if (!scene.WaitsForDress)
            return;
        var next = Array.IndexOf(tried, panel.Current_ID) + 1;
        if (next < tried.Length)
            player.Tap(panel._dressElements.Find(element => element.ID == tried[next])!);
        else if (panel.IsButtonOKReady)
            player.Tap(panel._button_OK);
    }

    /// <summary>Taps the lowest balloon once it is well into the view, then the cake once it listens.</summary>
    [Walkthrough(Scenes.Cake)]
    static void BlowOutTheCandles(Player player)
    {
        var (balloons, cake) = (player.Find<Cake.BalloonsController>(), player.Find<Cake.CakeController>());
        if (cake.WaitsForTap)
            player.Tap(cake._cake);
        else if (balloons.IsFalling && balloons._balloons.Where(balloon => balloon.Owner.Active && balloon.Transform.Position.Y < 1 && player.CanReach(balloon))
                     .OrderBy(balloon => balloon.Transform.Position.Y).FirstOrDefault() is { } lowest)
            player.Tap(lowest);
    }

    [Walkthrough(Scenes.Puzzle)]
    static void PutThePictureTogether(Player player) => player.PlacePiece();

    /// <summary>Picks the second lantern, then the third candle colour once the candles are shown, and watches it fly.</summary>
    [Walkthrough(Scenes.ChineeseLanterns)]
    static void LightALantern(Player player)
    {
        var lanterns = player.Find<LanternsController>();
        if (!lanterns.HasLantern)
            player.Tap("Lantern 2");
        else if (!lanterns.HasCandle && player.CanReach(lanterns.CandleButtons[2]))
            player.Tap(lanterns.CandleButtons[2]);
    }

    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Leyla {number}"), from, Unlock: () => Prefs.SetInt("PantherMom", number));

    static void Choose(Player player, string button)
    {
        player.Tap("Leyla");
        // The cloud bounces in from nothing, and a tap on a button that is still growing slips off it.
        player.Until(() => player.All<CharacterMenu>().TrueForAll(menu => !menu._playButton.Transform.IsTweening()), deadline: 3);
        player.Tap(button);
    }
}
