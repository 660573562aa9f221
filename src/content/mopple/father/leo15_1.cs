/*
 * Builds a sorting game in which twelve books go from the floor to three shelves by colour. The
 * table of fallen books sets the floor books, and a second set in the air is paired with them by
 * index. DezuziController_15 holds both groups, and events in the stumbling motion name its
 * methods. The game object leo15_1 exposes WaitsForBooks, HasFinished and countBooks; the
 * invitations, hint and particles watch these together with the books' own state, so Build only
 * wires them up once.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Dezuzi fetches a pile of the father's books, trips over the toy car and drops them all; the child puts the twelve back.</summary>
static class PutTheBooksBackScene
{
    const string Art = "mopple/father/art/books";
    const float BookcaseX = 3.3f, BookcaseFloor = -2;

    /// <summary>Where the books land, and their colours: four of each, mixed.</summary>
    static readonly (Vec2 At, float Angle, BookColor Colour)[] fallen =
    [
        ((-7.7f, -3.2f), 18, BookColor.blue), ((-3.5f, -3.35f), -24, BookColor.yellow), ((-2.1f, -3.2f), 8, BookColor.green),
        ((-0.5f, -3.35f), -12, BookColor.blue), ((-7.4f, -4.25f), -30, BookColor.green), ((-6, -4.3f), 14, BookColor.yellow),
        ((-4.6f, -4.2f), -8, BookColor.blue), ((-3.2f, -4.3f), 26, BookColor.green), ((-1.8f, -4.2f), -18, BookColor.yellow),
        ((-0.4f, -4.3f), 10, BookColor.green), ((1, -4.2f), -22, BookColor.blue), ((2.3f, -3.6f), 16, BookColor.yellow),
    ];

    [Scene(Scenes.leo15_1)]
    static void Build(Stage stage)
    {
        stage.Music(TheMotherSlipsOutScene.Tune);
        PartyRoom.Build(stage);
        var shelves = Bookcase(stage);

        var mother = stage.Add(Cast.MoppleMother, at: (6.7f, -2.75f), Facing.Left, order: 4);
        var tilsa = stage.Add(Cast.Tilsa, at: (-0.9f, -2.05f), Facing.Right, order: 3);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-3.4f, -2.3f), Facing.Right, order: 6);
        stage.Voice(mother, "mv-40", "mv-41", "mv-42", "mv-43", "mv-44", "mv-45", "mv-46", "mv-47", "mv-48", "mv-49", "mv-50", "mv-51",
            "mv-52", "mv-53");
        stage.Voice(tilsa, "kv-63", "kv-64", "kv-65", "kv-66", "kv-67");
        stage.Voice(dezuzi, "j-14", "j-1");

        var car = stage.Picture(PartyRoom.Toy("car"), (-4.3f, -3.2f), order: 5).Scaled(0.9f).Shadowed(0.8f);

        // The books on the floor, which the stumble shows, and those in the air, which it throws onto their places.
        var onFloor = stage.Child("Books on the floor");
        // ToList creates the books here, once; left lazy, the query would add new pictures each
        // time it was read. The rising order lets a later book cover an earlier one where they
        // overlap.
        var books = fallen.Select((book, i) => onFloor.Picture(BookOf(book.Colour), book.At, order: 20 + i, name: $"book_{i}")
            .Turned(book.Angle).Scaled(Book.Lying).Tappable((2.1f, 2)).Add(new Book { _bookColor = book.Colour })).ToList();
        foreach (var book in books)
            book.Owner.Layer = 5;
        var inAir = stage.Child("Books in the air", (-5.3f, -1.6f));
        // Each flying book heads for the floor book of the same index and takes on its place, turn
        // and size. The heap is four wide: book 5 starts at x = 0.15 * 1 - 0.2 = -0.05, y = 0.6.
        // Flight times grow from 0.45 for book 0 to 0.89 for book 11, so they land one after
        // another.
        foreach (var (book, i) in books.Select((book, i) => (book, i)))
            inAir.Picture(BookOf(book._bookColor), (0.15f * (i % 4) - 0.2f, 0.12f * i), order: 40 + i).Scaled(Book.Lying)
                .Add(new MoveObject
                {
                    _listMoveTargets =
                    [
                        new() { MoveTarget = book.Transform, MoveTime = 0.45f + 0.04f * i, MoveType = Ease.OutQuad, IsRotate = true, IsScale = true },
                    ],
                });
        var pile = Sprite.Load($"{Art}#pile");
        // The controller sits on Dezuzi's own object, whose animator plays the motion with the
        // events that name its methods.
        dezuzi.Owner.Add(new DezuziController_15 { books_on_gee_anim = inAir, books_on_scene = onFloor, toyCar = car.Transform });

        // The three events must fall within the 1.8 of the motion; the last, at 1.7, comes just
        // before it passes to "sits". Using nameof keeps the event names right if a method is
        // renamed.
        var stumbles = Motion.Fall.Lasting(1.8f)
            .WithEvent(0.05f, nameof(DezuziController_15.BooksOn))
            .WithEvent(0.75f, nameof(DezuziController_15.ChangeBooks))
            .WithEvent(1.7f, nameof(DezuziController_15.TilsaSay_3))
            .Then("sits");
        var laughs = Motion.Laugh.Times(2).ThenIdle();
        var game = stage.Add(new leo15_1
        {
            Gee = dezuzi.Transform,
            Mopple_mama_anim = mother.Animate(("idle_talk", Motion.VoicedTalk)),
            Tilsa_anim = tilsa.Animate(("idle_talk", Motion.VoicedTalk), ("joy_3", laughs), ("dumaet", Motion.Think.Times(1).ThenIdle())),
            Gee_anim = dezuzi.Animate(
                ("joy_2", Motion.Cheer.Times(2).ThenIdle()),
                ("run", Motion.Run),
                ("neset_knigi", Motion.Walk.Carrying(pile)),
                ("neset_knigi_spotk", stumbles),
                ("sits", Motion.Idle.SittingUp()),
                ("joy_3", laughs)),
        });

        // A placed book is no longer offered for dragging, even while the game still waits for
        // others.
        foreach (var book in books)
            stage.InviteWhile(() => game.WaitsForBooks && !book.IsPlaced, book.Owner, TouchKind.Drag);
        foreach (var (colour, shelf) in shelves)
        {
            // A shelf takes part until its four books are placed, so a full one stops inviting
            // drops while the others go on.
            stage.InviteWhile(() => game.WaitsForBooks && books.Any(book => !book.IsPlaced && book._bookColor == colour), shelf,
                TouchKind.Drop);
            var glow = shelf.Glowing((3.3f, 1.35f), at: (0, 0.1f));
            // The glow follows we_can_drag on books of this shelf's colour, which points the child
            // to the matching board.
            stage.ShowWhile(() => books.Any(book => book.we_can_drag && book._bookColor == colour), glow["Glow"]);
        }
        var waiting = () => game.WaitsForBooks && !books.Any(book => book.we_can_drag);
        var hand = stage.Hand("Hint", books[^1].Transform.Position);
        stage.HintWhile(waiting, hand, patience: 8);
        // Bookcase gives every shelf its place picture before anything else is added, so that
        // picture is child 0. A child put in ahead of it would send the hint hand to the wrong
        // spot.
        var places = shelves.ToDictionary(each => each.Colour, each => each.Shelf.Transform.Children[0]);
        // The watched value is the index of the first book not yet placed, so placing a later book
        // out of turn leaves the hand where it is. With all books placed FindIndex gives -1, and
        // the handler must leave before it indexes the list. Otherwise the hand moves to that book
        // and its tap motion is replaced by a drag towards the place on the matching shelf.
        stage.OnChange(() => books.FindIndex(book => !book.IsPlaced), next =>
        {
            if (next < 0)
                return;
            var from = books[next].Transform.Position;
            hand.Transform.Position = from;
            hand.Get<Animator>().Add(nameof(Hands.Tap), Hands.Drag((places[books[next]._bookColor].Position - from).XY));
        });
        stage.When(() => game.HasFinished, () => stage.Emitter(Particles.Confetti, (BookcaseX, 2.5f)).Play());
        stage.OnChange(() => game.countBooks, _ => stage.Emitter(Particles.Sparkles.Sized(0.5f), (BookcaseX + 0.5f, 0)).Play());
    }

    static Sprite BookOf(BookColor colour) => Sprite.Load($"{Art}#book-{colour}");

    /// <summary>The bookcase by the wall, and on each board a shelf that takes the books of its colour, from the right.</summary>
    static List<(BookColor Colour, SceneObject Shelf)> Bookcase(Stage stage)
    {
        stage.Picture($"{Art}#bookcase", (BookcaseX, BookcaseFloor), order: 1);
        var shelves = new List<(BookColor, SceneObject)>();
        foreach (var (colour, board) in (ReadOnlySpan<(BookColor, float)>)[(BookColor.yellow, 3.3f), (BookColor.green, 1.8f), (BookColor.blue, 0.3f)])
        {
            // The shelf's centre lies 0.6 above its board: for yellow, -2 + 3.3 + 0.6 = 1.9.
            // Boards are 1.5 apart and the touch area is 1.45 high, so neighbouring shelves do not
            // overlap and a drop meets one colour.
            var shelf = stage.Child($"shelf_{colour}", (BookcaseX, BookcaseFloor + board + 0.6f)).Tappable((3.4f, 1.45f));
            shelf.Picture($"{Art}#place", (1.05f, -0.25f), order: 10).Scaled(0.36f);
            shelves.Add((colour, shelf));
        }
        return shelves;
    }
}
