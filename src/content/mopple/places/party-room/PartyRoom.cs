namespace Mopples.Content;

/// <summary>The Mopples' living room dressed for a party, and the decorations that suit any other room too.</summary>
static class PartyRoom
{
    public const string Tune = "mopple-party";

    const string Room = "mopple/places/party-room/art/room";
    const int BulbKey = 0xFFC93F, PresentKey = 0xF577A8;

    static readonly int[] colours = [0x4AA3E8, 0xF2685C, 0x9B7BE0, 0x35B8A6, 0xFFC93F, 0xF577A8];

    /// <summary>Fills the default view, behind everything; scale it for a wider one. The floor begins at y -1.65.</summary>
    public static SceneObject Build(Stage stage, bool evening = false)
    {
        var room = stage.Child("Party room").Grouped(layer: SortLayers.Background);
        var light = evening ? Color.Hex(0xEFDAE2) : Color.White;
        room.Picture($"{Room}#room").Tinted(light);
        room.Picture($"{Room}#{(evening ? "evening" : "day")}", order: 1);
        if (evening)
            room.Picture($"{Room}#stars", order: 2).Twinkling();
        else
            room.Picture($"{Room}#cloud", order: 2).Drifting(0.4f);
        room.Picture($"{Room}#window", order: 3).Tinted(light);
        room.FairyLights((-9, 5), (9, 5), swags: 3, sag: 0.45f, order: 4);
        return room;
    }

    /// <summary>
    /// Sets the camera to a wider view, <paramref name="size"/> high to either side of <paramref name="middle"/>, and builds the room
    /// scaled to fill it there, so that it is drawn no larger than the screen.
    /// </summary>
    public static SceneObject InView(Stage stage, float size, Vec3 middle = default, bool evening = false)
    {
        stage.Camera.Size = size;
        stage.Camera.Transform.Position += middle;
        var room = Build(stage, evening).Scaled(size / Camera.DefaultSize);
        room.Transform.Position = middle;
        return room;
    }

    /// <summary>warm-balloons or cool-balloons (tied at the pivot), presents, more-presents or litter.</summary>
    public static SceneObject Decoration(this IParent parent, string name, Vec3 at, int order = 0) =>
        parent.Picture(Piece(name), at, order);

    /// <summary>A small present to hold. Each number gives another colour.</summary>
    public static Sprite Present(int number) => Piece("present").Recolored(new Palette((PresentKey, Colour(number + 2))));

    /// <summary>ball, teddy, car, duck, drum, dinosaur or rocket.</summary>
    public static Sprite Toy(string name) => Sprite.Load($"mopple/places/party-room/art/toys#{name}");

    /// <summary>A paper hat. Each number gives another colour.</summary>
    public static Sprite Hat(int number) => Hats.Party(Colour(number));

    public static int Colour(int number) => colours[number % colours.Length];

    /// <summary>A string of blinking lights, hung in loops between two points.</summary>
    public static Garland FairyLights(this IParent parent, Vec2 from, Vec2 to, int swags, float sag, int order = 0)
    {
        const float Spacing = 0.75f;
        const int PointsPerBulb = 4;
        Sprite[] bulbs = [.. colours.Select(colour => Piece("bulb").Recolored(new Palette((BulbKey, colour))))];
        var count = (int)(Vec2.Distance(from, to) / Spacing);
        var lights = parent.Child("Fairy lights");
        lights.Add(new PolylineRenderer
        {
            Points = [.. Enumerable.Range(0, count * PointsPerBulb + 1).Select(i => Along((float)i / (count * PointsPerBulb)))],
            InWorld = false,
            Width = 0.03f,
            Color = Color.Hex(0x8FAE96),
            SortOrder = order,
        });
        for (var i = 0; i < count; i++)
            lights.Picture(bulbs[i % bulbs.Length], Along((i + 0.5f) / count), order);
        return lights.Add(new Garland { lights_holder = lights, colors_sprites = bulbs, color_change_time = 0.9f });

        Vec3 Along(float t) => Vec2.Lerp(from, to, t) - new Vec2(0, sag * MathF.Abs(Maths.Sin(180 * swags * t)));
    }

    static Sprite Piece(string name) => Sprite.Load($"mopple/places/party-room/art/decorations#{name}");
}
