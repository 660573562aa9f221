/*
 * Carries the family from the park station through a ride in another scene and back.
 * RollerCoasterFake boards them one at a time, notes each in the static RollerCoasterInfo and
 * switches scene after the third. RollerCoaster then turns held touches into speed for the
 * carriages until the first one passes the end, when GoBack sets the Attraction.RollerCoaster flag
 * in BufferManager and switches to the park. On the next Active the station finds that flag and
 * runs ComeBack instead of boarding, seating those whom RollerCoasterInfo lists.
 */
using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Carousel_v2;

/// <summary>Who boarded the roller coaster; it lasts the trip to the coaster's own scene and back.</summary>
public static class RollerCoasterInfo
{
    /// <summary>
    /// Static, so it outlives the scene switch, which the station's own fields need not. Null means
    /// nobody has boarded, and CheckPlayer then answers false.
    /// </summary>
    public static List<Player>? playerInfo;

    public static void AddPlayer(Player player) => (playerInfo ??= []).Add(player);

    public static bool CheckPlayer(Player player) => playerInfo?.Contains(player) ?? false;

    public static void Clear() => playerInfo = null;
}

/// <summary>
/// The roller coaster's station in the park. The family boards its cages one by one, and with the third the train pulls out and the
/// ride goes on in the coaster's own scene. Coming back from there, the train rolls in with them seated, and the ride ends.
/// </summary>
public class RollerCoasterFake : CarouselBase
{
    const string Start = "RollerCoaster_start", Finish = "RollerCoaster_finish", Speed = "Speed";

    [Plays("FakeIdle", "GoToNextScene", "GoBack")]
    public Animator rollerAnimator = null!;

    public required Animator[] cageAnimators;
    /// <summary>
    /// Riders seated so far, 0 to 3. WaitingCustomer raises it only once a rider is in its cage.
    /// </summary>
    public int _cageIndex;

    /// <summary>The train is rolling in with the family, back from the ride.</summary>
    public bool IsComingBack { get; private set; }

    /// <summary>Family members can be tapped to board: the train stands in the station.</summary>
    public bool IsBoarding => !IsComingBack && !HasLeft && _cageIndex < 3;

    /// <summary>The train has pulled out with the family for the coaster's own scene.</summary>
    public bool HasLeft { get; private set; }

    public override void Active()
    {
        _cageIndex = 0;
        (IsComingBack, HasLeft) = (false, false);
        Gestures.TouchStarted.Listen(TouchStarted);
        rollerAnimator = Get<Animator>();
        // GoBack sets this flag in the coaster's scene; when it is missing, the visit starts with
        // an empty train.
        if (BufferManager.GetVar(Attraction.RollerCoaster, false))
        {
            FakeCustomerActivity(false);
            StartRoutine(ComeBack());
        }
        else
        {
            foreach (var customer in customers)
            {
                customer.Owner.Active = true;
                customer.Idle();
            }
            ParkController.TapAllow = true;
        }
    }

    protected override void OnDestroy()
    {
        Gestures.TouchStarted.Unlisten(TouchStarted);
        base.OnDestroy();
    }

    /// <summary>
    /// Does not call the base version, so whatever boarding or the return changed is undone here.
    /// Routines are stopped before the riders are put back, as a running one could seat them again.
    /// </summary>
    public override void Deactive()
    {
        state = CarouselState.None;
        ParkController.TapAllow = false;
        Gestures.TouchStarted.Unlisten(TouchStarted);
        StopAllRoutines();
        rollerAnimator.Play("FakeIdle");
        foreach (var cage in cageAnimators)
            cage.SetFloat(Speed, 0);
        foreach (var customer in customers)
        {
            customer.Owner.Active = false;
            // Has to come before the position is set, or a tween still running would carry the
            // rider off again.
            customer.Transform.KillTweens();
            customer.Transform.SetParent(Transform);
            customer.Transform.Position = origin(customer);
            SortAt(customer, 10);
            customer.inCarousel = false;
            customer.bc2d?.Enabled = true;
            customer.Transform.Angles = Vec3.Zero;
            customer.ActiveTicket(true);
        }
        StopSelectTime();
        StopInactivityTime();
        (IsComingBack, HasLeft) = (false, false);

        static Vec3 origin(Character c) => c.origin;
    }

    public override void Process() { }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (ParkController.TapAllow && TappedRider<Character>(gesture) is { } picked)
            StartRoutine(WaitingCustomer(picked));
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        // Closed until this rider is seated, so only one boards at a time. After the third it
        // stays closed, as the train is leaving.
        ParkController.TapAllow = false;
        c.ActiveTicket(false);
        c.bc2d?.Enabled = false;
        c.inCarousel = true;
        var seat = GetFreePlace();
        c.Transform.SetParent(seat);
        yield return Wait.Seconds(c.Joy());
        c.Move();
        // Faces the seat before walking, by comparing world x. The walk takes 1.25 s whatever the
        // distance, so a farther rider moves faster.
        c.Owner.Faced(seat.Position.X > c.Transform.Position.X ? Facing.Right : Facing.Left);
        yield return c.Transform.MoveX(seat.Position.X, 1.25f).With(Ease.Linear);
        var jump = c.JumpInSit();
        yield return c.Transform.MoveLocal(Vec3.Zero, jump).With(Ease.InOutBounce);
        SortAt(c, 3);
        RollerCoasterInfo.AddPlayer(c.Name);
        // Compares the value before the increment: riders one and two see 0 and 1 and reopen
        // tapping, while the third sees 2, leaves the index at 3 and sends the train off.
        if (_cageIndex++ != 2)
        {
            ParkController.TapAllow = true;
            yield break;
        }
        AudioController.PlaySound(Start, StreamGroup.FX, 1, false);
        foreach (var cage in cageAnimators)
            cage.SetFloat(Speed, 0.5f);
        rollerAnimator.Play("GoToNextScene");
        HasLeft = true;
        // Gives the pulling-out animation time to show before the scene is replaced.
        yield return Wait.Seconds(1.5f);
        Gestures.TouchStarted.Unlisten(TouchStarted);
        // The ticket count is stored before the switch, to be available beyond this scene.
        BufferManager.SetVar("tickets", ParkController.ticketCounter);
        TimedSwitch.To(Scenes.RollerCoaster);
    }

    IEnumerator ComeBack()
    {
        IsComingBack = true;
        // Removed at once, so that the next Active boards a new family rather than replaying the
        // return.
        BufferManager.RemoveVar(Attraction.RollerCoaster);
        yield return null;
        foreach (var customer in customers)
        {
            customer.Owner.Active = true;
            // Anyone who did not ride is shown but left unseated.
            if (!RollerCoasterInfo.CheckPlayer(customer.Name))
                continue;
            customer.inCarousel = true;
            customer.bc2d?.Enabled = false;
            customer.ActiveTicket(false);
            customer.Transform.SetParent(GetFreePlace(), keepWorldPose: false);
            customer.Transform.LocalPosition = Vec3.Zero;
            SortAt(customer, 3);
            customer.Sit();
        }
        rollerAnimator.Play("GoBack");
        AudioController.PlaySound(Finish, StreamGroup.FX, 1, false);
        foreach (var cage in cageAnimators)
            cage.SetFloat(Speed, 1);
        // The cages roll for 2 s while the train comes in, then stand for 1 s before OnExit ends
        // the visit.
        yield return Wait.Seconds(2);
        foreach (var cage in cageAnimators)
            cage.SetFloat(Speed, 0);
        yield return Wait.Seconds(1);
        OnExit?.Invoke();
    }

    static void SortAt(Character c, int order) => c.Owner.Find<Rig>()?.SortOrder = order;

    void TouchStarted(Gesture gesture) => OnTouchStart(gesture);
}

/// <summary>
/// The roller coaster's own scene: three carriages with the family follow the track, faster while the screen is held, and when the
/// first has come to the end the family goes back to the park's station.
/// </summary>
public class RollerCoaster : Component
{
    const string SitName = "idel sidya", ThrillName = "falltower_down_cikle";
    const float ThrillSpeed = 2, EndX = 34;

    public float speed;
    public required CameraFollowClamp mainCamera;
    /// <summary>
    /// Limits applied whenever speed is changed. With a min of 0.5 the train keeps creeping when
    /// nobody holds the screen.
    /// </summary>
    public Speed speedBounds = new() { min = 0.5f, max = 8 };
    public PlayingSound? playingSound;
    public float pitch;
    public bool isMoving;
    public bool isGoBack;
    public bool isActorFunny;
    public const string loopSound = "RollerCoaster_loop";
    public required Carriage[] carriages;

    public sealed class Speed
    {
        public float min, max;
    }

    /// <summary>One carriage on the track, with its rider.</summary>
    public sealed class Carriage
    {
        public static readonly string speedHash = "Speed";

        public required BezierFollower carriage;

        [Plays("Roll")]
        public required Animator animator;

        [Plays(SitName, ThrillName)]
        public required Tracks actor;

        /// <summary>
        /// The track speed and the rolling animation get the same number, so they change together.
        /// </summary>
        public void Move(float speed)
        {
            carriage.Speed = speed;
            animator.SetFloat(speedHash, speed);
        }
    }

    /// <summary>The riders show their thrill: the coaster is fast.</summary>
    public bool IsThrilling => isActorFunny;

    /// <summary>The family has set out back to the park.</summary>
    public bool IsGoingBack => isGoBack;

    /// <summary>
    /// Only the first three carriages are moved, whereas the riders' animations are set on the
    /// whole array.
    /// </summary>
    IEnumerable<Carriage> Driven => carriages.Take(3);

    protected override void OnFirstFrame()
    {
        BufferManager.RemoveVar(Attraction.RollerCoaster);
        foreach (var carriage in Driven)
            carriage.Move(0);
        // Starts at pitch 0; the touch handler and OnFrame raise it with the speed.
        playingSound = AudioControllerBase.Play(loopSound).Group((int)StreamGroup.FX).Loop(true).Pitch(0).Start();
    }

    protected override void OnEnable()
    {
        Gestures.TouchHeld.Listen(OnTouchDown);
        Gestures.TouchEnded.Listen(OnTouchUp);
    }

    protected override void OnDisable()
    {
        // The loop would otherwise have nothing here to end it when the component goes away.
        playingSound?.Stop();
        Gestures.TouchHeld.Unlisten(OnTouchDown);
        Gestures.TouchEnded.Unlisten(OnTouchUp);
    }

    public void OnTouchDown(Gesture gesture) => OnTouchDown();

    public void OnTouchDown()
    {
        isMoving = true;
        // Gains 1 per second of holding. The first touch from 0 is lifted straight to 0.5, and
        // from there the top of 8 takes 7.5 s.
        speed = Math.Clamp(speed + Clock.Delta, speedBounds.min, speedBounds.max);
        // Follows the speed only between 1 and 1.5, so a held train sounds at full pitch from
        // speed 1.5 up.
        pitch = Math.Clamp(speed, 1, 1.5f);
        playingSound?.Pitch(pitch);
    }

    public void OnTouchUp(Gesture gesture) => OnTouchUp();

    public void OnTouchUp() => isMoving = false;

    protected override void OnFrame()
    {
        // Uses the speed from before this frame's braking, which therefore reaches the carriages
        // one frame later.
        if (speed > 0)
            foreach (var carriage in Driven)
                carriage.Move(speed);
        if (!isMoving)
        {
            // Brakes five times as fast as holding accelerates: 8 falls to 0.5 in 7.5 / 5 = 1.5 s.
            // From standstill, 0 - 5 * 0.02 = -0.1 is clamped to 0.5, so the train sets off
            // without a touch.
            speed = Math.Clamp(speed - 5 * Clock.Delta, speedBounds.min, speedBounds.max);
            pitch = Math.Clamp(speed * 0.5f, 0, 1.5f);
            playingSound?.Pitch(pitch);
            if (speed <= 0)
                foreach (var carriage in Driven)
                    carriage.Move(0);
            // Calm returns only below 2 and after letting go, the thrill starts only above 2 while
            // held, and at exactly 2 nothing changes. The flag makes each switch happen once,
            // rather than restarting the animations every frame.
            if (isActorFunny && speed < ThrillSpeed)
            {
                isActorFunny = false;
                foreach (var carriage in carriages)
                {
                    carriage.actor.Set(SitName, loop: true);
                    carriage.actor.Upper.Empty(0.2f);
                }
            }
        }
        else if (!isActorFunny && speed > ThrillSpeed)
        {
            isActorFunny = true;
            foreach (var carriage in carriages)
            {
                carriage.actor.Set(SitName, loop: true);
                // Laid over the sitting loop at a weight of 0.3, so the riders stay seated under
                // it; Upper.Empty takes it off again.
                carriage.actor.Upper.Set(ThrillName, loop: true, weight: 0.3f);
            }
        }
        if (carriages[0].animator.Transform.Position.X > EndX)
            GoBack();
    }

    public void GoBack()
    {
        // OnFrame calls this on every frame past the end, so the guard keeps the scene switch from
        // being requested twice.
        if (isGoBack)
            return;
        isGoBack = true;
        // The camera lets go of its target and no longer follows the train past the end.
        mainCamera.follow = null;
        // Must be set before the switch, because the station's Active reads it to choose ComeBack.
        BufferManager.SetVar(Attraction.RollerCoaster, true);
        TimedSwitch.To(Scenes.RaccoonZur_3_AmusementPark);
    }
}
