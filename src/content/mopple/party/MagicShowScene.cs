/*
 * Stages a matching game: one of seven small clouds over the children matches the toy that is
 * wanted, and the father brings toys out in his hand. Build places the room and figures, then
 * fills the kv_g4_s1 game object with animators, clouds, sprites and the hint task. The conditions
 * after that only read the game's fields and turn them into reactions, confetti and stars. Seat
 * number ties a child to its cloud, since both follow the order of seating.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The father pulls toys out of his hat for the seven children at the table.</summary>
static class MagicShowScene
{
    const string Art = "mopple/party/art/magic";
    const string HintLine = "magic-hint";

    /// <summary>
    /// The order carries through to the sprites and to the large cloud's icons, so an index means
    /// the same toy in both.
    /// </summary>
    static readonly string[] toyNames = ["ball", "teddy", "car", "duck", "drum", "dinosaur", "rocket"];
    /// <summary>
    /// Left to right, with seat 0 arriving late. Tilsa and Dezuzi must each appear exactly once, or
    /// the Single calls in Build throw.
    /// </summary>
    static readonly Character[] seating = [Cast.Mouse, Cast.Dezuzi, Cast.Fox, Cast.Tilsa, Cast.Lamb, Cast.Piglet, Cast.Hedgehog];

    [Scene(nameof(Scenes.kv_g4_s1))]
    static void Build(Stage stage)
    {
        stage.Music("mopple-magic");
        PartyRoom.Build(stage);
        stage.Picture($"{Art}#stage", order: 5);
        stage.Picture($"{Art}#chairs", order: -2);
        stage.Picture($"{Art}#table", order: 10);
        stage.Decoration("litter", (2.4f, -4.55f), order: -3);

        Sprite[] toys = [.. toyNames.Select(name => Sprite.Load($"mopple/party/art/toys#{name}"))];
        var father = Magician.Add(stage, at: (-7, -3.4f), order: 20);
        stage.Voice(father, HintLine);
        var children = seating.Select((child, seat) => Seat(stage, child, seat)).ToList();
        var tilsa = children.Single(child => child.Character == Cast.Tilsa);
        var toyInHand = father.Hand.Picture(toys[0], (0.55f, 0.7f), order: 25, name: "Toy").Scaled(1.5f).PoppingUp().Hidden();
        toyInHand.Emitter(Particles.Sparkles, playing: true);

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

        var confetti = stage.Emitter(Particles.Confetti, (2.2f, -1));
        // Waits until the father's clip is past 1.2 before celebrating. With no current clip the
        // comparison with null is false, so nothing fires.
        stage.When(() => show.wrightAnsver && toyInHand.Active && father.Animator.Current?.Time > 1.2f, () =>
        {
            confetti.Play();
            AudioController.PlaySound("right-answer");
        });
        Score(stage, show);
    }

    /// <summary>
    /// Seat 0 is at -3.2, seat 3 at 2.17 and seat 6 at 7.54.
    /// </summary>
    static float SeatX(int seat) => -3.2f + 1.79f * seat;

    /// <summary>The child nearest the stage comes late, from behind its curtain.</summary>
    static Figure Seat(Stage stage, Character who, int seat)
    {
        var (place, isLate) = (new Vec2(SeatX(seat), -2.65f), seat == 0);
        var (start, facing) = isLate ? (place with { X = -7 }, Facing.Right) : (place, Facing.Left);
        var child = stage.Add(who, start, facing, order: seat % 2, size: 0.9f);
        child.Hat = who == Cast.Tilsa ? Hats.Crown : PartyRoom.Hat(seat);
        child.SeatHeight = 0.62f;
        // The late child starts at x -7, away from target_pos; the others already stand on theirs
        // and count as sitting.
        child.Owner.Add(new Kids { isSitting = !isLate, target_pos = place, duration = 2.4f });
        child.Animate(("walk", Motion.Walk), ("idle_sit", Motion.Idle.Sitting()), ("joy", Motion.Cheer), ("sad_sit", Motion.Sad.Sitting()))
            .Idles(Figure.IdleState, "idle_sit");
        return child;
    }

    /// <summary>Its collider reaches down over the child, so a tap on either chooses it.</summary>
    static TipCloud SmallCloud(Stage stage, string name, int seat)
    {
        // Alternate heights stagger neighbouring clouds. The tap areas are 1.48 wide against a
        // seat spacing of 1.79, so they do not overlap.
        var cloud = stage.Child(name, (SeatX(seat), seat % 2 == 0 ? 1.75f : 2.15f)).Grouped(order: 30);
        cloud.Tappable(size: (1.48f, 4.2f), at: (0, -1.3f)).Tag = kv_g4_s1.TipTag;
        // Only this inner part bobs, so the tap area on the outer object keeps still.
        var body = cloud.Child("Body").Bobbing(0.04f, 2.4f);
        body.Picture($"{Art}#cloud", Vec3.Zero);
        return cloud.Add(new TipCloud { tip_icon = body.Child("Toy").Scaled(0.82f).Show(null, order: 1) });
    }

    static MainTipCloud LargeCloud(Stage stage, Sprite[] toys)
    {
        var cloud = stage.Child("Father's cloud", (-6.6f, 3.25f)).Grouped(order: 29);
        cloud.Picture($"{Art}#big-cloud", Vec3.Zero);
        // Lazy: the pictures are made when the list below is filled. Walking icons a second time
        // would add another set to the cloud.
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
            // Looked up when the hint runs, because Hints is called while the game object is still
            // being filled in.
            var show = kv_g4_s1.instance!;
            // Single throws unless exactly one cloud holds the right answer, so the ids must be
            // set and distinct before a hint can run.
            var match = show.tips.Single(tip => tip.current_answer_id == show.right_answer_id);
            hand.Transform.Position = match.Transform.Position + (0.2f, -0.5f, 0);
            hand.Active = true;
            AudioController.PlaySound(HintLine, StreamGroup.VOICE);
        }

        // The pop plays on every stop, even if no hint had appeared yet.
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
            // The stars lie on a curve that is lowest at trick 2: y is -4.12 there and -3.94 at
            // trick 0.
            var place = new Vec2(-8.3f + 0.8f * trick, -4.12f + 0.045f * (trick - 2) * (trick - 2));
            stage.Picture($"{Art}#unlit-star", place, order: 6);
            var star = stage.Picture($"{Art}#star", place, order: 7).PoppingUp();
            star.Emitter(Particles.Sparkles, playing: true);
            // Tricks count from 0, so a tricks_count of 1 lights only the first star. The lit
            // star's order of 7 covers the unlit one at 6.
            stage.ShowWhile(() => show.tricks_count > trick, star);
        }
    }
}
