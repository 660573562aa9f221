using Zelq;
using Zelq.Audio;

namespace Carousel_v2;

/// <summary>
/// The drop tower: three riders walk into the cage in shuffled seats, then the panel's lift control raises the cage while held, and at
/// the top, or when the drop control is pressed high enough up, it falls back to the ground. In the park view it rises and drops empty.
/// </summary>
public class FallTower : CarouselBase
{
    /// <summary>Below this height of the cage the drop control does nothing.</summary>
    public const float DropHeight = 3;

    const string DoorSound = "DoorClose_5";

    public required SceneObject fallTowerGUI;
    public required Transform cage;
    public required Curve freeFallCurve, liftUpCurve;
    public required Transform minPoint, maxPoint;
    public float liftTime = 4, fallTime = 1.2f;
    public float t;
    public float inverseLiftTime, inverseFallTime;

    [Plays("Open", "Close")]
    public Animator cageAnimator = null!;

    public List<FallTowerCharacter> fallTowerCustomers = [];
    public string liftStop = "FallTower_Lift_stop";
    public string liftUpLoop = "FallTower_Lift_loop";
    public int _indexCharacter;

    /// <summary>The cage is high enough for the drop control to work.</summary>
    public bool CanDrop => ParkController.TapAllow && fallTowerGUI.Active && cage.LocalPosition.Y > DropHeight;

    /// <summary>The riders are seated and the lift control works.</summary>
    public bool CanLift => ParkController.TapAllow && state is CarouselState.Play or CarouselState.Stop && fallTowerGUI.Active;

    public bool IsFalling => state == CarouselState.None && fallTowerGUI.Active;

    /// <summary>The cage stands at the bottom of the mast.</summary>
    public bool IsDown => cage.LocalPosition.Y <= minPoint.LocalPosition.Y + 0.01f;

    /// <summary>Falls with riders on this visit.</summary>
    public int Falls { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        cageAnimator = cage.Owner.Get<Animator>();
        inverseLiftTime = 1 / liftTime;
        inverseFallTime = 1 / fallTime;
        fallTowerCustomers = [];
    }

    public override void Active()
    {
        _indexCharacter = 0;
        Falls = 0;
        ResetBase();
        places.Reset(true);
        cageAnimator.Play("Open");
        AudioController.PlaySound(DoorSound, StreamGroup.FX, 1, false);
        moveLoop = AudioController.PlaySound(liftUpLoop, StreamGroup.FX, 1, false).Pitch(0).Loop(true);
        state = CarouselState.Seat;
        GUIManager.Instance?.mainCamera.follow = cage;
        base.Active();
    }

    public override void Deactive()
    {
        cageAnimator.Play("Close");
        AudioController.PlaySound(DoorSound, StreamGroup.FX, 1, false);
        fallTowerGUI.Active = false;
        AudioController.StopSound("step_sand", StreamGroup.FX);
        base.Deactive();
        fallTowerCustomers.Clear();
        state = CarouselState.None;
        moveLoop?.Stop();
        moveLoop = null;
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (ParkController.TapAllow && state == CarouselState.Seat && TappedRider<FallTowerCharacter>(gesture) is { } rider)
            StartRoutine(WaitingCustomer(rider));
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        var rider = (FallTowerCharacter)c;
        rider.ActiveTicket(false);
        yield return StartRoutine(rider.GoToPlace(GetFreePlace()));
        if (++_indexCharacter == 3)
        {
            // Taps on the screen choose riders only while they are seated; from now on the panel drives the tower.
            ParkController.TapAllow = false;
            state = CarouselState.Play;
            cageAnimator.Play("Close");
            AudioController.PlaySound(DoorSound, StreamGroup.FX, 1, false);
            yield return Wait.Seconds(0.7f);
            fallTowerGUI.Active = true;
            ParkController.TapAllow = true;
        }
        fallTowerCustomers.Add(rider);
    }

    /// <summary>The lift control: on press, and on every frame while it is held.</summary>
    public void StartUpTowerCage()
    {
        if (!ParkController.TapAllow)
            return;
        if (state == CarouselState.Stop)
        {
            state = CarouselState.Play;
            foreach (var rider in fallTowerCustomers)
                rider.StartMove();
            StopInactivityTime();
        }
        else if (state == CarouselState.Play)
            LiftUp();
    }

    /// <summary>The lift control let go.</summary>
    public void StopUpTowerCage()
    {
        if (!ParkController.TapAllow || state != CarouselState.Play)
            return;
        state = CarouselState.Stop;
        foreach (var rider in fallTowerCustomers)
            rider.StopMove();
        AudioController.PlaySound(liftStop, StreamGroup.FX, 1, false);
        pitch = 0;
        SetPitch(0);
        StartInactivityTime(5);
    }

    /// <summary>The drop control: only high up.</summary>
    public void DownTowerCage()
    {
        if (ParkController.TapAllow && cage.LocalPosition.Y > DropHeight)
            StartRoutine(StartFalling());
    }

    public void LiftUp()
    {
        t += Clock.Delta * inverseLiftTime;
        PlaceOnLift();
        pitch += Clock.Delta;
        SetPitch(Math.Clamp(pitch, 0, 1));
        if (cage.LocalPosition.Y >= maxPoint.LocalPosition.Y)
        {
            foreach (var rider in fallTowerCustomers)
                rider.StopMove();
            StartRoutine(StartFalling());
        }
    }

    public override void FakeProcess()
    {
        if (state == CarouselState.Stop)
            return;
        t += Clock.Delta * inverseLiftTime;
        PlaceOnLift();
        if (cage.LocalPosition.Y >= maxPoint.LocalPosition.Y)
            StartRoutine(StartFakerFalling());
    }

    public override void ResetBase()
    {
        StopAllRoutines();
        t = 0;
        state = CarouselState.None;
        cage.LocalPosition = minPoint.LocalPosition;
    }

    IEnumerator StartFalling()
    {
        ParkController.TapAllow = false;
        state = CarouselState.None;
        StopInactivityTime();
        SetPitch(1.5f);
        yield return StartRoutine(Falling());
        Falls++;
        if (!isIncrediblyFunBegun)
        {
            isIncrediblyFunBegun = true;
            ShowBackButton(0);
        }
        SetPitch(0);
        AudioController.PlaySound(liftStop, StreamGroup.FX, 1, false);
        yield return Wait.Seconds(0.5f);
        state = CarouselState.Play;
        ParkController.TapAllow = true;
    }

    IEnumerator StartFakerFalling()
    {
        state = CarouselState.Stop;
        yield return StartRoutine(Falling());
        yield return Wait.Seconds(1.5f);
        state = CarouselState.None;
    }

    IEnumerator Falling()
    {
        foreach (var rider in fallTowerCustomers)
            rider.Falling();
        t = 1;
        var start = cage.LocalPosition.XY;
        var stopped = false;
        while (t >= float.Epsilon)
        {
            var at = Vec2.Lerp(start, minPoint.LocalPosition.XY, Math.Clamp(freeFallCurve.At(t), 0, 1));
            cage.LocalPosition = (at.X, at.Y, 0);
            t -= Clock.Delta * inverseFallTime;
            if (!stopped && t <= 0.15f)
            {
                stopped = true;
                foreach (var rider in fallTowerCustomers)
                    rider.StopMove();
            }
            yield return null;
        }
        // The last step of the fall stops a hair above the ground; the cage lands on it.
        t = 0;
        cage.LocalPosition = minPoint.LocalPosition with { Z = 0 };
    }

    /// <summary>At the end of the lift curve the cage is exactly at the top, which the lift's end is judged by.</summary>
    void PlaceOnLift()
    {
        var share = Math.Clamp(liftUpCurve.At(t), 0, 1);
        var at = share >= 1 ? maxPoint.LocalPosition.XY : Vec2.Lerp(minPoint.LocalPosition.XY, maxPoint.LocalPosition.XY, share);
        cage.LocalPosition = (at.X, at.Y, 0);
    }
}

/// <summary>A rider of the drop tower: walks into the cage and sits, and shows the lift and the fall.</summary>
public class FallTowerCharacter : Character
{
    const string Sand = "step_sand";

    public required string startMove, stopMove, fallingMove;

    public void StartMove()
    {
        anim.Set(startMove, loop: false);
        anim.Queue(animations.sit, loop: true);
    }

    public void StopMove()
    {
        anim.Set(stopMove, loop: false);
        anim.Queue(animations.sit, loop: true);
    }

    public void Falling() => anim.Set(fallingMove, loop: true);

    public override IEnumerator GoToPlace(Transform place)
    {
        bc2d?.Enabled = false;
        inCarousel = true;
        yield return Wait.Seconds(Joy());
        Transform.SetParent(place);
        Move();
        AudioControllerBase.Play(Sand).Group((int)StreamGroup.FX).Loop(true).Start();
        var facing = place.LocalPosition.X > 0 ? Facing.Right : Facing.Left;
        if (!flipX)
            Owner.Faced(facing);
        yield return Transform.MoveLocal((0, -1.5f, 0), 1).With(Ease.Linear);
        AudioController.StopSound(Sand, StreamGroup.FX);
        JumpInSit();
        Owner.Faced(facing);
        yield return Transform.MoveLocal(Vec3.Zero, jumpDuration).With(Ease.InOutBounce);
    }
}
