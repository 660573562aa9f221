/*
 * Builds a scene around the parents' bed in which a tray is set down and a picture changes hands.
 * Build places the figures in ParentsBedroom, gives them voices and animation states, and passes
 * their transforms and animators to the mj_g8_s2 game object. Each prop that changes hands exists
 * twice, one copy visible and one hidden, and a component on the giver holds both. Effects and bed
 * sounds are attached last, because their conditions read the game object and the animators made
 * before them.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Breakfast in bed: the father brings the tray, the children jump onto the bed, and Dezuzi gives the mother their picture.</summary>
static class BreakfastInBedScene
{
    const string Art = "mopple/mother/art/breakfast";
    /// <summary>
    /// Above the blanket (5) and the bed posts (6) but below InFront (10), so whoever stands before
    /// the bed covers the tray.
    /// </summary>
    const int OnBed = 7;

    static readonly Motion BouncesAndLaughs = Motion.Jump.Lasting(0.7f).With((s, t) => (s.Eyes, s.Mouth) = (Eyes.Happy, Mouth.Grin));

    [Scene(Scenes.mj_g8_s2)]
    static void Build(Stage stage)
    {
        stage.Music(FetchThePaperScene.Tune);
        var room = new ParentsBedroom(stage);
        var mother = room.TuckInMother();
        var father = stage.Add(Cast.MoppleFather, at: (10.6f, -4.4f), Facing.Left, ParentsBedroom.InFront + 2);
        var tilsa = stage.Add(Cast.Tilsa, at: (12.3f, -4.15f), Facing.Left, ParentsBedroom.InFront);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (13.4f, -4.55f), Facing.Left, ParentsBedroom.InFront + 1);
        stage.Voice(father, "dv-21", "dv-22");
        stage.Voice(tilsa, "kv-32", "kv-33");
        stage.Voice(dezuzi, "j-2");
        stage.Voice(mother, "mv-28");

        var inHands = father.Hand.Picture($"{Art}#tray-full", (0.3f, -0.1f), order: 40).Scaled(1.1f);
        var onBed = stage.Picture($"{Art}#tray-full", (-0.7f, -1), order: OnBed).Scaled(1.1f).Hidden();
        // Sits on the father's own object because his put_tray_on_bed clip, defined in Carrier,
        // raises an event at 0.5 that names PutTrayOnBed.Test.
        father.Owner.Add(new PutTrayOnBed { tray_1 = inHands, tray_2 = onBed });
        var card = Keepsakes.Card;
        var given = dezuzi.Hand.Picture(card, Vec3.Zero, order: 30).Scaled(0.45f);
        var taken = mother.Hand.Picture(card, Vec3.Zero, order: 3).Scaled(0.45f).Hidden();
        dezuzi.Owner.Add(new GivesPostcard { postcard_1 = given, postcard_2 = taken });

        // Adds to the states that TuckIn already gave her; takes_postcard ends in idle_in_bed,
        // which is defined there, so the two names must agree.
        mother.Animate(
            ("takes_postcard", Motion.Give.SittingUp().Then("idle_in_bed")),
            ("mama_laugh_bed", Motion.Laugh.SittingUp()));
        var game = stage.Add(new mj_g8_s2
        {
            Tilsa = tilsa.Transform,
            Dezuzi = dezuzi.Transform,
            Mopple_mama = mother.Transform,
            Mopple_papa = father.Transform,
            Tilsa_anim = tilsa.Animate(
                ("run", Motion.Run),
                ("jump_to_bed", Motion.Leap),
                ("idle_talk", Motion.VoicedTalk),
                ("jump_on_bed_tilsa_laugh", BouncesAndLaughs)),
            Dezuzi_anim = dezuzi.Animate(
                ("run", Motion.Run),
                ("jump_to_bed", Motion.Leap),
                ("walk", Motion.Walk),
                ("gives_postcard", Motion.Give.WithEvent(0.6f, nameof(GivesPostcard.Test)).ThenIdle()),
                ("idle_talk", Motion.VoicedTalk),
                ("jump_on_bed_dezuzi_laugh", BouncesAndLaughs)),
            Mopple_mama_anim = mother.Animator,
            Mopple_papa_anim = Carrier(father),
            blanket = room.Blanket,
            ruka = taken.Get<SpriteRenderer>(),
            raznos = onBed.Glowing((3, 1.6f))["Glow"],
        });

        var hearts = stage.Emitter(Particles.Hearts, (-2.2f, 0.3f));
        game.Owner.Add(new Drosk.Task { _listTasks = [("Card", () => { hearts.Play(); AudioController.PlaySound("sparkle", StreamGroup.FX); })] });
        stage.When(() => game.IsLaughing, stage.Emitter(Particles.Confetti, (0, 3)).Play);
        room.Springs.OnEnter("jump_to_bed", _ => AudioController.PlaySound("bed-leap", StreamGroup.FX));
        // Only Tilsa's leap triggers the springs here, so Dezuzi's brings no second sag or thump.
        // The sag curve stays flat until 0.65 of its clip, which delays the dip.
        stage.When(() => tilsa.Animator.State == "jump_to_bed", () => room.Springs.Trigger("jump_to_bed"));
    }

    /// <summary>He walks back facing the way he goes, and turns to the bed again when he stops.</summary>
    static Animator Carrier(Figure father)
    {
        var animator = father.Animate(
            ("walk_with_tray", Motion.Walk.Carrying()),
            ("talk_with_tray", Motion.VoicedTalk.Carrying()),
            ("put_tray_on_bed", Motion.Give.Carrying().WithEvent(0.5f, nameof(PutTrayOnBed.Test)).ThenIdle()),
            ("walk_back", Motion.Walk),
            ("idle_talk", Motion.VoicedTalk),
            ("laugh", Motion.Laugh));
        // Idle is also entered after put_tray_on_bed. The flag is still false then, so he is not
        // mirrored; only an idle that follows walk_back undoes the flip.
        var turned = false;
        animator.OnEnter("walk_back", _ => (turned, father.Transform.LocalScale) = (true, father.Transform.LocalScale with { X = -father.Transform.LocalScale.X }));
        animator.OnEnter(Figure.IdleState, _ =>
        {
            if (turned)
                (turned, father.Transform.LocalScale) = (false, father.Transform.LocalScale with { X = -father.Transform.LocalScale.X });
        });
        return animator;
    }
}
