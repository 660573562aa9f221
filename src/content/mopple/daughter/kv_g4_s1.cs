using Drosk;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The father pulls toys out of his hat for the seven children: four on chairs at the table, three on the bench behind.</summary>
static class MagicShowScene
{
    const string Art = "mopple/daughter/art/magic";
    const string HintLine = "magic-hint";

    static readonly string[] toyNames = ["ball", "teddy", "car", "duck", "drum", "dinosaur", "rocket"];
    static readonly Character[] seating = [Cast.Mouse, Cast.Dezuzi, Cast.Fox, Cast.Tilsa, Cast.Lamb, Cast.Piglet, Cast.Hedgehog];

    [Scene(Scenes.kv_g4_s1)]
    static void Build(Stage stage)
    {
        stage.Music("mopple-magic");
        PartyRoom.Build(stage);
        stage.Picture($"{Art}#stage", order: 5);
        stage.Picture($"{Art}#bench", order: BackRow - 1);
        stage.Picture($"{Art}#chairs", order: -2);
        stage.Picture($"{Art}#table", order: 10);
        stage.Decoration("litter", (1.4f, -4.7f), order: -3);
        stage.Decoration("cool-balloons", (8.1f, -2.2f), order: -4).Scaled(0.75f).Swaying(2);

        Sprite[] toys = [.. toyNames.Select(PartyRoom.Toy)];
        var father = Magician.Add(stage, at: (-7, -3.4f), order: 20);
        stage.Voice(father, HintLine);
        var children = seating.Select((child, seat) => Seat(stage, child, seat)).ToList();
        var tilsa = children.Single(child => child.Character == Cast.Tilsa);
        var toyInHand = ToyFromTheHat(father, toys[0]);

        var show = stage.Add(new kv_g4_s1
        {
            Tilsa_anim = tilsa.Animator,
            Mopple_papa_anim = father.Animator,
            guests = [.. children.Select(child => child.Animator)],
            tips = [.. seating.Select((child, seat) => SmallCloud(stage, $"{child.Name}'s cloud", seat))],
            main_tip_cloud = LargeCloud(stage, toys),
            tip_sprites = toys,
            item_in_hat = toyInHand,
            _repeater = Hints(stage),
        });

        stage.Voice(children.Single(child => child.Character == Cast.Dezuzi), "j-4");
        stage.When(() => show.weCanTouchTheTips, () => children.ForEach(child => child.Play(Motion.LookUp.Sitting())));
        stage.When(() => toyInHand.Active, () => children.ForEach(child => child.Play(Motion.Surprised.Sitting())));

        stage.Reward(() => show.wrightAnsver && toyInHand.Active && father.Animator.Current?.Time > 1.2f, (1.8f, -1.5f), "right-answer",
            Particles.Confetti);
        Score(stage, show);
    }

    /// <summary>Sort orders: the bench and those on it are behind the chairs; the table is in front of everybody.</summary>
    const int BackRow = -8, FrontRow = 1;

    /// <summary>The even seats are at the table, the odd ones on the bench, in the gaps between the heads in front.</summary>
    static float SeatX(int seat) => -2.7f + 1.575f * seat;

    static bool IsOnTheBench(int seat) => seat % 2 == 1;

    /// <summary>It leaps out of the hat and swells over his hand, with a light behind it.</summary>
    static SceneObject ToyFromTheHat(Figure father, Sprite any)
    {
        var toy = father.Hand.Picture(any, (0.25f, 1.5f), order: 35, name: "Toy").Scaled(2.1f).Glowing((2.3f, 2.3f), Vec2.Zero);
        toy["Glow"].Get<Renderer>().SortOrder = father.Order - 2;
        toy.Child("Burst").Scaled(0.6f).Emitter(Particles.Sparkles, playing: true);
        return toy.Playing(Clip.Once(0.45f, static (pose, t) =>
        {
            pose.Self.Offset += new Vec2(-1.4f, -2.3f) * (1 - Ease.OutCubic.At(t));
            pose.Self.Grow(Ease.OutBack.At(t));
        })).Hidden();
    }

    /// <summary>The child nearest the stage comes late, from behind its curtain.</summary>
    static Figure Seat(Stage stage, Character who, int seat)
    {
        var onTheBench = IsOnTheBench(seat);
        var (place, isLate) = (new Vec2(SeatX(seat), onTheBench ? -1.3f : -2.95f), seat == 0);
        var (start, facing) = isLate ? (place with { X = -7 }, Facing.Right) : (place, Facing.Left);
        var child = stage.Add(who, start, facing, order: onTheBench ? BackRow : FrontRow, size: onTheBench ? 0.82f : 0.88f);
        child.Hat = who == Cast.Tilsa ? Hats.Crown : PartyRoom.Hat(seat);
        child.SeatHeight = 0.62f;
        child.Owner.Add(new Kids { isSitting = !isLate, target_pos = place, duration = 2.4f });
        child.Animate(("walk", Motion.Walk), ("idle_sit", Motion.Idle.Sitting()), ("joy", Motion.Cheer), ("sad_sit", Motion.Sad.Sitting()))
            .Idles(Figure.IdleState, "idle_sit");
        return child;
    }

    /// <summary>Above the heads of its row; its collider reaches down over the child, so a tap on either chooses it.</summary>
    static TipCloud SmallCloud(Stage stage, string name, int seat)
    {
        var cloud = stage.Child(name, (SeatX(seat), IsOnTheBench(seat) ? 3.55f : 1.85f)).Grouped(order: 30);
        cloud.Tappable(size: (1.5f, 4.6f), at: (0, -1.5f)).Tag = kv_g4_s1.TipTag;
        var body = cloud.Child("Body").Scaled(1.35f).Bobbing(0.04f, 2.4f);
        body.Picture($"{Art}#cloud", Vec3.Zero);
        return cloud.Add(new TipCloud { tip_icon = body.Child("Toy").Scaled(0.9f).Show(null, order: 1) });
    }

    static MainTipCloud LargeCloud(Stage stage, Sprite[] toys)
    {
        var cloud = stage.Child("Father's cloud", (-6.6f, 3.25f)).Grouped(order: 29);
        cloud.Picture($"{Art}#big-cloud", Vec3.Zero);
        var icons = toys.Select(toy => cloud.Picture(toy, Vec3.Zero, order: 1).Scaled(0.8f).Pulsing().Hidden());
        return cloud.Add(new MainTipCloud { tip_icons = [.. icons] });
    }

    /// <summary>While the child hesitates, the father says what to do and the hand taps the matching cloud.</summary>
    static Drosk.Task Hints(Stage stage)
    {
        var hand = stage.Hand("Hint", Vec3.Zero).Hidden();
        var repeater = stage.Add(new Repeater { _preTime = 8, _repeatRate = 10, _task = [Show] });
        return stage.Add(new Drosk.Task { _listTasks = [("Start", repeater.StartRepeat), ("Stop", Stop)] });

        void Show()
        {
            var show = kv_g4_s1.instance!;
            var match = show.tips.Single(tip => tip.current_answer_id == show.right_answer_id);
            hand.Transform.Position = match.Transform.Position + (0.2f, -0.5f, 0);
            hand.Active = true;
            AudioController.PlaySound(HintLine, StreamGroup.VOICE);
        }

        void Stop()
        {
            repeater.StopRepeat();
            hand.Active = false;
            AudioControllerBase.StopSound(HintLine);
            AudioController.PlaySound("pop");
        }
    }

    /// <summary>The stars on the front of the stage light up, one for each right answer.</summary>
    static void Score(Stage stage, kv_g4_s1 show)
    {
        foreach (var trick in Enumerable.Range(0, kv_g4_s1.TricksToWin))
        {
            var place = new Vec2(-8.3f + 0.8f * trick, -4.12f + 0.045f * (trick - 2) * (trick - 2));
            stage.Picture($"{Art}#unlit-star", place, order: 6);
            var star = stage.Picture($"{Art}#star", place, order: 7).PoppingUp();
            star.Emitter(Particles.Sparkles, playing: true);
            stage.ShowWhile(() => show.tricks_count > trick, star);
        }
    }
}
