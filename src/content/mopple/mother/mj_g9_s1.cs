/*
 * Sets up a party room where balloons are blown up and hung, cords go with strings of lights, and
 * more of the family wait to walk in. Two game objects share the work: BowTheBalloon on the
 * father's object handles the balloons, and mj_g9_s1 receives it together with the garlands and
 * the same animators. The blowing runs on clip time: BlowsUp poses the father, growth sizes the
 * balloon at his lips, and Events attaches the calls to BowTheBalloon. Their times must therefore
 * be changed together.
 */
using Varnel;
using Zelq;

namespace Mopples.Content;

/// <summary>The party room: balloons for the walls, three strings of lights, and the mother's party with a shower of balloons.</summary>
static class BalloonsAndLightsScene
{
    const string Art = "mopple/mother/art/party";
    /// <summary>
    /// TakenAt must stay far enough below BlowLength to leave room for the smile and for the last
    /// event, at 5.4 of 5.6.
    /// </summary>
    const float WideView = 6, Size = 1.2f, BlowLength = 5.6f, TakenAt = 5.2f;
    const int Front = 20;

    static readonly Vec3 middle = (0, -0.25f, 0);

    /// <summary>Where the father's clip stops for a tap; each tap blows a breath into the balloon.</summary>
    static readonly float[] pauses = [0.8f, 1.8f, 2.8f, 3.8f];

    /// <summary>
    /// Balloon size by clip time. It stays level around the later pauses: from 1.7 to 1.85 it holds
    /// 0.45, which spans the stop at 1.8 and the Blow event at 1.85. Just after TakenAt it drops to
    /// 0, so the balloon leaves his lips as Tilsa takes it.
    /// </summary>
    static readonly CurveKey[] growth =
        [(0, 0.2f), (0.85f, 0.25f), (1.7f, 0.45f), (1.85f, 0.45f), (2.7f, 0.65f), (2.85f, 0.65f), (3.7f, 0.82f), (3.85f, 0.82f), (4.7f, 1), (TakenAt, 1), (TakenAt + 0.01f, 0)];

    static readonly Vec2[] places = [(-7.6f, 1.2f), (7.4f, 1.2f), (-1.6f, 2.2f)];
    static readonly Color[] colours = [Color.Hex(0xF2685C), Color.Hex(0x4AA3E8), Color.Hex(0xFFC93F)];
    static readonly string[] partyColours = ["red", "yellow", "blue", "green", "violet"];

    /// <summary>He holds the balloon to his lips and blows a breath after each pause; at the end Tilsa takes it from him.</summary>
    static readonly Motion BlowsUp = Motion.Once("dostaet_shar", BlowLength, (s, t) =>
    {
        var time = t * BlowLength;
        // Each pause gives one breath, and Max picks whichever is under way. For the pause at 1.8
        // the breath rises until 1.95, holds until 2.55 and is back to 0 at 2.7, before the next
        // begins at 2.8. Breaths would merge if pauses stood closer than 0.9.
        var breath = pauses.Max(pause => Curve.At(time, (pause, 0), (pause + 0.15f, 1), (pause + 0.75f, 1), (pause + 0.9f, 0)));
        if (time < TakenAt)
            s.FarHandTo(0.5f, 0.22f);
        (s.Lean, s.Stretch) = (6 * breath, 0.04f * breath);
        s.Eyes = breath > 0.5f ? Eyes.Shut : Eyes.Open;
        s.Mouth = time < TakenAt ? Mouth.Blow : Mouth.Smile;
    });

    [Scene(Scenes.mj_g9_s1)]
    static void Build(Stage stage)
    {
        stage.Music(PartyRoom.Tune);
        PartyRoom.InView(stage, WideView, middle);
        stage.Decoration("presents", (-10, -5.6f), order: Front + 10).Scaled(1.1f);
        stage.Decoration("more-presents", (10.2f, -5.7f), order: Front + 10).Scaled(1.1f);

        var father = stage.Add(Cast.MoppleFather, at: (-4.4f, -5), Facing.Right, order: Front, size: Size);
        var tilsa = stage.Add(Cast.Tilsa, at: (-1.5f, -5.2f), Facing.Left, order: Front + 2, size: Size);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-8.2f, -5.75f), Facing.Right, order: Front + 3, size: Size);
        // These three start at x 12 or more, beyond the last garland's end at 10.4, and have walk
        // states to come in with. Orders below Front keep them behind the father and the children.
        var mother = stage.Add(Cast.MoppleMother, at: (12, -3.6f), Facing.Left, order: Front - 2, size: 1.15f);
        var grandma = stage.Add(Cast.MoppleGrandmother, at: (13.5f, -5), Facing.Left, order: Front - 1, size: Size);
        var grandpa = stage.Add(Cast.MoppleGrandfather, at: (14.5f, -3.4f), Facing.Left, order: Front - 3, size: 1.08f);
        (tilsa.Hat, dezuzi.Hat, father.Hat) = (Hats.Crown, PartyRoom.Hat(1), PartyRoom.Hat(3));
        stage.Voice(tilsa, "kv-34", "kv-35", "kv-36", "kv-37");
        stage.Voice(father, "dv-26", "dv-28", "dv-29", "dv-30", "dv-31", "dv-32");
        stage.Voice(mother, "mv-32");

        // The size is read from the running clip, so a clip held at a pause holds the balloon too.
        // In any other state the scale is 0, which hides it without a separate switch.
        var blowing = father.Lips.Child("Balloon at his lips", (0.12f, -0.05f)).Turned(-75).Picture($"{Art}#blowing", Vec3.Zero, order: Front + 5).Moving(1, (self, _) =>
            self.Scale = Vec2.One * (father.Animator.State == "dostaet_shar" && father.Animator.Current is { } now ? Curve.At(now.Time, growth) : 0));
        var (held, string_) = HandBalloon(stage, tilsa);
        // Scales the holder, and so both the balloon and its string. This is separate from their
        // Active flags, which HandBalloon leaves off: they show only when the flag is on and Tilsa
        // is in one of these three states.
        stage.OnChange(() => tilsa.Animator.State is "tilse_beret_sharik" or "tilse_idle_sharik_talk" or "tilse_idle_sharik",
            holds => held.Transform.Parent!.LocalScale = holds ? Vec3.One : Vec3.Zero);

        // ToList creates the pictures once. The sequence is walked again for the tags and the hint
        // tour, and a lazy one would add new places each time.
        var freePlaces = places.Select((at, i) => stage.Picture($"{Art}#place", at, order: 5, name: $"Place {i + 1}").TappableDisc(0.9f).Pulsing(0.06f)).ToList();
        foreach (var place in freePlaces)
            place.Tag = "pencil";
        var meter = stage.Canvas().GoalMeter("BlowMeter", UiPlace.At(Anchor.Center, 0, 450), Sprite.Load($"{Art}#blowing"), max: 1,
            filling: Paints.Gold);
        meter.Owner.Active = false;

        // Belongs on the father's object, since the events in his clip name its methods. The
        // Animate calls in here also define the states of the animators that mj_g9_s1 receives
        // below.
        var bow = father.Owner.Add(new BowTheBalloon
        {
            Tilsa_anim = tilsa.Animate(
                ("idle_talk", Motion.VoicedTalk),
                ("tilse_beret_sharik", Motion.Give.Then("tilse_idle_sharik")),
                ("tilse_idle_sharik_talk", Motion.VoicedTalk),
                ("tilse_idle_sharik", Motion.Idle),
                ("joy", Motion.Cheer)),
            Mopple_papa_anim = father.Animate(
                ("dostaet_shar", Events(BlowsUp).ThenIdle()),
                ("idle_talk", Motion.VoicedTalk),
                ("laugh", Motion.Laugh)),
            balloons_color = colours,
            balloons_in_animation = [blowing.Get<SpriteRenderer>(), held.Get<SpriteRenderer>()],
            ballon_in_Tilsa_hand = held,
            ballon_in_Tilsa_hand_2 = string_,
            ballon_instance = new Template("Hung balloon", root => root.Show(Sprite.Load($"{Art}#balloon"), order: 6)),
            _finger = stage.HintFinger("Blow hint", (-3.2f, -1.9f)),
            _slider = meter,
            _helpFingerBalloons = stage.HintTour("Place hint", freePlaces.Select(place => place.Transform)),
        });

        var garlands = new[] { ((-10.4f, 3.5f), (-4.4f, 3.5f)), ((-3.6f, 3.9f), (3.6f, 3.9f)), ((4.4f, 3.5f), (10.4f, 3.5f)) }
            .Select(ends => stage.FairyLights(ends.Item1, ends.Item2, swags: 2, sag: 0.5f, order: 4).Owner.Hidden()).ToArray();
        // Listed left to right like the garlands, so the same index means the same pair. The first
        // two hang exactly at their garland's right end, the third 0.4 short of it.
        Vec2[] cordsAt = [(-4.4f, 3.5f), (3.6f, 3.9f), (10, 3.5f)];
        // The tap area is 3.4 tall and centred 1.8 below the cord's origin, so it covers the
        // hanging length and not just the top.
        var cords = cordsAt.Select((at, i) => stage.Picture($"{Art}#cord", at, order: 5, name: $"cord_{i + 1}").Tappable((1.3f, 3.4f), at: (0, -1.8f)).Swaying(4)).ToArray();
        var party = stage.Add(new mj_g9_s1
        {
            Tilsa = tilsa.Transform,
            Dezuzi = dezuzi.Transform,
            Mopple_mama = mother.Transform,
            Mopple_grandpa = grandpa.Transform,
            Mopple_grandma = grandma.Transform,
            Tilsa_anim = tilsa.Animator,
            Dezuzi_anim = dezuzi.Animate(("walk", Motion.Walk), ("joy", Motion.Cheer)),
            Mopple_mama_anim = mother.Animate(("walk", Motion.Walk), ("idle_talk", Motion.VoicedTalk), ("laugh", Motion.Laugh)),
            Mopple_papa_anim = father.Animator,
            Mopple_grandpa_anim = grandpa.Animate(("walk", Motion.Walk), ("laugh", Motion.Laugh)),
            Mopple_grandma_anim = grandma.Animate(("walk", Motion.Walk), ("laugh", Motion.Laugh)),
            _camera = stage.Camera,
            bow_the_balloon_script = bow,
            garlands = garlands,
            _helpFingerLights = stage.HintTour("Cord hint", cords.Select(cord => cord.Transform)),
        });
        PartyBalloons(stage);

        foreach (var cord in cords)
        {
            stage.ShowWhile(() => party.WaitsForCord && cord.Active, cord.Glowing((1.6f, 1.6f), at: (0, -2.5f))["Glow"]);
            // A cord going inactive is the signal that it has been used. The emitter belongs to
            // the stage, not to the cord, so it can still play then.
            stage.When(() => !cord.Active, stage.Emitter(Particles.Sparkles, cord.Transform.Position + (0, -0.3f)).Play);
        }
        // The test leaves out a change to zero, so Dezuzi cheers only when a balloon is up.
        stage.OnChange(() => bow.Hung, hung =>
        {
            if (hung > 0)
                dezuzi.Play(Motion.Cheer.Times(2).ThenIdle());
        });
    }

    static Motion Events(Motion blowing)
    {
        // WithEvent returns the extended motion, so its result must be assigned back. Blow comes
        // 0.05 after the stop, so it is reached only once the clip runs on: stop at 0.8, blow at
        // 0.85.
        foreach (var pause in pauses)
            blowing = blowing.WithEvent(pause, nameof(BowTheBalloon.PauseAnimator)).WithEvent(pause + 0.05f, nameof(BowTheBalloon.Blow));
        // The balloon is full size at 4.7, so 4.9 falls after the last breath; the hand-over at
        // TakenAt matches the end of growth.
        return blowing
            .WithEvent(4.9f, nameof(BowTheBalloon.PlayAnimator))
            .WithEvent(TakenAt, nameof(BowTheBalloon.TilseBeretSharik))
            .WithEvent(TakenAt + 0.2f, nameof(BowTheBalloon.LeoSay_1));
    }

    /// <summary>The balloon she holds up by its string, and the string in her hand: a drag from either takes it out.</summary>
    static (SceneObject Balloon, SceneObject String) HandBalloon(Stage stage, Figure tilsa)
    {
        var holder = tilsa.Hand.Child("Held balloon", Vec3.Zero);
        holder.Transform.LocalScale = Vec3.Zero;
        var balloon = holder.Picture($"{Art}#balloon", (0, 1.2f), order: 40, name: "Hand balloon").TappableDisc(1, at: (0, 1));
        var grip = holder.Zone("Hand balloon string", (0, 0.6f), (1, 1.3f));
        balloon.Tag = grip.Tag = "balloon";
        balloon.Active = grip.Active = false;
        return (balloon, grip);
    }

    static void PartyBalloons(Stage stage)
    {
        Sprite[] sprites = [.. partyColours.Select(colour => Sprite.Load($"{Art}#party-{colour}"))];
        stage.Add(new BalloonsController
        {
            balloon = new Template<Balloon>("Party balloon", root =>
            {
                // Every balloon starts with the first party colour, red; the controller gets all
                // five sprites.
                root.Show(sprites[0], order: 50);
                root.TappableDisc(0.9f, at: (0, -1.55f));
                // With rotation frozen, the tap disc stays straight below the balloon's origin.
                root.Add(new Body { FreezeRotation = true, Damping = 2 });
                return root.Add(new Balloon { balloon_pop_particle = Particles.Confetti.Once });
            }),
            balloons_count = 8,
            balloon_sprites = sprites,
        });
    }
}
