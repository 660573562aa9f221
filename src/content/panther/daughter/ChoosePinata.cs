/*
 * Builds the album scene and the family's reactions to it. Album creates the pages, where each
 * square holds two pinatas and one OK button, and Build passes the finished parts to
 * AlbumController and that to the EntryPoint. Acting comes last, because it collects the glows
 * from the squares once and then only watches state: ChosenElement and IsActive on the album, and
 * IsChosen on the EntryPoint. The OK button starts out shrunk and dead, and its square's "enable"
 * task wakes it.
 */
using Drosk;
using Varnel.Lisa.ChoosePinata;

namespace Mopples.Content;

// The Mopple father's album has the same name in the global namespace.
using AlbumController = Varnel.Lisa.ChoosePinata.AlbumController;

/// <summary>
/// On the sofa, Lisa's parents open the pinata album; the child turns its pages, taps the pinata that Lisa shall have and confirms
/// it with the green button.
/// </summary>
static class PinataAlbumScene
{
    /// <summary>Each square of each page: its colour and the ids of its pinatas.</summary>
    static readonly (int Colour, int[] Pinatas)[][] pages =
    [
        [(0xFFD9E2, [0, 2]), (0xD8ECFF, [1, 3])],
        [(0xFFEFC2, [4, 6]), (0xDDF5DA, [5, 7])],
    ];

    /// <summary>
    /// Page centres lie at half the width plus 4, so at -324 and 324. The pages' inner edges are
    /// then 4 from the middle, and the spine, 14 wide, covers the gap.
    /// </summary>
    const float PageWidth = 640, PageHeight = 640;

    [Scene(Scenes.ChoosePinata)]
    static void Build(Stage stage)
    {
        var room = new LivingRoom(stage);
        stage.Music(LisasParty.Tune);
        var varor = Sitter(stage, Cast.Varor, room.Seats[0], Facing.Right);
        var leyla = Sitter(stage, Cast.Leyla, room.Seats[1], Facing.Left);
        var lisa = stage.Add(Cast.Lisa, (-7.55f, LivingRoom.Floor), order: 40);
        lisa.Hat = Hats.Party(LisasParty.HatColour);

        var canvas = stage.Canvas("Album canvas");
        var album = Album(canvas, out var book, out var squares, out var packs, out var fakePages);
        // The arrows stand beside the pages, and come and go with the album.
        var turnBack = book.RoundButton("Page left", Icons.Back, UiPlace.At(Anchor.Center, -775, 40), size: 180);
        // The cover reaches (2 * 640 + 80) / 2 = 680 from the middle, and a button 180 wide at 775
        // begins at 685, so the arrows just clear it. A wider page needs them moved too.
        var turnOn = book.RoundButton("Page right", Icons.Next, UiPlace.At(Anchor.Center, 775, 40), size: 180);
        var albumController = stage.Add(new AlbumController
        {
            _album = album,
            _colorSquares = squares,
            _packs = packs,
            _fakePage_Left = fakePages.Left,
            _fakePage_Right = fakePages.Right,
            _button_PageLeft = turnBack,
            _button_PageRight = turnOn,
        });
        var choice = stage.Add(new EntryPoint
        {
            _charactersController = stage.Add(new CharactersController
            {
                _papa = varor.Animate(("idle_sit", Motion.Idle)),
                _mama = leyla.Animate(("idle_sit", Motion.Idle)),
            }),
            _albumController = albumController,
        });
        choice.Recording(PlayerProgressHandler.Character.PantherDaughter, 1);

        Acting(stage, albumController, choice, varor, leyla, lisa);
        stage.Reminds(() => albumController.IsActive && !choice.IsChosen, "kv-133");
    }

    static Figure Sitter(Stage stage, Character who, Transform seat, Facing facing)
    {
        var sitter = stage.Add(who, seat.Position, facing, order: 20).Seated();
        sitter.HasShadow = false;
        // Anyone but Varor gets the second colour, so a third sitter would share Leyla's hat.
        sitter.Hat = Hats.Party(who == Cast.Varor ? 0x7FD4C4 : 0xB9A2EE);
        return sitter;
    }

    /// <summary>
    /// The album grows from nothing, and the book inside it is drawn at three quarters, low on the screen, so that the parents'
    /// faces stay in view above it.
    /// </summary>
    static SceneObject Album(UiCanvas canvas, out SceneObject book, out List<ColorSquare> squares, out List<SceneObject> packs,
        out (SceneObject Left, SceneObject Right) fakePages)
    {
        var root = canvas.Frame("Album", UiPlace.At(Anchor.Center, 0, -238).Sized(0, 0)).Owner;
        // Within this method "album" means the book, whereas the caller's album is the root that
        // is returned. Root and book are scaled apart and their scales multiply, so the root can
        // grow from 0 to 1 while the book keeps its own 0.75.
        var album = book = root.Frame("Book", UiPlace.Center.Sized(2 * PageWidth + 80, PageHeight + 60)).Owner;
        album.Transform.LocalScale = Vec3.All(0.75f);
        album.Panel("Cover", Color.Hex(0x9B7BE0), UiPlace.Fill(), 46, (8, Color.Hex(0x6E55B0)));
        foreach (var side in (float[])[-1, 1])
            album.Panel(side < 0 ? "Left page" : "Right page", Paints.Cream, UiPlace.At(Anchor.Center, side * (PageWidth / 2 + 4), 0)
                .Sized(PageWidth, PageHeight), 26);
        album.Panel("Spine", Color.Hex(0xE9D8C2), UiPlace.Center.Sized(14, PageHeight));

        (squares, packs) = ([], []);
        foreach (var (number, page) in pages.Index())
        {
            var pack = album.Frame($"Pack {number + 1}").Owner;
            // Column 0 goes on the left page and any other on the right, so a third square in a
            // page would land on top of the second.
            foreach (var (column, (colour, ids)) in page.Index())
                squares.Add(Square(pack, (column == 0 ? -1 : 1) * (PageWidth / 2 + 4), colour, ids));
            packs.Add(pack);
        }
        fakePages = (FakePage(album, "Turning page left"), FakePage(album, "Turning page right"));
        return root;
    }

    /// <summary>A blank page that turns about the spine: flat it lies on the right, turned half round it lies on the left.</summary>
    static SceneObject FakePage(SceneObject album, string name)
    {
        // The hinge has no width and stands in the middle of the book, so its left anchor is the
        // spine itself, and turning it swings the page about that line.
        var hinge = album.Frame(name, UiPlace.Center.Sized(0, PageHeight));
        hinge.Panel("Page", Paints.Cream, UiPlace.At(Anchor.Left, PageWidth / 2 + 4, 0).Sized(PageWidth, PageHeight), 26,
            (4, Color.Hex(0xE9D8C2)));
        // Starts edge-on, halfway between lying on the right and on the left, and inactive as
        // well.
        hinge.Transform.LocalAngles = (0, -90, 0);
        hinge.Owner.Active = false;
        return hinge.Owner;
    }

    static ColorSquare Square(SceneObject pack, float x, int colour, int[] ids)
    {
        var square = pack.Panel($"Square {ids[0]}", Color.Hex(colour), UiPlace.At(Anchor.Center, x, 20).Sized(540, 520), 40,
            (6, Color.Lerp(Color.Hex(colour), Color.Hex(0x6E55B0), 0.25f))).Owner;
        // The two pinatas stand at -130 and 130, and with places 240 wide that leaves 20 between
        // them. The sum fits exactly two: a third would be centred at 390, outside the square's
        // half width of 270.
        var elements = ids.Select((id, i) => Element(square, id, (i - 0.5f) * 260)).ToList();

        // Centred behind the OK button and 230 wide against its 180, so 25 of the glow shows all
        // round.
        var ring = square.Frame("Pulse", UiPlace.At(Anchor.Center, 0, -170).Sized(230, 230)).Owner;
        ring.Image("Glow", Sprite.Disc, UiPlace.Fill()).Color = Paints.Gold with { A = 0.6f };
        ring.Active = false;
        var ok = square.RoundButton($"OK {ids[0]}", Icons.Yes, UiPlace.At(Anchor.Center, 0, -170), size: 180);
        ok.Interactable = false;
        ok.Transform.LocalScale = Vec3.Zero;
        // Enable is reached through this named task, so the name must stay the same for whoever
        // runs it.
        ok.Owner.Add(new Task { _listTasks = [("enable", () => Enable(ok, ring))] });

        // The square needs the button when it is created, so the click can be connected to the
        // square only afterwards.
        var colorSquare = square.Add(new ColorSquare { _button_OK = ok, _elements = elements });
        ok.Clicked.Add(colorSquare.OnButtonClick_OK);
        return colorSquare;
    }

    static void Enable(UiButton ok, SceneObject ring)
    {
        // Interactable doubles as the mark that the button is already awake: a repeated call
        // leaves without starting the pulse or the growth again.
        if (ok.Interactable)
            return;
        ok.Interactable = true;
        ring.Active = true;
        ring.Pulsing(0.12f, 1);
        ok.Transform.Scale(1, 0.35f).With(Ease.OutBack);
    }

    static PinataElement Element(SceneObject square, int id, float x)
    {
        var place = square.Frame($"Place {id}", UiPlace.At(Anchor.Center, x, 70).Sized(240, 300)).Owner;
        // Acting looks this frame up by the name "Glow" on the element's owner, so renaming it
        // breaks the lookup there.
        var glow = place.Frame("Glow", UiPlace.Center.Sized(250, 250)).Owner;
        glow.Image("Disc", Sprite.Disc, UiPlace.Fill()).Color = Color.White with { A = 0.75f };
        glow.Pulsing(0.1f, 1.1f).Active = false;
        var button = place.Button($"Pinata {id}", Pinatas.Picture(id), UiPlace.Center.Sized(220, 260)).Clicking();
        return place.Add(new PinataElement { _id = id, _button_Element = button });
    }

    /// <summary>
    /// The family reacts to the choice; while the album waits for a pinata, its pinatas glow, and once one is tapped it stays lit and
    /// the OK buttons pulse.
    /// </summary>
    static void Acting(Stage stage, AlbumController album, EntryPoint choice, Figure varor, Figure leyla, Figure lisa)
    {
        stage.Voice(leyla, "kv-131", "kv-133");
        stage.Voice(varor, "kv-132");
        var sitting = Motion.Idle.Sitting();
        // The gestures follow the sound itself: a parent points or shows while the line is heard
        // and goes back to sitting when it ends, however long it is.
        stage.OnChange(() => LisasParty.IsHeard("kv-132"), speaks => varor.Play(speaks ? Motion.Point.Sitting() : sitting));
        stage.OnChange(() => LisasParty.IsHeard("kv-133"), speaks => leyla.Play(speaks ? Motion.Show.Sitting() : sitting));

        // Gathered once from the squares of every page, so elements added later would have no glow
        // here.
        var glows = album._colorSquares.SelectMany(square => square._elements).ToDictionary(element => element,
            element => element.Owner["Glow"]);
        // Stands before the next watcher for a reason: a first tap ends the waiting and sets the
        // choice at once. This one darkens all glows, which would also put out the chosen pinata
        // if it ran last.
        stage.OnChange(() => album.IsActive && album.ChosenElement is null, waits =>
        {
            foreach (var glow in glows.Values)
                glow.Active = waits;
        });
        stage.OnChange(() => album.ChosenElement, chosen =>
        {
            foreach (var (element, glow) in glows.Select(pair => (pair.Key, pair.Value)))
                glow.Active = element == chosen;
            // Without a choice there is no button to bounce and nothing for Lisa to cheer.
            if (chosen is null)
                return;
            // Set larger at once, so that the tween back to 1 is seen as a small bounce.
            chosen._button_Element.Transform.LocalScale = Vec3.All(1.15f);
            chosen._button_Element.Transform.Scale(1, 0.3f).With(Ease.OutBack);
            lisa.Play(Motion.Cheer.Times(2).ThenIdle());
        });
        stage.When(() => choice.IsChosen, () =>
        {
            // Idling makes cheering the motion that she falls back to, and Play starts it right
            // away, so she goes on cheering after the choice.
            lisa.Idling(Motion.Cheer).Play(Motion.Cheer);
            varor.Play(Motion.Clap.Sitting());
            leyla.Play(Motion.Clap.Sitting());
        });
    }
}
