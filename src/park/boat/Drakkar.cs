using Zelq;
using Zelq.Audio;

namespace Carousel_v2.Boat;

/// <summary>
/// The swing boat: a boat on a hinge. The family boards one after another when tapped; then, while a finger is held on the screen or
/// on the go button, every physics step pushes the boat the way it already moves, so that it swings higher; when it leans far, the
/// riders laugh. In the park view it pumps itself, as high as its hinge lets it.
/// </summary>
public class Drakkar : CarouselBase
{
    public const string OpenState = "Open", CloseState = "Close";

    /// <summary>A lean of about 66.7 degrees either way.</summary>
    public const float LaughLean = 0.55f;

    public static readonly string[] DoorSounds = ["train_close_door", "DoorClose_3"];

    [Plays(OpenState, CloseState)]
    public required Animator vuvAnimator;

    public required Transform pointToFollow;
    public required Transform startPoint;
    public required Body rb2d;
    public required SceneObject soundsTrigger;
    public int placeIndex;
    public bool onAddForce;
    public Vec3 originVuvPosition;
    public float force = 1;
    public float camMoveTime = 0.35f;

    /// <summary>Three are aboard and a hold pumps the boat.</summary>
    public bool IsPumpable => state == CarouselState.Play && ParkController.TapAllow;

    public bool IsPumping => onAddForce;

    /// <summary>Its lean, in degrees from hanging straight down.</summary>
    public float Lean => Maths.Turn(0, rb2d.Transform.Angle);

    public int Laughs => customers.OfType<SeatedRider>().Sum(rider => rider.Laughs);

    protected override void OnCreate()
    {
        base.OnCreate();
        originVuvPosition = (rb2d.Position.X, rb2d.Position.Y, 0);
    }

    public override void Active()
    {
        placeIndex = 0;
        vuvAnimator.Play(OpenState);
        PlayDoorSounds();
        soundsTrigger.Active = true;
        state = CarouselState.Seat;
        base.Active();
    }

    public override void Deactive()
    {
        soundsTrigger.Active = false;
        base.Deactive();
        HideGoButton();
        foreach (var customer in customers)
            customer.Get<Rig>().SortOrder = 20;
        vuvAnimator.Play(CloseState);
        ResetBase();
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        switch (state)
        {
            case CarouselState.Seat:
                if (TappedRider<Character>(gesture) is { } picked)
                    StartRoutine(WaitingCustomer(picked));
                break;
            case CarouselState.Play:
                StopInactivityTime();
                onAddForce = true;
                if (!isIncrediblyFunBegun)
                {
                    isIncrediblyFunBegun = true;
                    ShowBackButton(10);
                }
                break;
        }
    }

    public override void OnTouchUp(Gesture? gesture)
    {
        if (ParkController.TapAllow)
            onAddForce = false;
    }

    /// <summary>Pushes the way the boat moves; from rest, towards +x.</summary>
    protected override void OnPhysicsStep()
    {
        if (onAddForce)
            rb2d.AddImpulse((rb2d.Velocity.X >= 0 ? force : -force, 0));
    }

    public override void Process()
    {
        var z = rb2d.Transform.Rotation.Z;
        if (z > LaughLean || z < -LaughLean)
            SeatedRider.DrakkarLaught(customers, true);
    }

    public override void FakeProcess() => onAddForce = true;

    public override void ResetBase()
    {
        onAddForce = false;
        NextFrameCall.Add(() =>
        {
            if (IsDestroyed)
                return;
            (rb2d.Velocity, rb2d.AngularVelocity) = (Vec2.Zero, 0);
            rb2d.Rotation = 0;
            rb2d.Position = originVuvPosition.XY;
        });
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        ParkController.TapAllow = false;
        var seat = GetFreePlace();
        placeIndex++;
        c.bc2d?.Enabled = false;
        c.inCarousel = true;
        c.ActiveTicket(false);
        yield return Wait.Seconds(c.Joy());
        yield return c.Move(startPoint, 0.5f);
        c.Transform.SetParent(seat);
        yield return c.Transform.MoveLocalY(-0.3f, c.JumpInIdle()).With(Ease.InOutBounce);
        c.Get<Rig>().SortOrder = 3;
        yield return c.Transform.MoveLocal((0, -0.3f, c.Transform.LocalPosition.Z), 0.3f).With(Ease.Linear);
        c.Sit();
        if (placeIndex < 3)
        {
            ParkController.TapAllow = true;
            yield break;
        }
        StopSelectTime();
        vuvAnimator.Play(CloseState);
        PlayDoorSounds();
        yield return Wait.Seconds(0.8f);
        state = CarouselState.Play;
        var view = GUIManager.Instance!.mainCamera;
        var to = pointToFollow.Position;
        yield return view.Transform.Move((to.X, to.Y, view.Transform.Position.Z), camMoveTime).With(Ease.Linear);
        view.follow = pointToFollow;
        ShowGoButton();
        ParkController.TapAllow = true;
    }

    /// <summary>A whoosh, as the boat passes the bottom.</summary>
    public void SwingSound() =>
        AudioController.PlaySound(Dice.Fraction() > 0.5f ? "WhooshSwing_1" : "WhooshSwing_2", StreamGroup.FX, 1, false);

    /// <summary>A creak of the beam, at either end of a swing.</summary>
    public void CreakSwingSound() => AudioController.PlaySound($"CreakSwing_{Dice.Between(1, 4)}", StreamGroup.FX, 1, false);

    public static void PlayDoorSounds() => AudioControllerBase.Play(DoorSounds).Group((int)StreamGroup.FX).Start();
}

/// <summary>On the boat's sound object, shown while the ride is entered: a whoosh at each pass of the bottom and a creak at each end.</summary>
public class DrakkarSounds : Component
{
    const float Moving = 15, Far = 8;

    public required Drakkar boat;
    float lastLean, lastSpin;

    protected override void OnEnable() => (lastLean, lastSpin) = (boat.Lean, 0);

    protected override void OnFrame()
    {
        var (lean, spin) = (boat.Lean, boat.rb2d.AngularVelocity);
        if (MathF.Sign(lean) != MathF.Sign(lastLean) && MathF.Abs(spin) > Moving)
            boat.SwingSound();
        if (MathF.Sign(spin) != MathF.Sign(lastSpin) && lastSpin != 0 && MathF.Abs(lean) > Far)
            boat.CreakSwingSound();
        (lastLean, lastSpin) = (lean, spin);
    }
}
