/*
 * Plays the wish and the mishap as two halves of one sound: a watcher calls Congratulate when the
 * spoken wish begins and Puncture when it ends. Both are local functions that share the figures,
 * cloud, emitters and bus which Build makes beforehand.
 */
using Varnel.VarorVuv.VarorVuv_Start;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The family wishes Varor a happy birthday and plans the barbecue; then the bus's tyre goes flat.</summary>
static class BirthdayWishScene
{
    const string Wish = "kv-121";

    [Scene(nameof(Scenes.VarorVuv_Start))]
    static void Build(Stage stage)
    {
        var garage = new Garage(stage);
        var (pivot, bus) = garage.ParkTheBus();
        var (varor, lisa) = (garage.Varor.Idling(Motion.Wave), garage.Lisa.Idling(Motion.Cheer));
        varor.Transform.Position = (-5.2f, -4.2f);
        lisa.Transform.Position = (-1.1f, -4.45f);
        lisa.Owner.Faced(Facing.Left);
        var leyla = stage.Add(Cast.Leyla, (1.6f, -4.45f), Facing.Left, order: 60).Idling(Motion.Idle.Carrying(Props.Gift));
        // Stays hidden until Congratulate shows it, and Puncture hides it again.
        var wish = stage.SpeechCloud("Wish", (-1, -0.85f), Sprite.Load("panther/garage/art/wish")).Scaled(1.7f).Hidden();
        var confetti = stage.Emitter(Particles.Confetti, (-5.2f, -1));
        var puff = stage.Emitter(Particles.Puff, (6.2f, -3));

        stage.Add(new EntryPoint());
        garage.GiveLine(lisa, Wish);
        stage.OnChange(() => AudioControllerBase.IsSoundPlaying(Wish), isWishing =>
        {
            if (isWishing)
                Congratulate();
            else
                Puncture();
        });

        void Congratulate()
        {
            confetti.Play();
            lisa.Play(Motion.Show);
            varor.Play(Motion.Laugh);
            // The cloud comes 1.8 seconds into the wish, as Varor goes from laughing to cheering.
            // The spoken line has to last longer than that, or the cloud would appear after
            // Puncture had hidden it.
            Tweens.Timer(1.8f).Then(() =>
            {
                wish.Active = true;
                varor.Play(Motion.Cheer);
            });
        }

        void Puncture()
        {
            wish.Active = false;
            AudioController.PlaySound("garage-puncture");
            puff.Play();
            bus.FrontWheel.Get<SpriteRenderer>().Sprite = VarorsBus.Wheel("flat");
            // The tilt is the repair scene's own angle, so the bus leans here as it does there; a
            // change to that constant moves both.
            pivot.Transform.RotateLocal((0, 0, Varnel.VarorVuv.Repair_Compressor.BusController.ANGLE_DEFAULT), 0.4f).With(Ease.OutBack);
            lisa.Owner.Faced(Facing.Right);
            leyla.Owner.Faced(Facing.Right);
            varor.Play(Motion.Surprised);
            lisa.Play(Motion.Surprised);
            // Names the gift again, because this motion takes the place of the one that held it.
            leyla.Play(Motion.Surprised.Carrying(Props.Gift));
        }
    }
}
