/*
 * Builds the room where the mother rolls in the cake and Tilsa puffs its candles out. The fields
 * at the top define Tilsa's and the mother's special motions and the puff of breath; Build places
 * the cast, binds those motions to the state names the game plays, and hands over the animators,
 * candles and emitter. Watchers then read the game's flags, its candle count and Tilsa's current
 * state to add the hint, the parents' reactions and the finale. The cake hangs from the trolley
 * and the trolley from the mother, so moving her moves all three.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The mother wheels the cake in, and Tilsa blows its candles out.</summary>
static class CandlesScene
{
    const string Art = "mopple/places/party-room/art/candles";
    /// <summary>
    /// Sets both the size of the room's view and the scale of the confetti in Finale, so the two
    /// change together.
    /// </summary>
    const float WideView = 7;

    /// <summary>
    /// Of the view, wide or close. The close view holds the mother, the cake and Tilsa from head to foot; the father and the brother
    /// stand just beyond it.
    /// </summary>
    static readonly Vec3 Middle = (0, -0.45f, 0);

    internal static readonly Motion BreathesOut = Motion.Once(nameof(BreathesOut), 0.7f, (s, t) =>
    {
        // Holds the full pose for the first half, then sinks to 0.3 of it, so the lean goes from
        // -10 to -3. The mouth stays full throughout, ready for the puff.
        var full = Curve.At(t, (0, 1), (0.5f, 1), (1, 0.3f));
        (s.Lean, s.Tilt, s.Stretch, s.Ears) = (-10 * full, 6 * full, 0.06f * full, 16 * full);
        (s.NearArm, s.FarArm) = (new Vec2(-34, -14) * full, new Vec2(34, 10) * full);
        (s.Brows, s.Mouth) = (Brows.Raised, Mouth.Full);
    });

    /// <summary>The flame goes out at the tap, so she puffs at once, and is pleased afterwards.</summary>
    internal static readonly Motion Puffs = Motion.Once(nameof(Puffs), 2.2f, (s, t) =>
    {
        // Starts at 0.6 rather than 0, so the pose answers the tap at once. It peaks at about 0.13
        // seconds and is gone by 1.1; the face turns happy at 0.88, while the body is still coming
        // back.
        var puff = Curve.At(t, (0, 0.6f), (0.06f, 1), (0.32f, 0.9f), (0.5f, 0));
        (s.Lean, s.Tilt, s.Stretch, s.Look) = (13 * puff, 14 * puff, -0.04f * puff, (1.2f * puff, 0));
        (s.NearArm, s.FarArm) = ((-26 * puff, 6), (-14 * puff, 6));
        (s.Eyes, s.Mouth) = t < 0.4f ? (Eyes.Shut, Mouth.Blow) : (Eyes.Happy, Mouth.Grin);
    });

    /// <summary>
    /// The sitting posture has full weight until 0.7 of the motion and none from 0.95, so she
    /// laughs on the floor and is on her feet before the idle takes over.
    /// </summary>
    internal static readonly Motion LaughsAndGetsUp =
        Motion.Laugh.Times(2).With((s, t) => s.Become(Posture.SittingUp, Curve.At(t, (0.7f, 1), (0.95f, 0))));

    /// <summary>
    /// Each With works on the stance left by the one before. The laugh must come first, because its
    /// tilt is what is cut to a third and its arms are what HoldsHandle replaces.
    /// </summary>
    static readonly Motion Chuckles = Motion.Laugh.With(HoldsHandle).With((s, _) => (s.Lean, s.Tilt) = (2, s.Tilt / 3));

    /// <summary>
    /// The direction suits Tilsa facing left, and Build puts the emitter just in front of her. If
    /// she is turned or moved, both must follow.
    /// </summary>
    internal static readonly ParticleEffect Breath = new(nameof(Breath), Burst: 16, Style: Particles.Puff.Style with
    {
        Colors = [Color.White with { A = 0.75f }],
        Size = (0.2f, 0.45f),
        Direction = (155, 172),
        Speed = (3, 10),
    });

    [Scene(Scenes.kv_g5_s1)]
    static void Build(Stage stage)
    {
        stage.Music(PartyRoom.Tune);
        PartyRoom.InView(stage, WideView, Middle, evening: true);
        Furnish(stage);

        var mother = stage.Add(Cast.MoppleMother, at: (-14.5f, -3.8f), order: 10, size: 1.42f);
        stage.Voice(mother, "mv-23", "mv-24", "mv-27");
        var cake = Trolley(mother).Child("Cake", (0, 1.12f)).Scaled(0.525f);
        var father = stage.Add(Cast.MoppleFather, at: (-8.5f, -3.1f), size: 1.33f);
        var tilsa = stage.Add(Cast.Tilsa, at: (2.95f, -3.8f), Facing.Left, order: 20, size: 1.4f);
        (father.Hat, tilsa.Hat) = (PartyRoom.Hat(3), Hats.Crown);
        // Made once and kept, because the game is given this same animator twice, on its own and
        // among the guests.
        var dezuzi = Guest(stage, Cast.Dezuzi, 0, (8, -3.05f));

        // The strings are the state names the game and the watchers below go by. Vozdux_1 runs on
        // into Vozdux_2 by itself, and the puff and the laugh return to idle. The vozdux fields
        // repeat motions used in Tilsa's states, so a motion changed in one place must be changed
        // in the other.
        var party = stage.Add(new kv_g5_s1
        {
            Mopple_mama = mother.Transform,
            Mopple_mama_anim = mother.Idling(Motion.Idle.With(HoldsHandle)).Animate(
                ("walk_with_cake", Motion.Walk.With(HoldsHandle)),
                ("idle_talk_with_cake", Motion.Talk.With(HoldsHandle).With((s, _) => s.Talk = 0))),
            Mopple_papa_anim = father.Animate(("idle_talk", Motion.Talk), ("laugh", Motion.Laugh), ("clap", Motion.Clap)),
            Tilsa_anim = tilsa.Animate(
                ("idle_talk", Motion.Talk),
                ("Vozdux_1", Motion.Inhale.Then("Vozdux_2")),
                ("Vozdux_2", BreathesOut),
                ("Vozdux_4", Motion.Fall),
                ("Vozdux_5", Puffs.ThenIdle()),
                ("Vozdux_7_sit", Motion.Idle.SittingUp()),
                ("Vozdux_7_sit_talk", Motion.Talk.SittingUp()),
                ("laugh", LaughsAndGetsUp.ThenIdle())),
            Dezuzi_anim = dezuzi,
            guests_anims =
            [
                dezuzi,
                Guest(stage, Cast.Fox, 1, (-10.2f, -3.75f)),
                Guest(stage, Cast.Piglet, 2, (-8.3f, -6.7f)),
                Guest(stage, Cast.Mouse, 3, (8.2f, -6.8f)),
                Guest(stage, Cast.Lamb, 4, (10.45f, -3)),
                Guest(stage, Cast.Hedgehog, 5, (-11, -6.3f)),
            ],
            vozdux_1 = Motion.Inhale,
            vozdux_2 = BreathesOut,
            vozdux_4 = Motion.Fall,
            vozdux_5 = Puffs,
            vozdux_6 = LaughsAndGetsUp,
            cake = cake.Transform,
            candles = BirthdayCake.Light(stage, cake, kv_g5_s1.Candles, order: 14),
            blow = stage.Emitter(Breath, (1.95f, -1.1f)),
        });

        stage.HintWhile(() => party.isBlowing, stage.Hand("Hint", (0.2f, -1.9f)).Scaled(0.8f), patience: 0.4f);
        stage.When(() => party.is_everyone_laughs, () => mother.Play(Chuckles.ThenIdle()));
        // The laughing flag alone does not say what the laugh is about. Vozdux_5 is the puff, so
        // the father claps when the laughter comes with that.
        stage.When(() => party.is_everyone_laughs && tilsa.Animator.State == "Vozdux_5", () => father.Play(Motion.Clap));
        Finale(stage, party);
    }

    /// <summary>The toys from the magic show lie on the rug, below the close view.</summary>
    static void Furnish(Stage stage)
    {
        stage.Decoration("warm-balloons", (-11.2f, -2.9f), order: -2).Scaled(1.4f).Swaying(2);
        stage.Decoration("cool-balloons", (11.3f, -3), order: -2).Scaled(1.3f).Swaying(2);
        stage.Decoration("litter", (0, -5.9f), order: -2).Scaled(1.7f);
        stage.Decoration("presents", (-0.2f, -7.1f), order: 30).Scaled(1.1f);
        stage.Decoration("more-presents", (11, -6.7f), order: 30).Scaled(1.2f);
        (string Name, Vec2 At)[] toys = [("car", (-5, -6.5f)), ("teddy", (-3, -5.6f)), ("drum", (2.9f, -6.4f)), ("ball", (5, -5.6f))];
        foreach (var (name, at) in toys)
            stage.Picture(PartyRoom.Toy(name), at, order: 29).Scaled(1.6f).Shadowed();
    }

    /// <summary>
    /// Added after a base motion, it overrides the arms of the walk, talk or idle, so the mother's
    /// hands stay on the handle.
    /// </summary>
    static void HoldsHandle(Stance s, float t)
    {
        s.NearHandTo(0.3f, -0.62f);
        s.FarHandTo(0.5f, -0.6f);
    }

    /// <summary>It rolls ahead of her, and stops in the middle of the room.</summary>
    static SceneObject Trolley(Figure mother)
    {
        var trolley = mother.Owner.Picture($"{Art}#trolley", (3.1f, -0.05f), order: 11);
        // The angle comes from the mother's position and not from time, so the wheels stop when
        // she does. One full turn takes 1.5 units of her way.
        foreach (var x in (float[])[-1.23f, 1.23f])
            trolley.Picture($"{Art}#wheel", (x, 0.2f), order: 12).Moving(1, (wheel, _) => wheel.Angle = -240 * mother.Transform.Position.X);
        return trolley;
    }

    /// <summary>Those in front of the trolley's way sit on the floor.</summary>
    static Animator Guest(Stage stage, Character who, int number, Vec2 at)
    {
        // Whoever stands lower on the screen is drawn in front: a y of -3.05 gives order 9, behind
        // the trolley at 11, and -6.8 gives 20. Guests on either side face the middle.
        var guest = stage.Add(who, at, at.X < 0 ? Facing.Right : Facing.Left, order: (int)(-3 * at.Y), size: 1.25f);
        if (at.Y < -5)
            guest.Posture = Posture.SittingUp;
        guest.Hat = PartyRoom.Hat(number);
        // The one trigger "clap" gives a mixed crowd: even numbers dance and odd ones clap.
        return guest.Animate(("laugh", Motion.Laugh), ("joy_2", Motion.Cheer), ("clap", number % 2 == 0 ? Motion.Dance : Motion.Clap));
    }

    /// <summary>Confetti and applause, as the view widens again after the last candle.</summary>
    static void Finale(Stage stage, kv_g5_s1 party)
    {
        var confetti = stage.Emitter(Particles.ConfettiRain, (0, 7));
        confetti.Owner.Scaled(WideView / 5);
        stage.When(() => party.candles_count == kv_g5_s1.Candles, confetti.Play);
        // The count is reached while she is still puffing, so the applause also waits for Tilsa to
        // be talking again. The confetti above does not wait.
        stage.When(() => party.candles_count == kv_g5_s1.Candles && party.Tilsa_anim.State == "idle_talk", () =>
        {
            AudioController.PlaySound("applause", StreamGroup.FX, 0.5f);
            // The father is not among the guests' animators, so he is added here; his own "clap"
            // state answers the same trigger.
            foreach (var guest in party.guests_anims.Append(party.Mopple_papa_anim))
                guest.Trigger("clap");
        });
    }
}
