namespace Mopples.Content;

/// <summary>The sky over Varor's picnic. All of it lies on the background layer.</summary>
static class NightSky
{
    const float StarsPerSquareUnit = 0.42f;

    static readonly Color[] tints = [Color.White, Color.Hex(0xFFE9A8), Color.Hex(0xBFE0FF), Color.Hex(0xFFD0E8)];

    public static Sprite Art(string name) => Sprite.Load($"panther/places/camp/art/sky#{name}");

    /// <summary>Darkens the camera, and strews that part of the world with small stars.</summary>
    public static void Build(Stage stage, Rect area)
    {
        stage.Camera.Background = Color.Hex(0x23265F);
        var sky = stage.Child("Sky");
        for (var i = 0; i < area.Width * area.Height * StarsPerSquareUnit; i++)
        {
            // Steps of these shares of the area leave no gaps; the sines break up their rows.
            var share = new Vec2(i * 0.7548777f % 1, i * 0.5698403f % 1);
            var at = new Vec2(area.Left, area.Bottom) + share * area.Size + new Vec2(Maths.Sin(i * i * 37), Maths.Sin(i * i * 53)) * 0.6f;
            var glints = i % 4 == 0;
            var star = sky.Picture(glints ? Particles.Speck("glint") : Sprite.Disc, at, order: 2, SortLayers.Background, "Speck")
                .Scaled(glints ? 0.2f + i % 3 * 0.07f : 0.04f + i % 3 * 0.02f).Tinted(tints[i % 7 % tints.Length] with { A = 0.75f });
            if (glints)
                star.Twinkling(0.25f, 2 + i % 5 * 0.5f);
        }
    }

    /// <summary>A slanting band of coloured mist.</summary>
    public static void MilkyWay(IParent parent) => parent.Picture("panther/places/camp/art/milky-way", Vec3.Zero, layer: SortLayers.Background);

    public static SceneObject Moon(IParent parent, Vec2 at, float size) =>
        parent.Picture(Art("moon"), at, order: 4, SortLayers.Background).Scaled(size).Swaying(5, 7);

    public static void Cloud(IParent parent, Vec2 at, float size) =>
        parent.Picture(Art("cloud"), at, order: 5, SortLayers.Background).Scaled(size).Drifting(0.6f, 18);

    /// <summary>Streaks from that point down to the right, once in so many seconds.</summary>
    public static void ShootingStar(IParent parent, Vec2 from, float every) =>
        parent.Child("Shooting star", from).Turned(-20).Picture(Art("shooting-star"), Vec3.Zero, order: 3, SortLayers.Background)
            .Moving(every, (star, t) =>
            {
                var flown = MathF.Min(t * every / 1.3f, 1);
                (star.X, star.Alpha) = (8 * flown, Maths.Sin(180 * flown));
            });
}
