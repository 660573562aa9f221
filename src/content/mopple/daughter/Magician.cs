/*
 * Adds the father as a magician and defines the motions for his hat act. The hat exists as two
 * pictures, one on his crown and one in his hand, and the motions find them in the pose by the
 * names WornHat and HeldHat. Add creates both pictures under those names, then ties the motions to
 * animator states and three of the states to sounds.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>The father in cape and top hat. He holds the hat in one hand and conjures with the other.</summary>
static class Magician
{
    const string WornHat = "Worn hat", HeldHat = "Held hat";
    const float Size = 1.15f;

    static readonly Motion WearsHat = Motion.Talk.With((s, _) => WearHat(s));

    /// <summary>A nod sends the hat somersaulting into his hand, and he takes a bow.</summary>
    static readonly Motion FlipsHat = Motion.Once(nameof(FlipsHat), 2.8f, (s, t) =>
    {
        // The flight fills t from 0.03 to 0.33, about 0.08 s to 0.92 s of the 2.8 s. The bow
        // starts at 0.42, so the hat is in his hand before he leans.
        var flown = Maths.Fraction(0.03f, 0.33f, t);
        var bow = Curve.At(t, (0.42f, 0), (0.6f, 1), (0.75f, 1), (0.95f, 0));
        var hat = s.Pose.Part(HeldHat);
        HoldHat(s);
        // The offset is counted from the hand: it starts at (0, 2.9), is (0.475, 2.95) halfway and
        // ends at zero. The angle falls from 540 to 0, one and a half turns, so the hat lands
        // upright.
        hat.Offset = new Vec2(1.9f * flown * (1 - flown), 2.9f * (1 - flown) + 6 * flown * (1 - flown));
        hat.Angle = 540 * (1 - flown);
        s.FarArm = (70, 20);
        s.FarHand = Hand.Open;
        s.Lean = 6 * bow;
        s.Tilt = -12 * bow;
        s.Eyes = flown < 1 ? Eyes.Up : Eyes.Happy;
        s.Mouth = Mouth.Grin;
    });

    static readonly Motion Rummages = Motion.Loop(nameof(Rummages), 1.4f, (s, t) =>
    {
        HoldHat(s);
        // The sines make two full turns in a loop, and the tilt below makes one, so the end of the
        // loop meets its start without a jump.
        s.FarHandTo(0.42f + 0.07f * Maths.Sin(720 * t), -0.5f + 0.05f * Maths.Cos(720 * t));
        s.Pose.Part(HeldHat).Angle = 5 * Maths.Sin(720 * t);
        s.Tilt = 7 + 3 * Maths.Sin(360 * t);
        s.Look = (0.3f, 0.9f);
        s.Eyes = Eyes.Up;
        s.Brows = Brows.Raised;
    });

    static readonly Motion ShowsToy = Motion.Show.With((s, _) => HoldHat(s));

    public static Figure Add(Stage stage, Vec3 at, int order)
    {
        var father = stage.Add(Cast.MoppleFather, at, order: order, size: Size).Idling(Motion.Idle.With((s, _) => HoldHat(s)));
        var hat = Sprite.Load("mopple/daughter/art/magic#hat");
        // The cape is drawn one step behind the father and both hats one step before him, so he
        // takes up three draw orders, from order - 1 to order + 1.
        father.Owner.Picture("mopple/daughter/art/magic#cape", (0, 2.85f), order - 1).Scaled(Size).Swaying(1.5f);
        father.Crown.Picture("mopple/daughter/art/magic#worn-hat", (0, -0.16f), order + 1, name: WornHat).Hidden();
        father.OtherHand.Picture(hat, (0.3f, -0.05f), order + 1, name: HeldHat)
            .Emitter(Particles.Glitter with { Style = Particles.Glitter.Style with { Area = (1.4f, 0.7f) } }, (0, 0.8f), playing: true);
        father.Animate(
                ("idle_talk_with_hat", WearsHat),
                ("takes_off_hat", FlipsHat.ThenIdle()),
                ("idle_talk_with_hat_in_hand", Motion.Talk.With((s, _) => HoldHat(s))),
                ("digs_in_hat", Rummages),
                ("toy_shows", ShowsToy))
            .OnEnter("takes_off_hat", _ => AudioController.PlaySound("hat-flip"))
            .OnEnter("digs_in_hat", _ => AudioController.PlaySound("hat-rummage"))
            .OnEnter("toy_shows", _ => AudioController.PlaySound("hat-surprise"));
        return father;
    }

    /// <summary>
    /// Swaps which hat is seen. By default the worn one is hidden and the held one shown, which
    /// suits the other motions here, so only WearsHat calls this.
    /// </summary>
    static void WearHat(Stance s) => (s.Pose.Part(WornHat).Active, s.Pose.Part(HeldHat).Active) = (true, false);

    static void HoldHat(Stance s) => s.NearHandTo(0.2f, -0.8f);
}
