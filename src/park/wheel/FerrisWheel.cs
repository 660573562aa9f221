/*
 * Boards three riders one after another, then lets a held finger turn the wheel. WaitingCustomer
 * does the boarding: it shuts a cage, turns the wheel to the next and opens that one, and after
 * the third rider sets the state to Stop. From there OnTouchStart and OnTouchUp switch between
 * Play and Stop, OnTouchDown raises acceleration, Process lowers it, and OnPhysicsStep turns the
 * wheel by it. FerrisWheelCage works the door and remembers where the cage began, so that
 * ResetBase can put it back.
 */
using Carousel_v2.Boat;
using Zelq;

namespace Carousel_v2.Wheel;

/// <summary>
/// The Ferris wheel: it takes the family one cage at a time, turning 45 degrees between boardings so that the next empty cage comes
/// to the platform; then it turns while a finger is held down, at full speed after a second, and stands still as soon as it is lifted.
/// </summary>
public class FerrisWheel : CarouselBase
{
    public const float Step = 45, BoardingSpeed = 8;
    public const string Loop = "FerrisWheel_loop";

    public required Body wheelHolder;
    public required FerrisWheelCage[] cages;
    /// <summary>
    /// Degrees per second at full acceleration, so a whole round takes 18 seconds.
    /// </summary>
    public float speed = 20;
    public required Transform startJumpPoint;
    public required Transform pointToFollow;
    public int cageIndex;

    /// <summary>The share of their size at which riders sit in a cage.</summary>
    public float seatShare = 1;
    public FerrisWheelCage? currentCage;
    /// <summary>
    /// Share of full speed, from 0 to 1. It outlasts a short lift: one second after letting go at 1
    /// it is 0.5, and a new press goes on from half speed.
    /// </summary>
    public float acceleration;
    /// <summary>
    /// Which rider is boarding, from 1 to 3; it also picks the next cage and the angle to turn to.
    /// </summary>
    public int _countCharacterSitIn = 1;
    public bool isMove;
    /// <summary>
    /// They run while the wheel is held: a press starts them and a lift pauses them.
    /// </summary>
    public List<Timer.HiddenTimer> timers = [];

    /// <summary>The third rider is in and a hold turns the wheel.</summary>
    public bool IsDrivable => state is CarouselState.Stop or CarouselState.Play && isMove && ParkController.TapAllow;

    public bool IsTurning => state == CarouselState.Play && isMove && acceleration > 0;

    public float Rotation => wheelHolder.Rotation;

    public override void Active()
    {
        _countCharacterSitIn = 1;
        currentCage = cages[cageIndex];
        currentCage.Open();
        base.Active();
        state = CarouselState.Seat;
        StartSound(Loop, 0.01f);
    }

    public override void Deactive()
    {
        ResetBase();
        HideGoButton();
        currentCage?.Close();
        // Takes back the drawing order of 3 that riders were given on boarding.
        foreach (var customer in customers)
            customer.Get<Rig>().SortOrder = 5;
        moveLoop?.Stop();
        moveLoop = null;
        base.Deactive();
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        switch (state)
        {
            case CarouselState.Seat:
                // One who has boarded cannot be tapped again until the ride is left.
                if (TappedRider<Character>(gesture) is { } picked)
                    StartRoutine(WaitingCustomer(picked));
                break;
            case CarouselState.Stop:
                state = CarouselState.Play;
                StopInactivityTime();
                foreach (var timer in timers)
                    timer.Start();
                if (!isIncrediblyFunBegun)
                {
                    isIncrediblyFunBegun = true;
                    ShowBackButton(10);
                }
                break;
        }
    }

    public override void OnTouchDown(Gesture? gesture)
    {
        if (!ParkController.TapAllow || state != CarouselState.Play)
            return;
        acceleration = Math.Clamp(acceleration + Clock.Delta, 0, 1);
        pitch = Math.Clamp(pitch + Clock.Delta, 0.01f, 1);
        SetPitch(pitch);
    }

    public override void OnTouchUp(Gesture? gesture)
    {
        if (!ParkController.TapAllow || state != CarouselState.Play)
            return;
        state = CarouselState.Stop;
        StartInactivityTime(5);
        foreach (var timer in timers)
            timer.Pause();
    }

    /// <summary>Turns clockwise, only while driven: a lifted finger stops it at once.</summary>
    protected override void OnPhysicsStep()
    {
        if (isMove && state == CarouselState.Play && acceleration > 0)
            wheelHolder.TurnTo(wheelHolder.Rotation - Clock.PhysicsDelta * speed * acceleration);
    }

    /// <summary>
    /// Runs the values down while the wheel already stands: acceleration from 1 to 0 in two
    /// seconds, the pitch to its floor in about half a second.
    /// </summary>
    public override void Process()
    {
        if (state != CarouselState.Stop)
            return;
        acceleration = Math.Clamp(acceleration - 0.5f * Clock.Delta, 0, 1);
        pitch = Math.Clamp(pitch - 2 * Clock.Delta, 0.01f, 1);
        SetPitch(pitch);
    }

    /// <summary>
    /// Sets the values a long hold would lead to, so OnPhysicsStep turns the wheel at full speed
    /// without boarding or touches.
    /// </summary>
    public override void FakeProcess() => (state, isMove, acceleration) = (CarouselState.Play, true, 1);

    public override void ResetBase()
    {
        state = CarouselState.None;
        isMove = false;
        wheelHolder.Rotation = 0;
        wheelHolder.AngularVelocity = 0;
        acceleration = 0;
        // Cages go back to places remembered from their creation, so the wheel's own reset is
        // given until the next frame to take hold. The ride may be gone by then, hence the check.
        NextFrameCall.Add(() =>
        {
            if (IsDestroyed)
                return;
            foreach (var cage in cages)
                cage.Deactivate();
        });
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        // Closed until the next cage is ready, because currentCage and the count are shared and
        // two boardings at once would upset each other.
        ParkController.TapAllow = false;
        c.bc2d?.Enabled = false;
        c.inCarousel = true;
        c.ActiveTicket(false);
        yield return Wait.Seconds(c.Joy());
        c.Move();
        yield return c.Transform.Move(startJumpPoint.Position, 0.5f).With(Ease.Linear);
        var cage = currentCage!;
        // Parented before the jump, so that a local target of zero is the place in the cage.
        c.Transform.SetParent(cage.Place);
        yield return Wait.Seconds(0.3f);
        var jump = c.JumpInSit();
        if (c is SeatedRider seated && seatShare != 1)
            seated.Shrink(seatShare, jump);
        yield return c.Transform.MoveLocal(Vec3.Zero, jump).With(Ease.InOutBounce);
        c.Get<Rig>().SortOrder = 3;
        cage.Close();
        yield return Wait.Seconds(0.5f);
        if (_countCharacterSitIn == 3)
        {
            StopSelectTime();
            StartInactivityTime(5);
            state = CarouselState.Stop;
            var view = GUIManager.Instance!.mainCamera;
            var to = pointToFollow.Position;
            yield return view.Transform.Move((to.X, to.Y, view.Transform.Position.Z), 0.34f).With(Ease.Linear);
            // Following starts after the camera has arrived, so the two do not pull against each
            // other; isMove and TapAllow come last, so nobody can drive during the move.
            view.follow = pointToFollow;
            view.MainCamera.Size = 5.2f;
            timers = SeatedRider.FerrisWheelRandom(customers);
            ShowGoButton();
            isMove = true;
            ParkController.TapAllow = true;
            yield break;
        }
        StopSelectTime();
        // Cages are taken from the end of the array, against the turning: with eight of them, the
        // second rider gets index 7 and the third index 6.
        currentCage = cages[cages.Length - _countCharacterSitIn];
        // Counted from the wheel's zero, -45 and then -90, so a small overshoot on one turn is not
        // added to the next.
        var target = _countCharacterSitIn * -Step;
        while (true)
        {
            yield return Wait.PhysicsStep;
            SetPitch(0.2f);
            // Ends once the target is passed, by a fraction of a degree at most steps' length; at
            // 8 degrees a second, 45 degrees take about 5.6 seconds.
            if (wheelHolder.Rotation < target)
                break;
            wheelHolder.TurnTo(wheelHolder.Rotation - BoardingSpeed * Clock.PhysicsDelta);
        }
        SetPitch(0.01f);
        _countCharacterSitIn++;
        currentCage.Open();
        yield return Wait.Seconds(0.3f);
        StartSelectTime(5);
        ParkController.TapAllow = true;
    }
}

/// <summary>A cage of the wheel: it hangs upright on its own hinge, and its door opens and closes.</summary>
public class FerrisWheelCage : Component
{
    public const string OpenState = "Open", CloseState = "Close";

    public required Transform place;

    [Plays(OpenState, CloseState)]
    public required Animator animator;

    public Vec2 origin;
    public Body? rb2d;

    public Transform Place => place;

    /// <summary>Its door is open for a rider.</summary>
    public bool IsOpen { get; private set; }

    protected override void OnCreate()
    {
        rb2d = Find<Body>();
        // Taken in world space at creation, so it fits the wheel as it stood then.
        origin = Transform.Position.XY;
    }

    public void Open()
    {
        animator.Play(OpenState);
        // Changes as the animation starts, without waiting for the door to finish.
        IsOpen = true;
        Drakkar.PlayDoorSounds();
    }

    public void Close()
    {
        animator.Play(CloseState);
        IsOpen = false;
        Drakkar.PlayDoorSounds();
    }

    public void Deactivate()
    {
        // The speeds are cleared along with the angle, or the cage would swing on from its last
        // motion after being put back.
        if (rb2d is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (Vec2.Zero, 0);
            body.Rotation = 0;
        }
        Transform.Position = (origin.X, origin.Y, 0);
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }
}
