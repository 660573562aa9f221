/*
 * Builds a photo album with turning pages, two frames to fill and a panel that shows the wanted
 * photos. AlbumController gets four draggable photos lying on the open spread and four folding
 * pages with photos of their own. UIPhotoController gets the panel's pictures and ring marks, and
 * leo16_1 gets the frames, their glows and the found marks. Build then ties the touch invitations,
 * hints, reminder and sparkles to the state of game, album and frames. The sprites' order matters
 * throughout, since spreads and wanted photos are found by index.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>Tilsa and the child leaf through the father's album and frame the two photos that the panel at the top asks for.</summary>
static class TheFathersAlbumScene
{
    const string Art = "mopple/father/art/album";
    /// <summary>
    /// Three spreads of four places use up the twelve pictures, so this number, the places and the
    /// pictures have to change together.
    /// </summary>
    const int Spreads = 3;
    /// <summary>
    /// Folding pages must cover what lies on the album: photos at order 3, corners at 4 and the
    /// ring at 5. Their own photos go one higher, at 7.
    /// </summary>
    const int PageOrder = 6;

    /// <summary>Places of the four photos of a spread, and their tilts; the left page holds the first two.</summary>
    static readonly (Vec2 At, float Angle)[] places = [((-3.3f, 0.8f), -4), ((-1.7f, -2.05f), 3), ((1.75f, 0.8f), 4), ((3.3f, -2.05f), -3)];

    const float PhotoSize = 1.25f;

    /// <summary>The spreads' photos in order; "2" is on the second spread's left page, "3" on the third's right page.</summary>
    static readonly string[] pictures = ["sea", "kite", "house", "flowers", "boat", "father", "snowman", "car", "hills", "cake", "family", "balloon"];

    static readonly Vec2 albumMiddle = (0, -0.9f);

    [Scene(Scenes.leo16_1)]
    static void Build(Stage stage)
    {
        stage.Music(TheMotherSlipsOutScene.Tune);
        new Nursery(stage);
        var tilsa = stage.Add(Cast.Tilsa, at: (-7.35f, -4.7f), Facing.Right, order: 30);
        stage.Voice(tilsa, "kv-68", "kv-69", "kv-70", "kv-73");

        // The two wanted photos are renamed, while the rest keep their picture names. Order is
        // kept, so "father" stays at index 5 and "family" at index 10, where the panel looks them
        // up.
        var sprites = pictures.Select(name => Sprite.Load($"{Art}#photo-{name}").Named(name switch { "father" => "2", "family" => "3", _ => name })).ToArray();
        var book = stage.Child("Album", albumMiddle);
        book.Picture($"{Art}#cover", Vec3.Zero, order: 1).Shadowed(5.6f);
        book.Picture($"{Art}#page-left", (-0.05f, 0), order: 2);
        book.Picture($"{Art}#page-right", (0.05f, 0), order: 2);

        // The four photos that the child drags, and the four pages that fold over them.
        var main = places.Select((place, i) =>
        {
            // These four objects stay for the whole scene. They follow the order of the places,
            // the first two on the left page and the last two on the right.
            var photo = book.Picture(sprites[i], place.At - albumMiddle + (0, 0.9f), order: 3, name: $"photo_{i}").Scaled(PhotoSize).Tappable(0.1f);
            photo.Transform.Angle = place.Angle;
            photo.Tag = Photo.Tag;
            photo.Add(new Photo());
            return photo.Get<SpriteRenderer>();
        }).ToArray();
        SceneObject Page(string name, bool left, int order)
        {
            var page = book.Child(name, (left ? -0.05f : 0.05f, 0));
            page.Picture($"{Art}#page-{(left ? "left" : "right")}", Vec3.Zero, order: order);
            // With no width the page and the photos on it cannot be seen until its x scale grows.
            // Its origin is at the album's spine, so it opens outwards from there.
            page.Transform.LocalScale = (0, 1, 1);
            return page;
        }
        SpriteRenderer[] PhotosOn(SceneObject page, bool left, int order) =>
        [
            .. places.Skip(left ? 0 : 2).Take(2).Select(place =>
            {
                // Same position as the draggable photo beneath, less the page's own shift of 0.05
                // to either side, because this photo is a child of the page. Without that step the
                // photos would seem to slip sideways when a page covers them.
                var photo = page.Picture(sprites[0], place.At - albumMiddle + (0, 0.9f) - page.Transform.LocalPosition, order: order).Scaled(PhotoSize);
                photo.Transform.Angle = place.Angle;
                return photo.Get<SpriteRenderer>();
            }),
        ];
        // Two pages are made for each side, all at the same order and all starting closed.
        var (pageLeft, pageRight) = (Page("page_left", true, PageOrder), Page("page_right", false, PageOrder));
        var (fakeLeft, fakeRight) = (Page("fake_page_left", true, PageOrder), Page("fake_page_right", false, PageOrder));

        var ring = book.Picture($"{Art}#ring", Vec3.Zero, order: 5).Pulsing(0.06f, 1.2f).Hidden();
        book.Picture($"{Art}#corner-left", (-4.85f, -2.6f), order: 4, name: "L").Tappable(0.2f);
        var right = book.Picture($"{Art}#corner-right", (4.85f, -2.6f), order: 4, name: "R").Tappable(0.2f).Pulsing(0.08f, 1.4f);

        var album = stage.Add(new AlbumController
        {
            page_left = pageLeft.Transform,
            page_right = pageRight.Transform,
            fake_page_left = fakeLeft.Transform,
            fake_page_right = fakeRight.Transform,
            pages_count = Spreads - 1,
            photos_sprites = sprites,
            main_photos = main,
            left_photos = PhotosOn(pageLeft, true, PageOrder + 1),
            right_photos = PhotosOn(pageRight, false, PageOrder + 1),
            fake_left = PhotosOn(fakeLeft, true, PageOrder + 1),
            fake_right = PhotosOn(fakeRight, false, PageOrder + 1),
            watermark = Sprite.Load($"{Art}#watermark"),
            _circle = ring,
        });

        // The frames on the right, and the panel of the wanted photos at the top.
        (BoxCollider Cell, SceneObject Glow) Cell(int number, Vec2 at)
        {
            // The frame's collider also serves as its state further down: while enabled it invites
            // a drop, and once disabled it sets off the sparkles.
            var cell = stage.Picture($"{Art}#cell", at, order: 2, name: $"cell_{number}").Scaled(1.2f).Tappable(0.1f).Shadowed(2.2f);
            return (cell.Get<BoxCollider>(), cell.Glowing((3.1f, 2.6f))["Glow"]);
        }
        var (cell1, glow1) = Cell(1, (7.2f, 1.25f));
        var (cell2, glow2) = Cell(2, (7.2f, -1.75f));

        var canvas = stage.Canvas();
        var panel = canvas.Card("WantedPhotos", UiPlace.At(Anchor.Top, 0, 260).Sized(560, 210));

        // Hung by its top edge, so that it comes to rest just under the top of the screen.
        LayoutRect.Of(panel.Owner).Pivot = (0.5f, 1);
        UiImage Wanted(int i, out SceneObject mark, out SceneObject found)
        {
            // Index 5 is 1 * 4 + 1, the second place of the second spread; index 10 is 2 * 4 + 2,
            // the third place of the third. Moving these entries in the list of pictures would
            // show the wrong photos here.
            var image = panel.Image($"Wanted{i}", sprites[i == 1 ? 5 : 10], UiPlace.At(Anchor.Center, i == 1 ? -130 : 130, 0).Sized(220, 165));
            mark = image.Image("Mark", Sprite.Load($"{Art}#ring"), UiPlace.Center.Sized(270, 215)).Owner.Hidden();
            found = image.Image("Found", Sprite.Load($"{Art}#found"), UiPlace.At(Anchor.Center, 80, -55).Sized(76, 76)).Owner.Hidden();
            return image;
        }
        // The panel counts from 1 while the photos are named "2" and "3", so picture 1 goes with
        // found2 and picture 2 with found3.
        var image1 = Wanted(1, out var mark1, out var found2);
        var image2 = Wanted(2, out var mark2, out var found3);
        panel.Owner.Add(new UIPhotoController { _image1 = image1, _image2 = image2, _imageCircle1 = mark1, _imageCircle2 = mark2 });

        var helper = stage.Hand("PageHint", right.Transform.Position + (0.2f, -0.2f));
        var game = stage.Add(new leo16_1
        {
            handHelper = helper,
            _collectedPhoto2 = found2,
            _collectedPhoto3 = found3,
            _cell1 = cell1,
            _cell2 = cell2,
            _hightlight1 = glow1.Hidden(),
            _hightlight2 = glow2.Hidden(),
        });

        // Dragging is not offered while a page is turning or once the photo is collected.
        foreach (var photo in main.Select(picture => picture.Owner.Get<Photo>()))
            stage.InviteWhile(() => game.WaitsForPhoto && !album.isFliped && !photo.IsCollected, photo.Owner, TouchKind.Drag);
        foreach (var cell in (BoxCollider[])[cell1, cell2])
            stage.InviteWhile(() => game.WaitsForPhoto && !album.isFliped && cell.Enabled, cell.Owner, TouchKind.Drop);

        // Left alone: a hand drags the wanted photo to a frame, or else taps the corner that turns the page.
        var dragHint = stage.Hand("PhotoHint", Vec3.Zero, Hands.Drag((3, 1)));
        // This hint and the page hint below test album.ShowsRing in opposite ways, so their
        // conditions can never hold together. It also waits while a photo is held.
        stage.HintWhile(() => game.WaitsForPhoto && !Photo.IsAnyHeld && album.ShowsRing && !album.isFliped, dragHint, patience: 6);
        // The ring's position is the start of the drag, and zero is used while no ring shows, when
        // this hint is off anyway. The hand aims at the first frame while that is enabled, and
        // otherwise at the second.
        stage.OnChange(() => album.ShowsRing ? ring.Transform.Position : Vec3.Zero, at =>
        {
            dragHint.Transform.Position = at;
            dragHint.Get<Animator>().Add(nameof(Hands.Tap), Hands.Drag((game._cell1.Enabled ? cell1 : cell2).Transform.Position.XY - at.XY));
        });
        var pageHint = stage.Hand("TurnHint", right.Transform.Position + (0.2f, -0.2f));
        // WillTurn keeps the hand away when a turn is already coming, so the child is not asked
        // for one that is on its way.
        stage.HintWhile(() => game.WaitsForPhoto && !album.ShowsRing && !album.isFliped && !album.WillTurn, pageHint, patience: 5);
        foreach (var cell in (BoxCollider[])[cell1, cell2])
            stage.When(() => !cell.Enabled, () => stage.Emitter(Particles.Sparkles, cell.Transform.Position).Play());
        stage.Reminds(() => game.WaitsForPhoto && !Photo.IsAnyHeld, "kv-68");
        stage.When(() => game.HasFinished, () => tilsa.Play(Motion.Cheer.Times(2).ThenIdle()));
    }
}
