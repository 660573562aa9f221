/*
 * Lays out the breakfast table and hands the tray game to the mj_g8_s1 component. Each thing is a
 * MoveOnTray that carries the stage in which it may be used: Item makes those that fly to the
 * tray, and Pot those that pour where they stand. The cup's stage comes before that of the pots,
 * because they pour over its place on the tray. Plan builds the transparent picture guide, whose
 * parts the game fades in one after another.
 */
using Zelq;
using static mj_g8_s1;

namespace Mopples.Content;

/// <summary>In the kitchen, the father and the children lay a breakfast tray for the mother, thing by thing as the plan shows.</summary>
static class BreakfastTrayScene
{
    const string Art = "mopple/mother/art/breakfast";
    /// <summary>
    /// The front row of the tray, at y -4.05, is drawn over the back row near -3.3, and a thing in
    /// flight is drawn over both.
    /// </summary>
    const int OnTray = 2, InFront = 4, Flying = 20;
    const float Size = 1.5f;

    static readonly Vec2 trayAt = (-1.6f, -3.75f), cupOnTray = (0.7f, -3.3f);

    /// <summary>The plan's parts in the order that the game fades them in; the third holds two of its own.</summary>
    static readonly string[] planParts = ["plan-tray", "plan-plate", "plan-drinks", "plan-flower", "plan-heart", "plan-pancakes"];

    [Scene(Scenes.mj_g8_s1)]
    static void Build(Stage stage)
    {
        Kitchen.Table(stage, window: 1.3f);
        var father = stage.Add(Cast.MoppleFather, at: (-0.8f, -3.1f), Facing.Right, order: Kitchen.BehindTable, size: 1.4f);
        var tilsa = stage.Add(Cast.Tilsa, at: (-7.4f, -2.1f), Facing.Right, order: Kitchen.BehindTable, size: 1.35f);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-4.3f, -2.1f), Facing.Right, order: Kitchen.BehindTable + 1, size: 1.3f);
        foreach (var figure in (Figure[])[father, tilsa, dezuzi])
            figure.HasShadow = false;
        stage.Voice(father, "dv-13", "dv-14", "dv-15", "dv-16", "dv-17", "dv-18", "dv-19", "dv-20");
        stage.Voice(tilsa, "kv-31");

        var tray = stage.Picture($"{Art}#tray", trayAt).Scaled(1.35f).Shadowed(6.8f);
        // A second, laden tray waits hidden in the father's hand. GetTray receives it along with
        // the one on the table.
        var full = father.Hand.Picture($"{Art}#tray-full", (0.3f, -0.1f), order: 40).Scaled(1.1f).Hidden();
        father.Owner.Add(new GetTray { tray = tray, hand = full });
        var cup = Item(stage, "cup", (5.4f, -2.95f), Stages.stage_4, cupOnTray, tray.Transform, OnTray);
        // Home is where a piece lies in the whole drawing, so the difference puts the drink in the
        // right spot of the cup. It starts transparent, and the game gets its renderer as water.
        var drink = cup.Picture($"{Art}#drink", Sprite.Load($"{Art}#drink").Home - Sprite.Load($"{Art}#cup").Home, order: 1)
            .Tinted(Color.White with { A = 0 });

        MoveOnTray[] items =
        [
            Item(stage, "plate", (2.95f, -4.4f), Stages.stage_2, (-0.9f, -4.05f), tray.Transform, InFront).Get<MoveOnTray>(),
            cup.Get<MoveOnTray>(),
            Pot(stage, "teapot", (2.7f, -2.45f), withAnimator: true),
            Pot(stage, "coffe", (4.1f, -2.2f), withAnimator: false),
            Item(stage, "sugar", (4.85f, -4.5f), Stages.stage_5, (-2.3f, -3.3f), tray.Transform, OnTray).Get<MoveOnTray>(),
            Item(stage, "pancakes", (6.75f, -4.4f), Stages.stage_6, (-3.2f, -4.05f), tray.Transform, InFront).Get<MoveOnTray>(),
            Item(stage, "flower", (7.6f, -2.6f), Stages.stage_7, (-4.4f, -3.25f), tray.Transform, OnTray).Get<MoveOnTray>(),
        ];

        var game = stage.Add(new mj_g8_s1
        {
            tilsa_anim = tilsa.Animate(("idle_talk", Motion.VoicedTalk)),
            loe_anim = father.Animate(
                ("idle_talk", Motion.VoicedTalk),
                ("get_tray", Motion.PickUp.WithEvent(0.6f, nameof(GetTray.Test)).Then("idle_with_tray")),
                ("idle_with_tray", Motion.Idle.Carrying()),
                ("talk_with_tray", Motion.VoicedTalk.Carrying())),
            water = drink.Get<SpriteRenderer>(),
            paper = Plan(stage).Transform,
        });

        foreach (var item in items)
        {
            stage.ShowWhile(() => item.WaitsForTap, item.Owner.Glowing((2.6f, 2.6f), at: (0, 0.9f))["Glow"]);
            // Things of the same stage can wait together and then all glow, but only the first in
            // the array gets the hand: teapot, then coffee, then sugar. The hand's place is worked
            // out once, here, from where the thing stands at the start.
            stage.HintWhile(() => item == Array.Find(items, each => each.WaitsForTap), stage.Hand("Tap hint", item.Transform.Position + (0.1f, 1.2f)), patience: 4);
        }
        stage.Reward(() => game.stage_5_count == 4, cupOnTray + (0, 1), "sparkle");
        stage.When(() => game.HasTheTray, () =>
        {
            tilsa.Play(Motion.Cheer.Times(2).ThenIdle());
            dezuzi.Play(Motion.Clap.Times(2).ThenIdle());
        });
    }

    static SceneObject Item(Stage scene, string name, Vec2 at, Stages when, Vec2 target, Transform tray, int order)
    {
        var item = scene.Picture($"{Art}#{name}", at, order: order, name: name).Scaled(Size).Tappable(0.2f).Shadowed(1.2f);
        // The thing becomes a child of the tray when it is laid there, and so goes along with it.
        item.Add(new MoveOnTray
        {
            targetPosition = target,
            stage = when,
            do_not_repeat = true,
            set_tray_as_parretn = true,
            tray = tray,
            changeSortingOrderWhileMoving = true,
            moveSortingOrder = Flying,
        });
        return item;
    }

    /// <summary>A pot that pours into the cup on the tray where it stands: it leans over the cup, pours, and goes back.</summary>
    static MoveOnTray Pot(Stage scene, string name, Vec2 at, bool withAnimator)
    {
        // The spout is measured from the pot's pivot in the unmirrored art and brought to the
        // drawn size. Any name but "teapot" gets the coffee pot's values.
        var (art, spout, lean) = name == "teapot" ? ("teapot", new Vec2(0.94f, 0.8f) * Size, 45f) : ("coffee", new Vec2(0.84f, 1.3f) * Size, 50f);
        var holder = scene.Child(name, at).Tappable((2.6f, 2.7f), at: (0, 1.2f));
        // Only this picture moves while pouring. The holder keeps the tap area and the shadow in
        // place.
        holder.Picture($"{Art}#{art}", Vec3.Zero, order: OnTray, name: "Pot").Scaled(Size).Transform.Mirror();
        holder.Shadowed(1.9f);
        // Where the spout ends up once the pot leans: mirrored, so x is negated, then turned by
        // lean degrees. The teapot's (1.41, 1.2) at 45 degrees gives about (-1.85, -0.15).
        var tipped = (-spout.X * Maths.Cos(lean) - spout.Y * Maths.Sin(lean), -spout.X * Maths.Sin(lean) + spout.Y * Maths.Cos(lean));
        var over = cupOnTray + (0, 2);
        // The move that brings the tipped spout to 2 above the cup. For the teapot at (2.7, -2.45)
        // it is about (-0.15, 1.3).
        var reach = over - tipped - at;
        var stream = holder.Picture($"{Art}#stream", over - at, order: OnTray + 1, name: "Stream").Scaled(Size);
        stream.Active = false;
        // Times are fractions of the clip. The pot arrives by 0.25, leans fully from 0.4 to 0.7
        // and is back at 1. The stream shows from 0.38 to 0.72, just around the full lean, which
        // is 0.76 to 1.44 seconds in a pour of 2 seconds.
        Clip Pour(float seconds) => Clip.Once(seconds, (pose, t) =>
        {
            var pot = pose.Part("Pot");
            pot.Offset = reach * Curve.At(t, (0, 0), (0.25f, 1), (0.8f, 1), (1, 0));
            pot.Angle = lean * Curve.At(t, (0.2f, 0), (0.4f, 1), (0.7f, 1), (0.85f, 0));
            pose.Part("Stream").Active = t is > 0.38f and < 0.72f;
        });
        var item = new MoveOnTray
        {
            targetPosition = at,
            stage = Stages.stage_5,
            play_anim_on_tap = true,
            do_not_repeat = true,
        };
        // The teapot pours through the "water" state of an animator and falls back to "idle". The
        // coffee pot has a plain clip player and two pours of different length.
        if (withAnimator)
            item.animator = holder.Add(new Animator(("idle", Clip.Still), ("water", Pour(2), "idle")));
        else
        {
            holder.Add(new ClipPlayer());
            (item.anim_1, item.anim_2) = (Pour(1.6f), Pour(2.2f));
        }
        return holder.Add(item);
    }

    /// <summary>The plan of the breakfast, off to the right and transparent until it slides in.</summary>
    static SceneObject Plan(Stage scene)
    {
        var sheet = Sprite.Load($"{Art}#plan");
        var plan = scene.Picture(sheet, (12, 2.3f), order: 0, name: "Plan").Tinted(Color.White with { A = 0 });
        foreach (var name in planParts)
        {
            var part = Part(plan, name, sheet.Home);
            // The drinks part gets the cup and the pots as its own children, placed from its Home
            // instead of the sheet's.
            if (name == "plan-drinks")
            {
                var home = Sprite.Load($"{Art}#{name}").Home;
                Part(part, "plan-cup", home);
                Part(part, "plan-pots", home);
            }
        }
        return plan;

        static SceneObject Part(SceneObject parent, string name, Vec2 home)
        {
            var sprite = Sprite.Load($"{Art}#{name}");
            // Each part starts transparent by itself, so the game can fade it in apart from the
            // sheet and its siblings.
            return parent.Picture(sprite, sprite.Home - home, order: 1, name: name).Tinted(Color.White with { A = 0 });
        }
    }
}
