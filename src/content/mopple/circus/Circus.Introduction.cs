using Zelq;
using Zelq.Audio;
using Сircus;

namespace Mopples.Content;

static partial class CircusScene
{
    const float RingFloor = -1.3f;

    /// <summary>Who wears what: each of the troupe has a hat waiting in the box.</summary>
    static readonly (Character Who, float X, Func<Sprite> Hat)[] troupe =
    [
        (Cast.Dog, -2.6f, () => Hats.Top(0xF2685C)),
        (Cast.Elephant, -1.55f, () => Hats.Crown),
        (Cast.Hare, 1.05f, () => Hats.Party(0x5FB85A)),
        (Cast.RingClown, 2.0f, () => Hats.Party(0xF2685C)),
    ];

    /// <summary>The grandfather carries his box into the ring, and the child puts each hat on its performer.</summary>
    static void Introduction(Stage stage, SceneObject act)
    {
        var camera = Ring(act, SmallCamera);
        // Lowering "zoom" goes to the idle, which eases back out. The close view leans towards the grandfather as he speaks, so that
        // Tilsa at the ring's edge is out of it rather than cut by it.
        const float Close = 1.6f, Lean = -0.55f;
        var cameraAnimator = camera.Owner.Add(new Animator(
            ("still", Clip.Still),
            ("zoom", Clip.Once(0.8f, (pose, t) => Zoom(pose, Ease.OutQuad.At(t)))),
            ("unzoom", Clip.Once(0.6f, (pose, t) => Zoom(pose, 1 - Ease.InOutSine.At(t))), "still"))
        { Default = "still" }.Idles("unzoom"));
        WorldBack(camera);

        static void Zoom(Pose pose, float share)
        {
            var size = float.Lerp(SmallCamera, Close, share);
            (pose.Self.CameraSize, pose.Self.X) = (size, Lean * share);
            KeepInCorner(pose, size, SmallCamera);
        }

        // A little before the troupe, and high enough that his feet stay in the close view.
        var (left, center) = (act.Spot("Left", (-2.3f, RingFloor - 0.15f)), act.Spot("Center", (-0.45f, RingFloor - 0.15f)));
        var grandfather = act.Add(Cast.MoppleGrandfather, left.LocalPosition, order: 30, size: SmallFigure, name: "Grandfather");
        var carried = Sprite.Load($"{Art}#box-carried");
        grandfather.Animate(
            ("walk_box", Motion.Walk.Carrying(carried)),
            ("put_box", Motion.PickUp),
            ("endtalk", Motion.Wave.Times(2).ThenIdle()));
        stage.Voice(grandfather, "gp - 1");

        var box = act.Child("Box", center.LocalPosition + new Vec3(0.55f, 0.02f, 0));
        box.Picture($"{Art}#box", Vec3.Zero, order: 40).Scaled(SmallFigure * 1.3f);
        var lid = box.Picture($"{Art}#lid", Vec3.Zero, order: 41, name: "Lid").Scaled(SmallFigure * 1.3f);
        var point = box.Spot("ItemPoint", (0, 0.42f, 0));
        box.Active = false;
        stage.When(() => grandfather.Animator.State == "put_box", () => box.Active = true);

        var tilsa = act.Add(Cast.Tilsa, TilsaWatches, Facing.Left, order: 31, size: SmallFigure);
        tilsa.Hat = Hats.Top(0xFFD24D);
        stage.Voice(tilsa, "tl - 1");
        Stands(act);

        var performers = new List<C_Pers>();
        var items = new List<C_Item>();
        foreach (var (who, x, hat) in troupe)
        {
            var i = performers.Count;
            var figure = act.Add(who, (x, RingFloor), x < 0 ? Facing.Right : Facing.Left, order: 20 - i, size: SmallFigure, name: who.Name);
            figure.Animate(("run", Motion.Run), ("joy", Motion.Cheer), ("wrong", Motion.Refuse));
            // At the back of the ring, from where each runs forward to its place.
            var waiting = act.Spot($"{who.Name}Waits", (x * 0.8f, RingFloor + 0.7f, 0));
            var pers = figure.Owner.Add(new C_Pers { m_startPos = waiting });
            performers.Add(pers);
            items.Add(Costume(figure, hat(), pers, order: 60 + i));
        }

        var oblako = Cloud(act);
        var intro = act.Add(new C_Game1
        {
            mv_grand = grandfather.Transform,
            m_left = left,
            m_center = center,
            m_poinItem = point,
            ml_pers = performers,
            ml_items = items,
            ml_itemInBox = [lid],
            mp_oblako = oblako,
            m_MainCamera = camera,
            m_cameraAnim = cameraAnimator,
        });
        // The thought clouds show which hat is whose; the grandfather says again what to do with them.
        stage.Reminds(() => intro.WaitsForDrag, "gp - 1");
        foreach (var (item, pers) in items.Zip(performers))
        {
            var wanted = () => intro.WaitsForDrag && item.Owner.Active && !item.m_isSet;
            stage.InviteWhile(() => wanted() && !item.IsFlyingBack, item.Owner, TouchKind.Drag);
            // The hat snaps on within a short reach of this point, which moves with its performer.
            stage.InviteWhile(wanted, pers.Owner.Spot("HatGoesOn", item.Transform.LocalPosition).Owner, TouchKind.Drop);
        }
        stage.When(() => intro.HasFinished, stage.Emitter(Particles.Confetti, (40 * 0, 1.2f)).Play);
        foreach (var pers in performers)
            pers.m_anim.OnEnter("joy", _ => AudioController.PlaySound("sparkle", StreamGroup.FX));
    }

    /// <summary>A hat on the performer's head: its place, which the game reads when the hat is made.</summary>
    static C_Item Costume(Figure figure, Sprite hat, C_Pers pers, int order)
    {
        // On the figure itself, where the game reads its place when it is made.
        var item = figure.Owner.Child("Hat", (0.04f, figure.Character.Height * SmallFigure * 0.9f));
        item.Tag = "item";
        item.Picture(hat, Vec3.Zero, order: order).Scaled(SmallFigure);
        item.Tappable((0.7f, 0.6f), (0, 0.18f));
        return item.Add(new C_Item { mc_pers = pers, _sortingOrder = order, noResize = true });
    }

    /// <summary>
    /// The thought cloud of the hint, which the game copies and scales down to 0.15 a little above the performer's feet. Its tail starts
    /// just over the tallest of the troupe, so that it points at where the hat goes and leaves the performer's face in sight; it is
    /// small enough to stay under the faces of the back tier, and the front tier's guests sit where no performer's cloud rises.
    /// </summary>
    static SceneObject Cloud(SceneObject act)
    {
        const float Tail = 4.96f, Size = 1.7f;
        var cloud = act.Child("Oblako", active: false).Grouped(order: 100);
        cloud.Picture("shared/art/clouds#thought", (0, Tail), order: 100).Scaled(Size);
        // The hat inside keeps to the cloud's size.
        cloud.Child("baloon_0", (1.4f * Size, Tail + 2 * Size)).Scaled(8.8f * Size);
        return cloud;
    }

    /// <summary>Where Tilsa watches from, at the ring's edge before the troupe.</summary>
    static readonly Vec3 TilsaWatches = (2.9f, RingFloor - 0.4f, 0);

    /// <summary>
    /// The guests on the two tiers of the close ring's stands, clear of the screen's buttons, and each whole in the grandfather's close
    /// view or out of it. The front tier stands where no hint's cloud rises: over the box and over Tilsa.
    /// </summary>
    static readonly (float X, float Tier)[] benches = [(0.35f, 0.22f), (-2.35f, 0.62f), (-1.2f, 0.62f), (1.15f, 0.62f), (3.0f, 0.22f)];

    /// <summary>The guests watch the close ring from its stands.</summary>
    static void Stands(SceneObject act)
    {
        var guests = Cast.Guests;
        for (var i = 0; i < guests.Count; i++)
        {
            var (x, tier) = benches[i % benches.Length];
            var fan = act.Add(guests[i], (x, tier), x < 0 ? Facing.Right : Facing.Left, order: tier < 0.5f ? -49 : -50, size: SmallFigure * 0.6f);
            fan.Animate(("bravo", Motion.Clap));
        }
    }

    /// <summary>
    /// The guests on the two tiers of the whole ring's stands: whole in the view, the middle left free for what the act lifts and
    /// throws, and each clear of the heads of the performers before the stands.
    /// </summary>
    static readonly (float X, float Tier)[] seats = [(-7.2f, 0.66f), (-5.0f, 1.16f), (-2.9f, 0.66f), (3.7f, 1.16f), (7.2f, 0.66f)];

    /// <summary>The guests watch the whole ring from its stands.</summary>
    static List<Animator> Audience(SceneObject act, float size)
    {
        act.Picture($"{Art}#stands-tiers", Vec3.Zero, order: -60);
        var fans = new List<Animator>();
        var guests = Cast.Guests;
        for (var i = 0; i < guests.Count; i++)
        {
            var (x, tier) = seats[i % seats.Length];
            var fan = act.Add(guests[i], (x, tier), x < 0 ? Facing.Right : Facing.Left, order: tier < 1 ? -50 : -51, size: size);
            fans.Add(fan.Animate(("bravo", Motion.Clap)));
        }
        return fans;
    }
}
