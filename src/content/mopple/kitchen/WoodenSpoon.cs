/*
 * Builds the spoon and corrects only its picture. The holder and its tap area stay where the
 * finger has them, while each late frame moves the wooden picture away from the tilted parent by a
 * smoothed shift.
 */
namespace Mopples.Content;

/// <summary>The spoon's picture. Wherever in the bowl the finger stirs, it keeps the spoon's head in the dough.</summary>
sealed class WoodenSpoon : Component
{
    const int InHand = 40;

    static readonly Vec2 head = (-1.26f, 0);
    static readonly Rect dough = Rect.Around(MixingBowl.Mouth + (0, -0.45f), (2.7f, 0.2f));

    public required SpoonStirring Holder;

    Vec2 shift;

    public static SpoonStirring Add<T>(Stage stage, BowlController bowl) where T : SpoonStirring, new()
    {
        var holder = stage.Child("Spoon place", (MixingBowl.Mouth.X, -1.45f)).Child("Spoon", SpoonStirring.RestPlace).Tappable((4, 1.4f));
        var tilted = holder.Child("Tilted");
        var picture = tilted.Picture(Kitchen.Art("utensils#spoon"), Vec2.Zero, InHand, name: "Wood");
        var glow = tilted.Picture(Kitchen.Art("utensils#spoon-glow"), Vec2.Zero, InHand - 1).Tinted(Color.White with { A = 0 });
        var spoon = holder.Add(new T
        {
            stage = BowlScene.Stages.stage_3,
            Spoon = tilted.Transform,
            bowl = bowl.Get<Collider>(),
            bowlHalfWidth = 2.3f,
            glow = glow.Get<SpriteRenderer>(),
        });
        picture.Add(new WoodenSpoon { Holder = spoon });
        return spoon;
    }

    protected override void OnLateFrame()
    {
        // The head is clamped into the dough, and the shift is the way there from its free
        // position. Each frame covers 40% of what is left, so 64% is done after two frames.
        var dipped = Holder.inBowl && Holder.bowl.Contains(Holder.Transform.Position.XY);
        var free = Holder.Spoon.ToWorld(head).XY;
        Vec2 inDough = (Math.Clamp(free.X, dough.Left, dough.Right), Math.Clamp(free.Y, dough.Bottom, dough.Top));
        shift = Vec2.Lerp(shift, dipped ? inDough - free : Vec2.Zero, 0.4f);
        Transform.Position = Holder.Spoon.Position + shift;
        // The spoon goes behind the bowl's front only when its head is at most 0.3 below the
        // dough, so it doesn't vanish while still rising from lower down.
        Get<Renderer>().SortOrder = dipped && (free + shift).Y > dough.Bottom - 0.3f ? MixingBowl.Inside : InHand;
    }
}
