/*
 * Builds the bedroom for the bouncing on Tilsa's bed. Build tucks her in with states from sleep to
 * cheering, brings Dezuzi in from the right, and hands both, with the wake meter and her quilts,
 * to one gee_g10_s2 component. The prompts then read that component: taps are invited and
 * reminders given while it waits for a tap, and a sparkle sounds at its tilsa_awaken stage. Other
 * effects hang on animator states.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Dezuzi bounces on his sister's bed until she wakes, and both run off to wake their parents.</summary>
static class WakeTheSisterScene
{
    [Scene(Scenes.gee_g10_s2)]
    static void Build(Stage stage)
    {
        stage.Music(DezuziWakesUpScene.Tune);
        var room = new ChildrensRoom(stage);
        // Dezuzi is already up, so his bed shows the quilt thrown back instead of the one that
        // covers him.
        room.DezuziQuilt.Active = false;
        room.DezuziQuiltBack.Active = true;

        var tilsa = room.TuckInTilsa(
            ("sleep", Motion.Sleep),
            ("sleep_talk", Motion.Sleep.With((s, t) => s.Talk = 1).Lasting(2.5f).Then("sleep")),
            ("sleep_stop_", Motion.Wake.Lasting(2.5f).Then("sleep_stop_sit")),
            ("sleep_stop_sit", Motion.Idle.SittingUp()),
            ("sleep_stop_sit_talk", Motion.Talk.SittingUp()),
            ("sleep_stop_sit_pol", Motion.Leap.Then("stand")),
            ("stand", Motion.Cheer),
            ("walk", Motion.Walk));
        // Tucked in, she is sorted with the bed; leaping out, she needs her shadow and the order
        // of a figure standing before it.
        tilsa.Animator.OnEnter("sleep_stop_sit_pol", _ =>
        {
            (tilsa.HasShadow, tilsa.Order) = (true, ChildrensRoom.InFront);
            ChildrensRoom.Sound("bed-leap");
        });

        var dezuzi = stage.Add(Pirate.InPyjamas, (8.2f, -3.3f), Facing.Left, ChildrensRoom.InFront + 1);
        Pirate.HatOn(dezuzi);
        var dezuzi_anim = dezuzi.Animate(
            ("run", Motion.Run),
            ("jamp_na_bed", Motion.Leap.WithEvent(0.05f, nameof(gee_jump_on_bed.Jump))),
            ("jump_on_bed", Motion.Jump.Lasting(0.8f)),
            ("jump_from_bed", Motion.Leap),
            ("joy", Motion.Cheer));
        // Holds the Jump method that the "jamp_na_bed" clip names in its event, so it goes on the
        // same object as his animator.
        dezuzi.Owner.Add(new gee_jump_on_bed());
        dezuzi_anim.OnEnter("jamp_na_bed", _ => dezuzi.Transform.Mirror());
        dezuzi_anim.OnEnter("jump_on_bed", _ => ChildrensRoom.Sound(Dice.Pick(["bed-creak-1", "bed-creak-2", "bed-creak-3"])));

        var game = stage.Add(new gee_g10_s2
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animator,
            Dezuzi = dezuzi.Transform,
            Dezuzi_anim = dezuzi_anim,
            bed_slider = WakeMeter.Add(stage),
            bed = room.Bed,
            blanket = room.TilsaQuiltBack,
            blanket_2 = room.TilsaQuiltOnFloor,
            blanket_on_tilsa = room.TilsaQuilt,
            ten = room.TilsaQuiltShadow,
        });

        room.InviteTaps(() => game.WaitsForTap);
        stage.Reminds(() => game.WaitsForTap, "kv-42");
        stage.When(() => dezuzi_anim.State == "jump_on_bed", stage.Emitter(Particles.Sparkles, (2.5f, -0.9f)).Play);
        stage.Voice(tilsa, "kv-43", "kv-44", "kv-45");
        stage.Voice(dezuzi, "j-7");
        stage.When(() => game.current_stage == gee_g10_s2.Stages.tilsa_awaken, () => AudioController.PlaySound("sparkle", StreamGroup.FX));
    }
}
