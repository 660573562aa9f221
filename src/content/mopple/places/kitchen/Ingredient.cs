/*
 * Puts a product on the table and gives it the flight that empties it into the bowl. The list for
 * a recipe supplies places, pouring points and particles; Add turns one entry into objects, a
 * particle stream and a disabled animator, and the caller's twin function makes the MoveToBowl
 * that goes on the same object. Once the flight runs, its clock starts the stream, and an event in
 * the clip names the MoveToBowl method for the landing. The heap comes from the bowl, which must
 * therefore exist first.
 */
using static BowlScene;

namespace Mopples.Content;

/// <summary>A product on the table: it flies over the bowl, tips out what it holds and comes back empty.</summary>
/// <param name="Name">Its group in the art of the products, and of the bowl.</param>
/// <param name="Lip">The point of its vessel that it pours from.</param>
/// <param name="Falling">What falls from it into the bowl.</param>
sealed record Ingredient(string Name, Stages Stage, Vec2 Place, Vec2 Lip, string Sound, ParticleEffect Falling)
{
    /// <summary>
    /// The first three are seconds of the flight: Tips is when the vessel arrives over the bowl and
    /// Landed when it starts back. Tilt is the angle at which the lip is matched to the spout.
    /// </summary>
    const float Seconds = 1.4f, Tips = 0.35f, Landed = 0.85f, Tilt = -112;

    static readonly Vec2 spout = MixingBowl.Mouth + (-0.2f, 2);

    static readonly Sprite dust = Particles.Speck("puff");

    /// <summary>
    /// In 0.38 s at about 3 units a second, with this gravity, a grain drops some 2.4 units, enough
    /// to pass from the spout to the bowl's mouth 2 below it.
    /// </summary>
    static readonly ParticleStyle falling = new()
    {
        Lifetime = 0.38f,
        Direction = (280, 300),
        Speed = (2.5f, 3.5f),
        Gravity = (0, -18),
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Stage and x also settle the drawing order in Add, where the cast drops the fraction: flour
    /// gets 28 + 7 = 35, eggs 33, sugar 31, milk 29 and the last product 26. These stay over the
    /// bowl's front at 20 and under the held spoon at 40.
    /// </summary>
    public static Ingredient[] Of(Recipe recipe) =>
    [
        new("flour", Stages.stage_1, (-7.5f, -4.65f), (0.4f, 1.8f), "pour-flour", Grains(dust, 0xFFFDF8, (0.4f, 0.6f), 70)),
        new("eggs", Stages.stage_1, (-5.35f, -4.65f), (0.3f, 1.1f), "pour-eggs", Pieces("yolk", 8)),
        new("sugar", Stages.stage_1, (-3.25f, -4.65f), (0.3f, 1.8f), "pour-sugar", Grains(Sprite.Square, 0xF0C884, (0.07f, 0.14f), 260)),
        new("milk", Stages.stage_2, (-7.2f, -2.25f), (0.7f, 2), "pour-milk", Grains(Sprite.Disc, 0xFFFFFF, (0.25f, 0.4f), 200)),
        new(recipe.Flavour, Stages.stage_2, (-4.7f, -2.25f), (0.3f, 1.1f), "pour-pieces", Pieces(recipe.Piece, 16)),
    ];

    /// <summary>What a twin's product is made of.</summary>
    public sealed record Parts(Stages Stage, SceneObject Heap, string Sound);

    public MoveToBowl Add(Stage stage, MixingBowl bowl, Func<Parts, MoveToBowl> twin)
    {
        var full = Kitchen.Art($"products#{Name}");
        var empty = full.Without($"{Name}-inside");
        var root = stage.Child(Name, Place).Tappable((2.05f, 2.2f), at: (0, 1.05f));

        // Each flies in front of those between it and the bowl.
        var order = (Stage == Stages.stage_1 ? 28 : 22) - (int)Place.X;
        var face = root.Child("Face");
        face.Picture(full, Vec2.Zero, order, name: "Vessel");
        root.Add(new PressResponse { Face = face });
        root.Shadowed(1.8f).Glowing((3.4f, 3.4f), at: (0, 1));

        var stream = stage.Emitter(Falling, spout);
        (stream.Duration, stream.SortLayer, stream.SortOrder) = (0.42f, SortLayers.Default, MixingBowl.Inside);
        var flight = root.Add(new Animator(("pour", Flight(empty))) { Enabled = false });
        var made = twin(new(Stage, bowl.Heap(Name), Sound));
        made.delayActionSound = "0.3";
        var product = root.Add(made);

        // Without a current clip the comparison with null is false, so nothing falls before the
        // flight.
        stage.When(() => flight.Current?.Time >= Tips, stream.Play);
        stage.Reward(() => product.IsInBowl, MixingBowl.Mouth, "product-lands");
        return product;
    }

    static ParticleEffect Grains(Sprite grain, int colour, Interval size, float rate) =>
        new(nameof(Grains), falling with { Sprites = [grain], Colors = [Color.Hex(colour)], Size = size, Area = (0.2f, 0.2f) }, Rate: rate);

    static ParticleEffect Pieces(string piece, float rate) => new(nameof(Pieces), Rate: rate, Style: falling with
    {
        Sprites = [Kitchen.Art($"products#{piece}")],
        Size = (0.55f, 0.7f),
        Area = (0.8f, 0),
        Spin = (-200, 200),
    });

    Clip Flight(Sprite empty)
    {
        // Solves Place + way + turned lip = spout, so that the lip, not the vessel's pivot, ends
        // up over the bowl at full tilt.
        var way = spout - Lip.Rotated(Tilt) - Place;
        return Clip.Once(Seconds, (pose, t) =>
        {
            var time = t * Seconds;
            var away = Curve.At(time, (0, 0), (Tips, 1), (Landed, 1), (Seconds, 0));
            var vessel = pose.Part("Vessel");
            // The cube makes the height lag behind the sideways move: halfway across, the vessel
            // has only an eighth of its climb.
            vessel.Offset = way * new Vec2(away, away * away * away);
            vessel.Angle = Curve.At(time, (0.18f, 0), (Tips + 0.05f, Tilt), (0.6f, Tilt - 10), (Landed, Tilt), (1.2f, 0));
            vessel.Sprite = time > Tips + 0.1f ? empty : null;
            pose.Part("Shadow").Alpha = 1 - away;
        }).WithEvent(Landed - 0.15f, nameof(MoveToBowl.Activate_product_in_bowl));
    }
}
