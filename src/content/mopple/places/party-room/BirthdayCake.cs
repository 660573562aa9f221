/*
 * Dresses a cake with a curved row of burning candles and hands back the flames, so that the
 * caller can put them out one by one. Each candle carries a flame with its glow, and beside them a
 * wisp of smoke with sparkles that shows while the flame is not emitting.
 */
namespace Mopples.Content;

/// <summary>The cake that the children baked, with its candles lit.</summary>
static class BirthdayCake
{
    const string Art = "mopple/places/party-room/art/candles";
    /// <summary>
    /// The colour in the candle's art that is swapped for each candle's own.
    /// </summary>
    const int CandleKey = 0x4AA3E8;

    static readonly ParticleStyle flame = new()
    {
        Sprites = [Sprite.Load($"{Art}#flame")],
        Size = (0.85f, 1),
        Growth = 0.85f,
        Lifetime = 0.35f,
        FadeIn = 0.2f,
        Direction = (80, 100),
        Speed = (0.1f, 0.3f),
        Angle = (-6, 6),
    };

    /// <summary>
    /// Copies flame, so it must stay below it: static fields are set in the order they are written.
    /// </summary>
    static readonly ParticleStyle glow = flame with
    {
        Sprites = [Particles.Speck("halo")],
        Colors = [Color.Hex(0xFFE680) with { A = 0.3f }],
        Size = (1.7f, 2),
    };

    static readonly ParticleEffect smoke = new("Smoke", Rate: 9, Style: Particles.Puff.Style with
    {
        Colors = [Color.Hex(0xE4DDF0) with { A = 0.8f }],
        Size = (0.2f, 0.32f),
        Growth = 2.2f,
        Lifetime = (1, 1.4f),
        Direction = (88, 104),
        Speed = 1.5f,
        Drag = 0,
        Sway = 0.08f,
    });

    /// <summary>Puts the cake, 6.4 units wide, on the plate's object. Returns its flames from right to left.</summary>
    public static SceneObject[] Light(Stage stage, SceneObject cake, int candles, int order)
    {
        cake.Picture("mopple/places/kitchen/art/cake", Vec3.Zero, order);
        // Spreads the candles evenly from 1 at the right to -1 at the left; five give 1, 0.5, 0,
        // -0.5, -1. The count must be 2 to 5, since the step divides by one less and there are
        // five colours.
        return [.. Enumerable.Range(0, candles).Select(i => Candle(stage, cake, i, across: 1 - 2f * i / (candles - 1), order + 1))];
    }

    static SceneObject Candle(Stage stage, SceneObject cake, int number, float across, int order)
    {
        // The colours are listed from left to right but the candles are counted from the right, so
        // number 0 takes the last colour.
        var wax = Sprite.Load($"{Art}#candle").Recolored(new Palette((CandleKey, Kitchen.CandleColours[^(number + 1)].Wax)));
        // The square bends the row: the middle candle stands at 3.15 and the outer ones, 2.2 to
        // either side, at 2.95.
        var candle = cake.Picture(wax, (2.2f * across, 3.15f - 0.2f * across * across), order);
        var fire = candle.Child("Flame", (0, 1.6f));
        var burning = fire.Add(Burning(flame, 16, order + 2));
        fire.Child("Glow").Add(Burning(glow, 9, order + 1));

        // The smoke hangs from the candle and not from the flame, so hiding the flame's object
        // does not hide it too.
        var wisp = candle.Emitter(smoke, (0, 1.45f), playing: true);
        wisp.Duration = 1.2f;
        wisp.Owner.Emitter(Particles.Sparkles, playing: true).Owner.Scaled(1.3f);
        stage.ShowWhile(() => !burning.IsEmitting, wisp.Owner);
        return fire;
    }

    static ParticleEmitter Burning(ParticleStyle style, float rate, int order) =>
        new() { Style = style, Rate = rate, StartsFull = true, CarriesParticles = true, SortOrder = order };
}
