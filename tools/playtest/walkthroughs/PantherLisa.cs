using Varnel.ChoosePanthersBirthday;
using Album = Varnel.Lisa.ChoosePinata;
using Filling = Varnel.Lisa.FillPinata;
using Party = Varnel.Lisa.Backyard;
using Show = Varnel.Lisa.Clown;

namespace Mopples.Playtest;

// The Mopple father's album has the same name in the global namespace.
using AlbumController = Varnel.Lisa.ChoosePinata.AlbumController;

/// <summary>Lisa's pinata party from end to end: the pinata chosen, filled and broken, and the clown's show.</summary>
static class PantherLisa
{
    /// <summary>Not the first pinata, and not on the first page, so that the choice is seen to travel with the pinata.</summary>
    public const int Chosen = 5;

    [Story("panther-lisa")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToPanthers,
        Menu = Scenes.ChoosePanthersBirthday,
        Icons =
        [
            new(player => Choose(player, "Lisa play")),
            Level(1, Scenes.ChoosePinata),
            Level(2, Scenes.FillPinata),
            Level(3, Scenes.Backyard),
            Level(4, Scenes.Clown),
        ],
        Scenes = [.. SceneName.Range(Scenes.Lisa_Start, Scenes.Lisa_End)],
        Hears = ["kv-130", "kv-133", "kv-135", "kv-137", "kv-139"],
        Stores = [("PantherDaughter", 4)],
        Afterwards = player =>
        {
            player.Tap("Lisa");
            player.Until(() => player.CanReach("Lisa 4"), deadline: 3);
        },
    };

    [Walkthrough(Scenes.Lisa_Start, Scenes.Lisa_End)]
    static void Watch(Player player) { }

    /// <summary>A second OK within the second after the first starts a second completion, whose switch is refused.</summary>
    [Walkthrough(Scenes.ChoosePinata, Expects = ["There is still a transition to the scene"])]
    static void ChooseAPinata(Player player)
    {
        var (scene, album) = (player.Find<Album.EntryPoint>(), player.Find<Album.AlbumController>());
        if (!album.IsActive || album.IsTurning || scene.IsChosen)
            return;
        var square = album._colorSquares.Find(square => square._elements.Exists(element => element.ID == Chosen))!;
        var page = album._packs.FindIndex(pack => square.Transform.IsUnder(pack.Transform));
        if (album.ChosenElement?.ID == Chosen)
            player.Tap(square._button_OK);
        else if (page != album.CurrentPack_ID)
            player.Tap(page > album.CurrentPack_ID ? album._button_PageRight : album._button_PageLeft);
        else
            player.Tap(square._elements.Find(element => element.ID == Chosen)!._button_Element);
    }

    [Walkthrough(Scenes.FillPinata)]
    static void FillThePinata(Player player)
    {
        var panel = player.Find<Filling.FillersPanel>();
        if (panel.WaitsForTap && panel._listFillerElements.Find(element => element.ChildRenderer.Sprite == panel.Wanted) is { } wanted)
            player.Tap(wanted);
    }

    [Walkthrough(Scenes.Backyard)]
    static void BreakThePinata(Player player)
    {
        var lisa = player.Find<Party.DaughterController>();
        if (lisa.WaitsForTap)
            player.Tap(lisa._interactiveObject);
    }

    /// <summary>Three tricks, each chosen anew, and then the green button.</summary>
    [Walkthrough(Scenes.Clown, Seconds = 120)]
    static void WatchTheClown(Player player)
    {
        var (show, panel) = (player.Find<Show.EntryPoint>(), player.Find<Show.TricksPanel>());
        if (!panel.IsActive || show.ClownController.IsPerforming || show.IsCompleting)
            return;
        if (panel.IsButtonOKShown)
        {
            // It grows from nothing, and is pressed once it has.
            if (!panel._button_OK.Transform.IsTweening())
                player.Tap(panel._button_OK);
        }
        else if (panel.CurrentTrickType == Show.TrickType.NONE || panel._trickElements.Find(element => element.IsOutlined)!.TrickType
            != Wanted(show.CounterOfTricksShown))
            player.Tap(panel._trickElements.Find(element => element.TrickType == Wanted(show.CounterOfTricksShown))!._interactiveObject);
        else
            player.Tap(show.ClownController._interactiveObject);

        static Show.TrickType Wanted(int done) => (Show.TrickType)(1 + done % 5);
    }

    static Icon Level(int number, Scenes from) =>
        new(player => Choose(player, $"Lisa {number}"), from, Unlock: () => Prefs.SetInt("PantherDaughter", number));

    static void Choose(Player player, string button)
    {
        player.Tap("Lisa");
        // The cloud bounces in from nothing, and a tap on a button that is still growing slips off it.
        player.Until(() => player.All<CharacterMenu>().TrueForAll(menu => !menu._playButton.Transform.IsTweening()), deadline: 3);
        player.Tap(button);
    }
}
