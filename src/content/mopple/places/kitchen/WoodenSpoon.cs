/*
 * Draws the spoon apart from the object that the finger drags, so that its head can stay in the
 * dough while the hand strays. Add nests the picture under a tilting object, has the twin function
 * make the SpoonStirring, and attaches this component to the picture. Each late frame then reads
 * the holder's state and sets the picture's position, its drawing order, the smear and the shadow
 * from it.
 */
namespace Mopples.Content;

/// <summary>The spoon's picture. Wherever in the bowl the finger stirs, it keeps the spoon's head in the dough.</summary>
sealed class WoodenSpoon : Component
{
    const int InHand = 40;

    /// <summary>
    /// The head's place in the spoon's own space, measured from its middle.
    /// </summary>
    static readonly Vec2 head = (-1.26f, 0);
    static readonly Rect dough = Rect.Around(MixingBowl.Mouth + (0, -0.45f), (2.7f, 0.2f));

    public required SpoonStirring Holder;
    public required SceneObject Shadow, Smear;

    /// <summary>
    /// Kept between frames so that the correction eases in and out: each frame covers 40 percent of
    /// what is left, so a gap of 1 becomes 0.6, then 0.36.
    /// </summary>
    Vec2 shift;

    /// <summary>What a twin's spoon is made of.</summary>
    public sealed record Parts(BowlScene.Stages Stage, Transform Spoon, Collider Bowl, SpriteRenderer Glow);

    public static SpoonStirring Add(Stage stage, MixingBowl bowl, Recipe recipe, Func<Parts, SpoonStirring> twin)
    {
        var holder = stage.Child("Spoon place", (MixingBowl.Mouth.X, -1.45f)).Child("Spoon", SpoonStirring.RestPlace).Tappable((4, 1.4f));
        var tilted = holder.Child("Tilted");
        var picture = tilted.Picture(Kitchen.Art("utensils#spoon"), Vec2.Zero, InHand, name: "Wood");
        var glow = tilted.Picture(Kitchen.Art("utensils#spoon-glow"), Vec2.Zero, InHand - 2).Tinted(Color.White with { A = 0 });
        var made = twin(new(BowlScene.Stages.stage_3, tilted.Transform, bowl.Collider, glow.Get<SpriteRenderer>()));
        made.bowlHalfWidth = 2.3f;
        var spoon = holder.Add(made);
        var shadow = picture.Picture(Kitchen.Art("utensils#spoon-shadow"), Vec2.Zero, InHand - 1);
        // The smear shares the wood's sort order, and the small z offset separates the two.
        var smear = picture.Picture(recipe.Art("utensils#spoon-dough"), (head.X, head.Y, -0.01f), InHand).Hidden();
        picture.Add(new WoodenSpoon { Holder = spoon, Shadow = shadow, Smear = smear });
        return spoon;
    }

    protected override void OnLateFrame()
    {
        var dipped = Holder.inBowl && Holder.bowl.Contains(Holder.Transform.Position.XY);
        var free = Holder.Spoon.ToWorld(head).XY;
        // The nearest point of the dough to where the head would be without any correction.
        Vec2 inDough = (Math.Clamp(free.X, dough.Left, dough.Right), Math.Clamp(free.Y, dough.Bottom, dough.Top));
        shift = Vec2.Lerp(shift, dipped ? inDough - free : Vec2.Zero, 0.4f);
        Transform.Position = Holder.Spoon.Position + shift;

        // While the shift is still lifting a head from below the dough, the spoon stays in front
        // of the bowl. It slips behind the bowl's front only once the head is high enough.
        var sunk = dipped && (free + shift).Y > dough.Bottom - 0.3f;
        Get<Renderer>().SortOrder = Smear.Get<Renderer>().SortOrder = sunk ? MixingBowl.Inside : InHand;
        // Once dipped, the spoon keeps its smear, even when it is lifted out.
        Smear.Active |= sunk;

        // The shadow falls away as the spoon is raised, which shows that it is in the air and not on the bowl.
        Shadow.Active = !sunk;
        // The offset follows the tilt: at 0 degrees the shadow lies at (0.04, -0.12), at 30 at
        // (0.17, -0.26) and at 60 at (0.3, -0.4).
        Shadow.Transform.Position = Transform.Position + Vec2.Lerp((0.04f, -0.12f), (0.3f, -0.4f), Holder.Spoon.LocalAngle / 60);
    }
}
