/*
 * Builds the mixing bowl and the cake form, and supplies the parts, effects and pouring clip for
 * the controller that runs them. The constructor makes the scenery; the products then fetch their
 * heaps and the spoon takes the collider, and only after that can Control gather everything for
 * the twin function. The effects watch the controller's state and never change the count of stirs.
 * The clip finds its parts by name, so a name given to a picture here must match the one in Pour.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The bowl in the middle of the table, and the form that it is poured into.</summary>
sealed class MixingBowl
{
    /// <summary>The order of what is in the bowl but over the dough. The bowl's front is the next.</summary>
    public const int Inside = 19;

    /// <summary>
    /// From the back, the bowl's layers are its back at 10, the heaps at 11 to 14, the mix at 18,
    /// things dropping in at 19 and the front at 20. The stream passes over them all at 21.
    /// </summary>
    const int Back = 10, StirringMoves = 32, DoughLooks = 4;
    const float PourSeconds = 2.4f;

    static readonly Vec2 form = (6, -4);

    readonly Stage stage;
    readonly Recipe recipe;
    /// <summary>
    /// Only body tilts when the bowl pours. The tin and the stream hang from root, so they stay
    /// where they are meanwhile.
    /// </summary>
    readonly SceneObject root, body, tin;

    public MixingBowl(Stage stage, Recipe recipe)
    {
        (this.stage, this.recipe) = (stage, recipe);
        stage.Picture(Kitchen.Art("worktop#mat"), (Mouth.X, -3.45f), order: -1).Scaled(0.88f);

        // The collider reaches well above the rim, since the spoon is held by its middle.
        root = stage.Child("Bowl", Mouth).Tappable((5, 4.9f), at: (0, -0.05f));
        root.Shadowed(3.6f, at: (0, -2.4f)).Glowing((7.4f, 5.4f), at: (0, -0.8f));
        body = root.Child("Body");
        body.Picture(Kitchen.Art("bowl#back"), order: Back);
        body.Picture(Kitchen.Art("bowl#front"), order: Inside + 1);

        // The form is given in the stage's coordinates, and root stands at Mouth, hence the
        // subtraction. Orders 3 to 6 put the puddle and the finished dough between the tin's back
        // and front.
        tin = root.Picture(Kitchen.Art("utensils#form-back"), form - Mouth, order: 3).Scaled(1.15f).Shadowed(3.7f, at: (0, 0.2f));
        tin.Picture(Kitchen.Art("utensils#form-front"), Vec2.Zero, order: 6);
        tin.Picture(recipe.Art("utensils#dough"), (0, 0.8f), order: 4, name: "Puddle").Hidden();
        root.Picture(recipe.Art("utensils#stream"), form - Mouth + (-0.78f, 3), Inside + 2, name: "Stream").Hidden();
    }

    /// <summary>The middle of its mouth.</summary>
    public static Vec2 Mouth => (0.7f, -0.85f);

    public Collider Collider => root.Get<Collider>();

    /// <summary>What a twin's bowl is made of.</summary>
    public sealed record Parts(
        BowlScene.Stages Stage, SpoonStirring Spoon, SceneObject[] Heaps, SpriteRenderer Mix, Sprite[] Looks, SceneObject Bubble,
        SceneObject Dough, Animator Pour);

    /// <summary>
    /// Call this once the spoon and all the products are made, since it reads each product's heap.
    /// Whole-number division spreads the 4 looks over 32 moves, 8 each: moves 0 to 7 show look 0, 8
    /// to 15 look 1, and 24 to 31 look 3.
    /// </summary>
    public BowlController Control(SpoonStirring spoon, MoveToBowl[] products, Func<Parts, BowlController> twin)
    {
        Sprite[] looks = [.. Enumerable.Range(0, DoughLooks).Select(look => recipe.Art($"bowl#mix-{look}"))];
        var bowl = root.Add(twin(new(
            BowlScene.Stages.stage_4,
            spoon,
            [.. products.Select(product => product.product_in_bowl)],
            body.Child("Mix", active: false).Show(looks[0], Inside - 1),
            [.. Enumerable.Range(0, StirringMoves).Select(move => looks[move * DoughLooks / StirringMoves])],
            body.Emitter(Particles.Bubbles, playing: true, name: "Bubbles").Owner.Hidden(),
            tin.Picture(recipe.Art("utensils#dough"), (0, 0.8f), order: 5).Hidden(),
            root.Add(new Animator(("pour", Pour())) { Enabled = false }))));
        AddEffects(bowl);
        return bowl;
    }

    /// <summary>A product as it lies in the bowl, hidden until it has landed.</summary>
    public SceneObject Heap(string product)
    {
        // A recipe's own flavour falls to the last case and lies on top of the other heaps.
        var layer = product switch { "milk" => 1, "flour" or "sugar" => 2, "eggs" => 3, _ => 4 };
        return body.Picture(Kitchen.Art($"bowl#{product}"), order: Back + layer, name: $"{product} in the bowl").Hidden().PoppingUp(0.2f);
    }

    void AddEffects(BowlController bowl)
    {
        var drops = Particles.Splash.Style with { Sprites = [recipe.Art("utensils#drop")], Colors = [Color.White], Area = (2.4f, 0) };
        var splash = stage.Emitter(new("Splash", drops with { Lifetime = (0.4f, 0.55f), Speed = (2.5f, 4) }, Burst: 4), Mouth);
        // Mirrors the dough after every second stir, so counts 0 and 1 look plain, 2 and 3
        // flipped, 4 and 5 plain again.
        stage.OnChange(() => bowl.mix_count / 2, turn => bowl.bowl_mix.FlipX = turn % 2 == 1);
        // Adding 3 rounds up, so the value changes at counts 1, 5, 9 and so on. The first stir
        // splashes at once instead of waiting for the fourth.
        stage.OnChange(() => (bowl.mix_count + 3) / 4, _ =>
        {
            splash.Play();
            AudioController.PlaySound("stir");
        });
        stage.When(() => bowl.IsMixing, stage.Emitter(Particles.Puff, Mouth).Play);
        stage.Reward(() => bowl.IsBubbling, Mouth, "sparkle");
        stage.Reward(() => bowl.HasPoured, form + (0, 1.3f), "right-answer");
    }

    /// <summary>
    /// Times inside the clip are fractions of its length, while the event's time is in seconds and
    /// falls at the very end.
    /// </summary>
    static Clip Pour() => Clip.Once(PourSeconds, static (pose, t) =>
    {
        var lifted = Curve.At(t, (0, 0), (0.24f, 1), (0.76f, 1), (1, 0));
        // The share of dough that has left the bowl drives both mix and puddle, so one shrinks as
        // the other grows. At t = 0.53 it is a half: the mix is at half size and the puddle at
        // 0.625.
        var poured = Maths.Fraction(0.3f, 0.76f, t);
        var body = pose.Part("Body");
        body.Offset = new Vec2(3.05f, 1.35f) * lifted;
        body.Angle = Curve.At(t, (0.08f, 0), (0.28f, -46), (0.74f, -54), (0.94f, 0));
        pose.Part("Shadow").Alpha = 1 - lifted;
        pose.Part("Bubbles").Active = t < 0.05f;

        var mix = pose.Part("Mix");
        mix.Offset = new Vec2(2, -0.1f) * poured;
        mix.Grow(1 - poured);

        var stream = pose.Part("Stream");
        stream.Active = t is > 0.25f and < 0.78f;
        stream.ScaleY = Curve.At(t, (0.25f, 0), (0.33f, 0.64f));
        // The sine takes degrees, so the stream's width trembles ten times in the clip, by 6
        // percent either way.
        stream.ScaleX = Curve.At(t, (0.25f, 0.6f), (0.4f, 1), (0.66f, 0.9f), (0.78f, 0)) * (1 + 0.06f * Maths.Sin(3600 * t));

        var puddle = pose.Part("Puddle");
        puddle.Active = poured > 0;
        // The puddle starts at the left, near where the stream comes down, and spreads to the
        // middle of the tin.
        puddle.X = -0.65f * (1 - poured);
        puddle.Grow(0.25f + 0.75f * poured);
    }).WithEvent(PourSeconds, nameof(BowlController.ActivateDoughInForm));
}
