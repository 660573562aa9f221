namespace Mopples.Playtest;

/// <summary>The father's birthday: the secret morning, the books, the album, the cake and the weather vane.</summary>
static class MoppleFather
{
    [Story("mopple-father")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons =
        [
            new(player => OpenHisMenu(player, 1)),
            Later(2, Scenes.leo16_1),
            Later(3, Scenes.leo16_2),
            Later(4, Scenes.leo18_0),
        ],
        Scenes = [Scenes.CharacterSelection, .. SceneName.Range(Scenes.Leo15_0, Scenes.leo18_2), Scenes.CharacterSelection],
        Hears = ["kv-60", "mopple-father", "kv-62", "kv-63", "dv-43"],
        Stores = [("Leo_g1", 1), ("Leo_g2", 1), ("Leo_g3", 1), ("Leo_g4", 1)],
    };

    [Walkthrough(Scenes.Leo15_0)]
    static void Watch(Player player) { }

    /// <summary>Drags the books one by one onto the shelf of their colour.</summary>
    [Walkthrough(Scenes.leo15_1)]
    static void PutTheBooksBack(Player player)
    {
        if (player.Find<leo15_1>().WaitsForBooks && player.All<Book>().Find(book => !book.IsPlaced) is { } book)
            player.Drag(book, $"shelf_{book._bookColor}");
    }

    /// <summary>Drags a wanted photo into a free frame, or turns towards the spread that holds one, but lets the album turn by itself.</summary>
    [Walkthrough(Scenes.leo16_1)]
    static void FrameThePhotos(Player player)
    {
        var (scene, album) = (player.Find<leo16_1>(), player.Find<AlbumController>());
        if (!scene.WaitsForPhoto || album.isFliped || album.WillTurn)
            return;
        var cell = scene._cell1.Enabled ? "cell_1" : "cell_2";
        if (player.All<Photo>().Find(photo => AlbumController.Wanted.Contains(photo.SpriteName) && photo.Enabled && !photo.IsCollected) is { } wanted)
            player.Drag(wanted, cell);
        else if (Array.FindIndex(album.photos_sprites, sprite => AlbumController.Wanted.Contains(sprite.Name)) is var found and >= 0)
            player.Tap(found / 4 > album.current_page ? "R" : "L");
    }

    /// <summary>Drags through the dots from the first to the third, then presses the others one after another.</summary>
    [Walkthrough(Scenes.leo18_1)]
    static void CutTheVane(Player player)
    {
        var vane = player.Find<leo_g18>();
        if (!vane.WaitsForLine || vane.NextPoint is not { } next)
            return;
        if (vane.current_point == 1)
            player.Stroke(vane.LineEnd!, [.. vane.PointsToGo.Take(2)]);
        else
            player.Tap(next);
    }

    [Walkthrough(Scenes.leo16_2, Scenes.leo18_0, Scenes.leo18_2)]
    static void Listen(Player player) { }

    /// <summary>Taps the father, and then the icon in his cloud once it has popped up.</summary>
    static void OpenHisMenu(Player player, int icon)
    {
        player.Tap("Member3");
        player.Tap($"FatherIcon{icon}");
    }

    static Icon Later(int number, Scenes from) =>
        new(player => OpenHisMenu(player, number), from, Unlock: () => Prefs.SetInt($"Leo_g{number}", 1));
}
