/*
 * Adds voices, hints and effects to the drive by watching the game's controllers. ActTheDrive and
 * ActTheBoarding register conditions and reactions with the stage, so both need the finished
 * EntryPoint and its controllers. A guest passes from waiting at a stop, through the hop, to a
 * seat, and each phase is read from its collider and its parent. The two methods share the
 * "road-steer" voice, which one starts and the other stops.
 */
using Varnel.VarorVuv.Runner;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

static partial class RunnerScene
{
    /// <summary>A guest nearer than this is in view.</summary>
    const float Horizon = 8.5f;

    static readonly Motion rejoicing = Motion.Cheer.Sitting();

    /// <summary>Varor says what to do, a hand shows which button leads to the next guest, and Lisa comforts those who are missed.</summary>
    static void ActTheDrive(Stage stage, EntryPoint game, Ride ride, List<Figure> guests)
    {
        // True from the start, so the steering line waits for no event in the game.
        stage.When(() => true, () => AudioControllerBase.Play("||0.6", "road-steer").Group(StreamGroup.VOICE).Start());
        stage.Voice(ride.Varor, "road-steer", "kv-126");
        stage.Voice(ride.Lisa, "road-missed");
        // Subtracting the middle lane only turns the lane into a number to watch; the reaction
        // ignores the value, so up and down sound alike.
        stage.OnChange(() => game.BusController.CurrentLineType - LineType.Middle,
            _ => AudioController.PlaySound("bus-swerve", StreamGroup.FX));

        Hint(game.InputController._button_GoUp, LineType.Top);
        Hint(game.InputController._button_GoDown, LineType.Bottom);
        foreach (var guest in guests)
        {
            // IsWaiting keeps out guests in the pool or already aboard, for whom having no lane
            // does not mean being missed.
            stage.When(() => IsWaiting(guest) && game.CollisionController.LaneFor(guest.Transform) == LineType.NONE,
                () => AudioControllerBase.PlayVoice("road-missed"));
        }

        void Hint(UiButton button, LineType lane)
        {
            Predicate<Figure> waitsThere = guest =>
                IsWaiting(guest) && guest.Transform.X < Horizon && game.CollisionController.LaneFor(guest.Transform) == lane;
            // With a guest at x 6 in the top lane and the bus in the middle, the hand shows on the
            // up button; it goes once the bus is in the top lane.
            stage.HintWhile(() => game.BusController.CurrentLineType != lane && guests.Exists(waitsThere),
                stage.Hand($"{lane}Hint", button.Transform.Position + (0.25f, -0.3f)), patience: 0.5f);
        }
    }

    /// <summary>Each guest hops in with a word of greeting, but for the last, who leaves the word to Varor.</summary>
    static void ActTheBoarding(Stage stage, EntryPoint game, Ride ride, List<Figure> guests, StarController stars)
    {
        var counter = game.UI_COntroller;
        var hearts = ride.Bus.Owner.Emitter(Particles.Hearts, (-3, 6.4f));
        foreach (var guest in guests)
        {
            // The same key registers the voice and plays it: a character named "Abc" speaks
            // "road-abc".
            var greeting = $"road-{guest.Character.Name.ToLowerInvariant()}";
            stage.Voice(guest, greeting);
            // The collider going off marks the hop, and it also ends IsWaiting, so hints for this
            // guest stop too.
            stage.When(() => !guest.Get<Collider>().Enabled, () =>
            {
                guest.Play(Motion.Leap.Lasting(0.4f));
                AudioController.PlaySound("bus-hop-in", StreamGroup.FX);
            });
            stage.When(() => guest.Transform.IsUnder(ride.Trigger.Transform), () =>
            {
                hearts.Play();
                guest.HasShadow = false;
                Particles.Sparkles.Once.Spawn(at: guest.Transform.Position + Vec3.Up * 0.6f);
                guest.Play(Motion.Wave.Sitting().Times(2).Then("idle_sit"));
                ride.Lisa.Play(rejoicing.Then("idle_sit"));
                // Relies on the counter already being full when the last guest sits down; the
                // effects above still play for that guest.
                if (counter.IsFull)
                    return;
                AudioControllerBase.StopSound("road-steer");
                AudioControllerBase.PlayVoice(greeting);
            });
        }

        // The game knows one place for the flying star to land; it is moved on to the next star after each landing.
        var flight = game.CollisionController;
        var sparkles = stage.Emitter(Particles.Sparkles);
        sparkles.SortLayer = SortLayers.Interface;
        // The number keeps this quiet before the first star; each new flight makes the condition
        // false, so the next landing counts afresh.
        stage.When(() => counter.Number > 0 && !flight.IsStarFlying, () =>
        {
            // Build sets the landing place lower by starLift, so adding it back centres the
            // sparkles on the star.
            sparkles.Transform.Position = flight._starUI.Position + starLift;
            sparkles.Play();
            AudioController.PlaySound("moneta", StreamGroup.FX);
            // Must follow the sparkles, which need the old place. With five stars, number 1 gives
            // index 1, and number 5 wraps to 0, staying inside the list. Only x changes, as the
            // stars share a row.
            flight._starUI.X = stars._list[counter.Number % stars._list.Count].Transform.X;
        });

        var confetti = stage.Emitter(Particles.ConfettiRain, (0, 5.5f));
        stage.When(() => counter.IsFull, () =>
        {
            confetti.Play();
            AudioController.PlaySound("bus-horn", StreamGroup.FX, 0.5f);
            ride.Leyla.Play(Motion.Clap);
            // The cheer is a sitting one, which fits because a full counter means that every guest
            // is aboard.
            guests.ForEach(guest => guest.Play(rejoicing));
        });
    }

    /// <summary>
    /// A guest without a parent gives false before its collider is read.
    /// </summary>
    static bool IsWaiting(Figure guest) => guest.Transform.Parent?.Find<PassengerPoint>() is not null && guest.Get<Collider>().Enabled;
}
