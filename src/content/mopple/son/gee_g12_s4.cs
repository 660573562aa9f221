/*
 * Sets up the half-size pirate party and the candle game played in it. Build makes the room,
 * figures, guests, parrot and kraken first, because the two controllers, gee_g12_s4 for the party
 * and gee_g12_s5 for the candles, are then handed their animators, transforms and clips. Both
 * controllers sit on one object and share the family's animators. The last calls in Build watch
 * the candle game and answer it with a hint, confetti and a sound.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>
/// Dezuzi's pirate party in the living room: the parrot swoops, the guests cheer, the raccoons speak, Dezuzi blows out three
/// candles, and a kraken balloon shakes the room. Everybody is half size, for a view that starts close.
/// </summary>
static class PiratePartyScene
{
    /// <summary>
    /// Front and Back are the heights of the guests' two rows. Guest tells the rows apart by
    /// testing for a height below -2, so Front must stay below that and Back above it, or the
    /// drawing order goes wrong.
    /// </summary>
    const float Half = 0.5f, Front = -2.3f, Back = -1.25f, Wide = 2.85f;

    /// <summary>The family's walks are given from here.</summary>
    static readonly Vec3 familyPlace = (-0.9f, 0, 0);

    [Scene(Scenes.gee_g12_s4)]
    static void Build(Stage stage)
    {
        stage.Music(Pirate.Tune);
        stage.Camera.Size = Wide;

        // Scaled to fill the first view, so that it is drawn no larger than the screen.
        PartyRoom.Build(stage).Scaled(Wide / 5);
        stage.Picture(Pirate.Flag, (-3.3f, 0.2f), order: -5).Scaled(0.45f).Swaying(1.5f);
        stage.Decoration("warm-balloons", (-5.3f, -1.7f), order: -4).Scaled(0.6f).Swaying(2);
        stage.Decoration("cool-balloons", (5.2f, -1.7f), order: -4).Scaled(0.6f).Swaying(2);
        stage.Decoration("presents", (-4.7f, -2.6f), order: 40).Scaled(0.45f);

        // Places below are relative to this parent, so Tilsa's 7.1 puts her at 6.2 on the stage.
        // The lower a member stands, the higher the order, from Tilsa at -2.1 with 22 to the
        // mother at -1.3 with 12, so the nearer figure covers the farther one.
        var family = stage.Child("Family", familyPlace);
        var dezuzi = family.Add(Pirate.Dezuzi, (-0.1f, -2.05f), order: 20, size: Half);
        Pirate.HatOn(dezuzi);
        var tilsa = family.Add(Cast.Tilsa, (7.1f, -2.1f), Facing.Left, order: 22, size: Half);
        var father = family.Add(Cast.MoppleFather, (7.7f, -1.85f), Facing.Left, order: 16, size: Half);
        var mother = family.Add(Cast.MoppleMother, (8.3f, -1.3f), Facing.Left, order: 12, size: Half);
        (tilsa.Hat, father.Hat, mother.Hat) = (PartyRoom.Hat(1), PartyRoom.Hat(3), PartyRoom.Hat(5));

        // Two rows, the back one standing in the gaps of the front one and high enough that every head shows.
        var raccoon = stage.Add(Cast.RaccoonFather, (-4.2f, Back), order: 4, size: Half);
        var zude = stage.Add(Cast.Zude, (-3.15f, Back - 0.05f), order: 5, size: Half);
        (Character Who, Vec2 At)[] places =
            [(Cast.Hedgehog, (-3.65f, Front)), (Cast.Piglet, (-2.6f, Front)), (Cast.Fox, (-1.55f, Front)), (Cast.Lamb, (-2.1f, Back)),
             (Cast.Mouse, (-1.05f, Back))];
        var guests = places.Select((guest, number) => Guest(stage, guest.Who, number, guest.At)).ToArray();

        stage.Picture(Keepsakes.Table, (1.15f, -2.45f), order: 40).Scaled(0.55f).Shadowed();
        var cake = stage.Child("Cake", (1.15f, -1.98f)).Scaled(0.15f);
        // The art hangs under the scaled cake and shrinks to 0.15 with it. Order 41 keeps it in
        // front of the table's 40, and both cover the front row of guests, who reach 32.
        var candles = BirthdayCake.Light(stage, cake.Child("Art"), gee_g12_s5.Three, order: 41);
        var parrot = Parrot(stage);
        var kraken = Kraken(stage);

        var party = stage.Add(new gee_g12_s4
        {
            parrot_anim = parrot,
            papa_anim = father.Animate(("walk", Motion.Walk), ("idle_talk", Motion.Talk), ("laugh", Motion.Laugh)),
            mama_anim = mother.Animate(("walk", Motion.Walk), ("idle_talk_with_cake", Motion.Talk.With((s, _) => s.Talk = 0))),
            tilse_anim = tilsa.Animate(("walk", Motion.Walk), ("idle_talk", Motion.Talk.With((s, _) => s.Talk = 0))),
            gee_anim = dezuzi.Animate(
                ("run", Motion.Run),
                ("joy", Motion.Cheer),
                ("idle_speak_closed", Motion.Talk.With((s, _) => s.Talk = 0)),
                ("joy_speak", Motion.Cheer.Talking()),
                ("Vozdux_1", Motion.Inhale.Then("Vozdux_2")),
                ("Vozdux_2", CandlesScene.BreathesOut),
                ("Vozdux_4", Motion.Fall),
                ("Vozdux_5", CandlesScene.Puffs.ThenIdle()),
                ("Vozdux_7_sit", Motion.Idle.SittingUp()),
                ("Vozdux_6", CandlesScene.LaughsAndGetsUp.ThenIdle())),
            mama_enot_anim = zude.Animate(("idle_talk", Motion.Talk.With((s, _) => s.Talk = 0))),
            papa_enot_anim = raccoon.Animate(("idle_talk", Motion.Talk.With((s, _) => s.Talk = 0)),
                ("button_press", Motion.Point.Times(2).ThenIdle())),
            gee = dezuzi.Transform,
            mama = mother.Transform,
            papa = father.Transform,
            tilse = tilsa.Transform,
            crowd = guests,
        });
        // Added to party's own object. The vozdux clips are the ones that also stand in Dezuzi's
        // states of the same number, some there with a follow-up, so a clip exchanged in one list
        // must be exchanged in the other.
        var candlesGame = party.Owner.Add(new gee_g12_s5
        {
            Tilsa = tilsa.Transform,
            Dezuzi = dezuzi.Transform,
            Mopple_mama = mother.Transform,
            Mopple_papa = father.Transform,
            Tilsa_anim = party.gee_anim,
            Dezuzi_anim = party.tilse_anim,
            Mopple_mama_anim = party.mama_anim,
            Mopple_papa_anim = party.papa_anim,
            Papa_enot = party.papa_enot_anim,
            kraken = kraken,
            guests_anims = guests,
            vozdux_1 = Motion.Inhale,
            vozdux_2 = CandlesScene.BreathesOut,
            vozdux_4 = Motion.Fall,
            vozdux_5 = CandlesScene.Puffs,
            vozdux_6 = CandlesScene.LaughsAndGetsUp,
            candles = candles,
            cake = cake.Transform,
            cameraShakeTime = 2.5f,
            cameraShakeForce = 0.12f,
            blow = stage.Emitter(CandlesScene.Breath.Sized(0.35f), (1.0f, -1.3f)),
        });

        stage.Voice(tilsa, "kv-55", "kv-57", "kv-58", "kv-59");
        stage.Voice(mother, "mv-37", "mv-39");
        stage.Voice(father, "dv-37");
        stage.Voice(dezuzi, "j-12");
        stage.Voice(raccoon, "ur-1", "ur-2");
        stage.Voice(zude, "ar-1");
        stage.HintWhile(() => candlesGame.isBlowing, stage.Hand("Hint", (1.25f, -1.65f)).Scaled(0.45f), patience: 0.4f);
        // Three is also the number handed to the cake's candles, so the confetti and the art keep
        // to one count.
        stage.When(() => candlesGame.candles_count == gee_g12_s5.Three, stage.Emitter(Particles.Confetti.Sized(0.5f), (0.5f, 2.5f)).Play);
        // Needs both conditions: the finale stays silent until the kraken's animator has reached
        // awake, and that name must match the state in Kraken.
        stage.When(() => candlesGame.IsFinale && kraken.State == "awake", () => AudioController.PlaySound("hat-surprise", StreamGroup.FX));
    }

    static Animator Guest(Stage stage, Character who, int number, Vec2 at)
    {
        // Front row guests get 30 and up, before the family's 12 to 22; back row guests get 6 and
        // up, behind the family. The fox, number 2 in front, gets order 32 and hat 4; the lamb,
        // number 3 behind, gets order 9 and hat 5.
        var guest = stage.Add(who, at, Facing.Right, order: at.Y < -2 ? 30 + number : 6 + number, size: Half);
        guest.Hat = PartyRoom.Hat(number + 2);
        return guest.Animate(("joy", Motion.Cheer), ("laugh", Motion.Laugh));
    }

    /// <summary>On its perch by the window; it swoops down as Dezuzi runs in.</summary>
    static Animator Parrot(Stage stage)
    {
        var perch = stage.Child("Parrot", (-0.4f, 0.35f));
        var bird = perch.Picture("mopple/son/art/pirate#parrot", Vec3.Zero, order: 3, name: "Bird").Scaled(0.7f);
        return perch.Add(new Animator(
            ("idle", Clip.Loop(1.4f, (pose, t) => pose.Part("Bird").Angle = 4 * Maths.Sin(360 * t))),
            ("attack_parrot", Clip.Once(1.8f, (pose, t) =>
            {
                // Rises from 0 to 1 at mid-clip and falls back to 0, so the bird ends on its
                // perch, ready for idle without a jump. Halfway it is 1.6 to the left, 1.1 down
                // and tilted by 25 degrees.
                var swoop = Maths.Sin(180 * t);
                pose.Part("Bird").Offset = (-1.6f * swoop, -1.1f * swoop);
                pose.Part("Bird").Angle = 25 * swoop;
                pose.Part("Bird").ScaleY *= 1 + 0.15f * Maths.Sin(360 * 6 * t);
            }), Animator.Exit)));
    }

    /// <summary>Asleep in a box behind the family; awake, it swells and floats up above them.</summary>
    static Animator Kraken(Stage stage)
    {
        stage.Picture(Pirate.Box, (2.2f, -1.45f), order: 2).Scaled(0.45f);
        var root = stage.Child("Kraken", (2.2f, -0.95f));
        root.Picture("mopple/son/art/pirate#kraken", Vec3.Zero, order: 3, name: "Balloon").Scaled(0.8f);
        // The balloon is hidden in idle by a scale of zero. The third item of awake names the
        // state that follows it, so float needs no call of its own.
        var animator = root.Add(new Animator(
            ("idle", Clip.Loop(1, (pose, _) => pose.Part("Balloon").Scale = (0, 0))),
            ("awake", Clip.Once(1.6f, (pose, t) =>
            {
                var grow = Ease.OutBack.At(t);
                pose.Part("Balloon").Scale *= new Vec2(grow, grow);
                pose.Part("Balloon").Y = 0.6f * t;
            }), "float"),
            ("float", Clip.Loop(2.4f, (pose, t) =>
            {
                // Starts at 0.6 with no tilt, just where awake ends at t = 1, so the change of
                // clip does not show. From there the balloon drifts between 0.5 and 0.7.
                pose.Part("Balloon").Y = 0.6f + 0.1f * Maths.Sin(360 * t);
                pose.Part("Balloon").Angle = 4 * Maths.Sin(360 * t);
            }))));

        // Nothing calls it; the shake wakes the kraken itself.
        root.Add(new KrakenController { kraken = animator });
        return animator;
    }
}
