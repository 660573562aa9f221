/*
 * Sets up the night picnic in one constructor, working from the sky and the land through the
 * parked bus and the fire to the logs and the figures seated on them. Sorting orders keep the rows
 * apart: the back logs are at 0 with the family at 2 and 3, and the front logs are at 10 with the
 * guests at 12. The figures stay reachable through properties, so a scene can go on to animate
 * them.
 */
namespace Mopples.Content;

/// <summary>The picnic place after dark, with the family and their five friends seated round a fire.</summary>
sealed class Camp
{
    const string Art = "panther/places/camp/art/camp";
    const float LogHeight = 0.55f;

    static readonly ParticleEffect embers = new("Embers", Rate: 5, Style: new()
    {
        Colors = [Paints.Gold, Paints.Orange],
        Size = (0.05f, 0.11f),
        Area = (0.7f, 0.2f),
        Lifetime = (1, 1.8f),
        Direction = (75, 105),
        Speed = (0.6f, 1.2f),
        Sway = 0.1f,
    });

    static readonly ParticleEffect fireflies = new("Fireflies", Rate: 4, Style: new()
    {
        Sprites = [Particles.Speck("halo")],
        Colors = [Color.Hex(0xF2FF9A)],
        Size = (0.1f, 0.2f),
        Area = (17, 3),
        Lifetime = (2, 4),
        Speed = (0.1f, 0.35f),
        FadeIn = 0.3f,
        FadeOut = 0.4f,
    });

    public Figure Varor { get; }
    public Figure Leyla { get; }
    public Figure Lisa { get; }
    public List<Figure> Everyone { get; }

    /// <param name="skyTop">How far up the stars must reach.</param>
    public Camp(Stage stage, float skyTop = 5)
    {
        // The stars start at height 1 and end at skyTop, so the default of 5 gives an area 18 by
        // 4. A skyTop of 1 or less gives no stars.
        NightSky.Build(stage, new Rect(-9, 1, 18, skyTop - 1));
        stage.Music("panther-night");
        stage.Picture($"{Art}#dusk", order: 1, layer: SortLayers.Background);
        stage.Pictures(Art, layer: SortLayers.Back, only: ["land", "lights", "tent"]);
        var bus = stage.Add(VarorsBus.Template, (-6.3f, -1.3f)).Owner.Scaled(0.36f).Grouped(order: 10, layer: SortLayers.Back);
        bus.FindAllInChildren<SpriteRenderer>().ForEach(part => part.Color = Color.Hex(0xB0A8DC));
        Fire(stage);
        stage.Emitter(fireflies, (0, -0.5f), playing: true);

        foreach (var at in (Vec2[])[(-1.5f, -2.5f), (1.6f, -2.5f), (-5.9f, -4.2f), (5.5f, -4.2f)])
            stage.Picture($"{Art}#log", at, order: at.Y > -3 ? 0 : 10).Faced(at.X > 0 ? Facing.Left : Facing.Right);
        Varor = Seat(stage, Cast.Varor, (-2, -2.55f), order: 2);
        Varor.Hat = Hats.Party();
        Lisa = Seat(stage, Cast.Lisa, (0.1f, -2.55f), order: 3);
        Leyla = Seat(stage, Cast.Leyla, (2.2f, -2.55f), order: 2);
        // The first four places are in pairs on the two front logs. The fifth has no log, which is
        // why the last guest's posture is changed below.
        Vec2[] places = [(-6.9f, -4.25f), (-4.9f, -4.25f), (4.5f, -4.25f), (6.5f, -4.25f), (-2.8f, -4.6f)];
        // Zip stops at the shorter list, so a guest beyond the fifth would be left out.
        var guests = Cast.Guests.Zip(places, (guest, at) => Seat(stage, guest, at, order: 12, size: 0.85f)).ToList();
        guests[^1].Posture = Posture.SittingUp;
        Everyone = [Varor, Lisa, Leyla, .. guests];
    }

    /// <summary>
    /// Figures right of the middle face left and the others face right, which turns both sides
    /// inwards.
    /// </summary>
    static Figure Seat(Stage stage, Character who, Vec2 at, int order, float size = 0.92f) =>
        stage.Add(who, at, at.X > 0 ? Facing.Left : Facing.Right, order, size).Seated(LogHeight);

    static void Fire(Stage stage)
    {
        var fire = stage.Pictures(Art, (0.4f, -0.2f), order: 5, only: ["glow", "flame", "hearth"]);
        fire["glow"].Twinkling(0.7f, 0.9f);
        fire["flame"].Moving(1.3f, (flame, t) =>
        {
            // The waves run three and five times per 1.3-second round, and the tilt twice. Whole
            // numbers of waves let the loop restart without a jump; the height stays between 0.79
            // and 1.01.
            flame.ScaleY = 0.9f + 0.07f * Maths.Sin(1080 * t) + 0.04f * Maths.Sin(1800 * t);
            flame.Angle = 3 * Maths.Sin(720 * t);
        });
        fire.Emitter(embers, (0, -3), playing: true);
    }
}
