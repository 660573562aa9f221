/*
 * Sets up the oven scene, in which a cake rises and browns behind a shut door until the game opens
 * it. Build lays out the room, the oven, the bakers and the cake, then hands the finished parts to
 * the twin delegate, which makes the game object. ForTheDaughter supplies the recipe and its own
 * game type. From then on, watchers read the game's IsOpen and the progress of the cake's clip to
 * move the bakers and hide the glow.
 */
namespace Mopples.Content;

/// <summary>The family watches the cake rise behind the oven's window.</summary>
static class BakeTheCake
{
    static readonly Clip rising = Clip.Once(4.5f, static (pose, t) =>
    {
        // The sine makes five full turns over the clip (1800 / 360), a wobble of 0.02 either way
        // that is back at zero when t is 1, so the sponge ends at its true height.
        pose.Part("Sponge").ScaleY = Curve.At(t, (0, 0.36f), (0.15f, 0.38f), (0.85f, 1.05f), (1, 1)) + 0.02f * Maths.Sin(1800 * t);
        pose.Part("Crust").Alpha = Maths.Fraction(0.3f, 0.85f, t);
    });

    /// <summary>What a twin's game is given; its maker sets every required field, so that one it forgets does not compile.</summary>
    internal sealed record Parts(Transform Valve, Transform Fire, Clip Rising, SceneObject Closed, SceneObject Open, SpriteRenderer Burner, Sprite BurnerOff);

    [Scene(Scenes.kv_g2_s3)]
    static void ForTheDaughter(Stage stage) => Build(stage, Recipe.Strawberry, parts => new kv_g2_s3
    {
        valve_trns = parts.Valve,
        fire_trns = parts.Fire,
        cake_anim_clip = parts.Rising,
        door_closed = parts.Closed,
        door_opened = parts.Open,
        burner_spr_rnd = parts.Burner,
        burner_spr = parts.BurnerOff,
    });

    internal static void Build(Stage stage, Recipe recipe, Func<Parts, OvenScene> twin)
    {
        Kitchen.Room(stage);
        stage.Camera.Size = 3.4f;
        stage.Camera.Transform.Position += (-0.95f, -0.6f);
        var oven = Oven.In(stage);
        var bakers = Bakers.Standing(stage, recipe, mother: 3.1f, first: -3.15f, second: -5.5f, floor: -3.65f, size: 0.98f);

        var cake = oven.Body.Child("Cake", (0, 0.84f)).Scaled(0.56f).Grouped(Oven.Inside + 1);
        cake.Picture(Kitchen.Art("utensils#form-back"), Vec2.Zero);
        // The crust hangs from the sponge, so the clip's ScaleY stretches both together. The clip
        // finds them by these names.
        cake.Picture(recipe.Art("utensils#sponge-raw"), (0, 0.9f), 1, name: "Sponge")
            .Picture(recipe.Art("utensils#sponge-baked"), Vec2.Zero, 2, name: "Crust");
        cake.Picture(Kitchen.Art("utensils#form-front"), Vec2.Zero, 3);
        cake.Playing(rising);

        var heat = oven.Body.Picture(Kitchen.Art("oven#heat-glow"), order: Oven.Inside).Twinkling(0.75f, 0.6f);
        var flames = Kitchen.Art("oven#flames");
        var fire = oven.Body.Child("Fire", flames.Home).Scaled(1.55f);
        fire.Picture(flames, Vec2.Zero, Oven.Inside + 4).Scaled(1 / 1.6f);
        var burner = oven.Burner.Get<SpriteRenderer>();
        burner.Sprite = Kitchen.Art("oven#burner-on");
        var open = oven.Body.Picture(Kitchen.Art("oven#door-open"), order: Oven.Inside + 6).Hidden();
        open.Emitter(Kitchen.Steam with { Rate = 8, Style = Kitchen.Steam.Style with { Area = (1.6f, 0) } }, (0, 2.2f), playing: true);
        open.Emitter(Particles.Sparkles, (0, 1.6f), playing: true);
        open.Emitter(Particles.Hearts, (0, 3.4f), playing: true);

        var game = stage.Add(twin(new(oven.Knob.Turned(-120).Transform, fire.Transform, rising, oven.Door, open, burner, Kitchen.Art("oven#burner-off"))));

        var baking = cake.Get<ClipPlayer>();
        bakers.First.Play(Motion.Point);
        bakers.Second.Play(Motion.Think);
        bakers.Say(stage, "mv-14", "mv-58");
        // Current may be null, and the comparison is then false, so nobody is surprised before the
        // clip plays. In the 4.5 second clip, 0.6 falls at 2.7 seconds.
        stage.When(() => baking.Current?.Progress > 0.6f, () => bakers.Help(Motion.Surprised));
        stage.ShowWhile(() => !game.IsOpen, heat);
        stage.When(() => game.IsOpen, bakers.Celebrate);
    }
}
