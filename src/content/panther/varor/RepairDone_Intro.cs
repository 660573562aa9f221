/*
 * Lays out a roadside with a bus and three travellers, and hands their animators, the seats and
 * the door points to the game's controllers. Those work by clip names such as joy, walk and
 * idle_sit, so Traveller registers its motions under these names. ActTheBoarding and
 * ActTheDeparture then watch the animator states and the bus's current track, and add voices,
 * sounds and gestures at each change. They don't move anyone between places themselves.
 */
using Varnel.VarorVuv.RepairDone_Intro;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The mended bus waits before the panthers' house; the family gets in and drives off.</summary>
static class BoardingScene
{
    const float BusScale = 0.84f;
    const float StandingSize = 0.9f;
    const int OutsideOrder = 30;

    static readonly Countryside.Landmark[] garden =
    [
        new("poplar", 1), new("apple-tree", 5.8f), new("fence", 6.2f, 0.54f), new("oak", 12.6f, Size: 1.1f), new("bush", 10.4f, 0.58f),
        new("apple-tree", 17.6f, Size: 0.85f), new("sunflowers", 15.2f, 0.6f, 0.8f),
        new("puddle", 12.8f, Countryside.MiddleLane), new("hopscotch", 15.4f, Countryside.NearPath + 0.15f, 0.9f),
    ];

    [Scene(Scenes.RepairDone_Intro)]
    static void Build(Stage stage)
    {
        Countryside.Build(stage);
        Countryside.Stretch(stage, -9.5f, garden);
        stage.Picture(Valley.Villa, (-6.2f, 0.6f), order: 1, SortLayers.Back).Scaled(0.86f);
        stage.Music("panther-road");

        var bus = stage.Add(VarorsBus.Template, at: (2.4f, -3.05f));
        bus.Owner.Scaled(BusScale);
        bus.Tracks.Playing("DoorsOpen");
        bus.Owner.Emitter(Particles.Glitter with { Style = Particles.Glitter.Style with { Area = (10, 1.4f) } }, (0, 1.8f), playing: true);
        // The role must match the field that the animator fills below, because it picks the small
        // scale from which the figure's size is worked out.
        var varor = Traveller(stage, Cast.Varor, CharacterType.Papa, (2.9f, -4.15f), Motion.Drive);
        var lisa = Traveller(stage, Cast.Lisa, CharacterType.Dauther, (-3.2f, -4.35f), Motion.Idle);
        var leyla = Traveller(stage, Cast.Leyla, CharacterType.Mama, (-6, -4.3f), Motion.Idle);

        stage.Add(new EntryPoint
        {
            _characterController = stage.Add(new CharacterController
            {
                _papa = varor.Animator,
                _mama = leyla.Animator,
                _dauther = lisa.Animator,
                _point_SeatFor_Driver = bus.DriverSeat,
                _point_SeatFor_Mama = bus.LeylaSeat,
                _point_SeatFor_Dauther = bus.LisaSeat,
                _point_BeforeBus = bus.Doorstep,
                _point_InsideBus = bus.Doorway,
            }),
            _busController = stage.Add(new BusController
            {
                _bus = bus.Owner.Transform,
                _skeletonAnimation = bus.Tracks,
                _point_Right = stage.Spot("FarRight", (16, -3.05f)),
            }),
        });

        ActTheBoarding(stage, varor, lisa, leyla);
        ActTheDeparture(stage, bus, lisa);
    }

    /// <summary>Sized so that the scale which the game gives it in the bus makes it fit its seat.</summary>
    static Figure Traveller(Stage stage, Character character, CharacterType role, Vec3 at, Motion seated)
    {
        // Divides by the scale that the game will set, so that the two cancel out. With a rider
        // size of 1 and a small scale of 0.5, the size is 0.84 / 0.5 = 1.68, and 1.68 * 0.5 gives
        // 0.84 in the seat.
        var size = VarorsBus.RiderSize * BusScale / CharacterController.Get_SmallScale(role).X;
        var figure = stage.Add(character, at, size: size);
        // Until then the owner's scale takes the size back out, so all three stand at 0.9 outside
        // whatever their role.
        figure.Owner.Scaled(StandingSize / size).Grouped(OutsideOrder);
        // These keys are also what the conditions on Animator.State compare with; renaming one
        // here would silence its sounds and lines.
        figure.Animate(("joy", Motion.Cheer), ("walk", Motion.Walk), ("idle_sit", seated.Sitting()));
        stage.When(() => figure.Animator.State == "idle_sit", () => AudioController.PlaySound("put-down", StreamGroup.FX));
        return figure;
    }

    static void ActTheBoarding(Stage stage, Figure varor, Figure lisa, Figure leyla)
    {
        // Turned round for the welcome. The same call when he starts to walk turns him back, so
        // the two must stay a pair.
        varor.Transform.Mirror();
        var confetti = stage.Emitter(Particles.Confetti, (2.4f, 0.5f));
        stage.When(() => AudioControllerBase.IsSoundPlaying("kv-123"), () => varor.Play(Motion.Show));
        // Varor's joy sets off the others: the confetti bursts while Lisa cheers twice and Leyla
        // claps three times.
        stage.When(() => varor.Animator.State == "joy", () =>
        {
            confetti.Play();
            AudioController.PlaySound("confetti", StreamGroup.FX);
            lisa.Play(Motion.Cheer.Times(2).ThenIdle());
            leyla.Play(Motion.Clap.Times(3).ThenIdle());
        });
        stage.When(() => varor.Animator.State == "walk", varor.Transform.Mirror);
        stage.When(() => lisa.Animator.State == "walk", () => AudioControllerBase.PlayVoice("road-window"));
        stage.When(() => leyla.Animator.State == "walk", () => Say("||0.6", "road-wait"));
        // Leyla's sitting down is the cue, but the line is Varor's, as the voice list below
        // assigns it to him.
        stage.When(() => leyla.Animator.State == "idle_sit", () => AudioControllerBase.PlayVoice("road-off"));
        stage.Voice(varor, "kv-123", "road-off");
        stage.Voice(lisa, "road-window");
        stage.Voice(leyla, "road-wait");

        static void Say(params string[] list) => AudioControllerBase.Play(list).Group(StreamGroup.VOICE).Start();
    }

    static void ActTheDeparture(Stage stage, VarorsBus bus, Figure lisa)
    {
        // Created silent, and started when the track changes to Idle, along with the horn.
        var exhaust = bus.Puffing(playing: false);
        // Current may be null when no track is playing; the comparison is then false and nothing
        // sounds.
        stage.When(() => bus.Tracks.Current?.Name == "CloseDoors", () => AudioController.PlaySound("bus-doors", StreamGroup.FX));
        stage.When(() => bus.Tracks.Current?.Name == "Idle", () =>
        {
            exhaust.Play();
            lisa.Play(Motion.Wave.Sitting());
            AudioController.PlaySound("bus-horn", StreamGroup.FX);
        });
        stage.When(() => bus.Tracks.Current?.Name == "Walk", () => AudioController.PlaySound("bus-drives-off", StreamGroup.FX));
    }
}
