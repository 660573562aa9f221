namespace Mopples.Content;

/// <summary>The Mopples' kitchen, as a whole room or from close to the table. Orders from 0 up are free for the scene.</summary>
static class Kitchen
{
    /// <summary>The order of those who stand behind the table in a close-up.</summary>
    public const int BehindTable = -30;

    const int Wall = -100, Fittings = -90;

    public static ParticleEffect Steam { get; } = new(nameof(Steam), Rate: 5, Style: Particles.Puff.Style with
    {
        Colors = [Color.White with { A = 0.7f }],
        Size = (0.2f, 0.34f),
        Growth = 2.2f,
        Lifetime = (1.1f, 1.6f),
        Direction = (70, 100),
        Speed = (0.5f, 0.9f),
        Drag = 0,
        Sway = 0.06f,
        FadeIn = 0.2f,
    });

    /// <summary>The birthday candles, from left to right.</summary>
    public static (int Wax, int Edge)[] CandleColours { get; } =
        [(0x4AA3E8, 0x2C6F9E), (0xFFC93F, 0xA9782A), (0x9B7BE0, 0x6A4FB0), (0x35B8A6, 0x22786E), (0xFF8A4C, 0xB0542A)];

    public static Sprite Art(string name) => Sprite.Load($"mopple/places/kitchen/art/{name}");

    /// <summary>The whole room, with a gap for the <see cref="Oven"/>. Figures stand from y -3.4 down.</summary>
    public static void Room(Stage stage)
    {
        stage.Music("mopple-baking");
        stage.Picture(Art("kitchen#room"), order: Wall);
        foreach (var name in (string[])["jars", "crockery", "utensils", "clock"])
            stage.Picture(Art($"kitchen#{name}"), order: Fittings);
        stage.Picture(Art("kitchen#clock-hand"), order: Fittings + 1).Spinning(20);
        Window(stage, Art("kitchen#window").Home);
        Bunting(stage, (0, 5.1f));
    }

    /// <summary>The table fills the picture below y -1.2; the window is at that x.</summary>
    public static void Table(Stage stage, float window)
    {
        stage.Music("mopple-baking");
        stage.Picture(Art("worktop#back"), order: Wall);
        stage.Picture(Art("worktop#table"), order: BehindTable + 10);
        Window(stage, (window, 2.75f)).Scaled(1.15f);
        stage.Picture(Art("kitchen#jars"), (-6.9f, 3.4f), Fittings).Scaled(1.1f);
        Bunting(stage, (window - 4.4f, 5.1f)).Scaled(0.75f);
        Bunting(stage, (window + 4.9f, 5.1f)).Scaled(0.85f);
    }

    static SceneObject Window(Stage stage, Vec2 at)
    {
        var window = stage.Child("Window", at).Grouped(Fittings);
        var view = Art("kitchen#window");
        SceneObject Piece(Sprite sprite) => window.Picture(sprite, sprite.Home - view.Home);
        Piece(view);
        Piece(Art("kitchen#cloud")).Drifting(0.5f, 16);
        Piece(Art("kitchen#sash"));
        Piece(Art("kitchen#herb")).Swaying(2);
        return window;
    }

    static SceneObject Bunting(Stage stage, Vec2 at) =>
        stage.Picture(Art("kitchen#bunting"), at, Fittings + 2).Moving(4, (self, t) => self.ScaleY *= 1 + 0.04f * Maths.Sin(360 * t));
}
