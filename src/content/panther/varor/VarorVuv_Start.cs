/*
 * Sets up the garage, then lets the sound of one spoken line drive the story. When the wish starts
 * playing, Congratulate runs; when it stops, Puncture turns the party into a breakdown. Both
 * change the figures, bus and cloud that Build has placed.
 */
using Varnel.VarorVuv.VarorVuv_Start;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The family wishes Varor a happy birthday and plans the barbecue; then the bus's tyre goes flat.</summary>
static class BirthdayWishScene
{
    /// <summary>
    /// Both the line given to Lisa and the sound watched for, so the two must stay the same.
    /// </summary>
    const string Wish = "kv-121";

    [Scene(Scenes.VarorVuv_Start)]
    static void Build(Stage stage)
    {
        var garage = new Garage(stage);
        // The bus stands back by the wall, so that the family has the floor to itself.
        var (pivot, bus) = garage.ParkTheBus(x: 1.6f, floor: -2.85f, scale: 0.63f);
        garage.Toolbox.Transform.X = 3.4f;
        var (varor, lisa) = (garage.Varor.Idling(Motion.Wave), garage.Lisa.Idling(Motion.Cheer));
        varor.Transform.Position = (-1.95f, -4.45f);
        varor.Owner.Faced(Facing.Left);
        lisa.Transform.Position = (-4.55f, -4.5f);
        var leyla = stage.Add(Cast.Leyla, (-7.1f, -4.25f), order: 60).Idling(Motion.Idle.Carrying(Props.Gift));
        var wish = stage.SpeechCloud("Wish", (-4.5f, -0.35f), Sprite.Load("panther/varor/art/wish")).Scaled(1.65f).Hidden();
        var confetti = stage.Emitter(Particles.Confetti, (-1.9f, 0.6f));
        // Placed from the front wheel's position, so the bus has to be parked first.
        var puff = stage.Emitter(Particles.Puff.Sized(0.7f), bus.FrontWheel.Transform.Position + (0.7f, -0.55f));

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
            // The line must outlast these 1.8 seconds, since Puncture hides the cloud that this
            // timer shows.
            Tweens.Timer(1.8f).Then(() =>
            {
                wish.Active = true;
                varor.Play(Motion.Clap);
            });
        }

        void Puncture()
        {
            wish.Active = false;
            AudioController.PlaySound("garage-puncture");
            puff.Play();
            bus.FrontWheel.Get<SpriteRenderer>().Sprite = VarorsBus.Wheel("flat");
            // Takes its angle from the repair game's bus controller, so a change there tilts this
            // bus too.
            pivot.Transform.RotateLocal((0, 0, Varnel.VarorVuv.Repair_Compressor.BusController.ANGLE_DEFAULT), 0.4f).With(Ease.OutBack);
            varor.Owner.Faced(Facing.Right);
            varor.Play(Motion.Surprised);
            lisa.Play(Motion.Surprised);
            // The gift is part of the motion, so it is named again here to stay in her hands.
            leyla.Play(Motion.Surprised.Carrying(Props.Gift));
        }
    }
}
