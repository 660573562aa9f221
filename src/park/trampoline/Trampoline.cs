using Zelq;
using Zelq.Audio;

namespace Carousel_v2;

/// <summary>
/// The trampoline: only its own jumper may go on. The child pulls him down onto the bed and lets go, and the deeper the pull, the
/// higher he flies. The bed's parts sag with him, and with the ride's second look two bungee ropes hold him to the frame.
/// </summary>
public class Trampoline : CarouselBase
{
    public const string JumpEndPhase = "JumpEndPhase", CallToJump = "mp-213";

    /// <summary>Where the finger may hold the jumper, in the world: above the bed.</summary>
    public const float PullLow = -2.4f, PullHigh = -1.4f;

    public float force = 3.5f;

    [Plays(JumpEndPhase)]
    public required Animator tAnimator;

    public bool onAddForce;
    public bool isJumperOnBed;
    public TrampolineCharacter? currentCustomer;
    public RopeLine? ropes;
    public FakeElement[] fakeElements = [];
    public Player _playCharacter = Player.Dezuzi;

    /// <summary>The one who may jump can be tapped to climb on.</summary>
    public bool WaitsForJumper => currentCustomer is null && WaitsForRider;

    /// <summary>The jumper is on the bed, where a press on him catches him.</summary>
    public bool CanCatch => state == CarouselState.Play && isJumperOnBed && currentCustomer is not null && ParkController.TapAllow;

    /// <summary>The finger holds the jumper down.</summary>
    public bool IsPulling => state == CarouselState.Stop && onAddForce;

    /// <summary>How many launches this visit has given.</summary>
    public int Launches { get; private set; }

    /// <summary>A part of the bed that follows the jumper's height within its bounds.</summary>
    public sealed class FakeElement
    {
        public required Transform fakeElement;
        public float maxOffset;
        public float followOffset;
        public float startY;

        public float TopBound { get; set; }
        public float BottomBound { get; set; }

        public void Init()
        {
            startY = TopBound = fakeElement.Position.Y;
            BottomBound = startY + maxOffset;
        }

        public void Reset() => fakeElement.Position = fakeElement.Position with { Y = startY };

        public void Follow(float y)
        {
            var to = y + followOffset;
            to = to < BottomBound ? BottomBound : to > TopBound ? TopBound : to;
            fakeElement.Position = fakeElement.Position with { Y = to };
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var element in fakeElements)
            element.Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DebugUpgradeBtn.onClick -= ActiveUpgrade;
    }

    public override void Active()
    {
        base.Active();
        ParkController.TapAllow = true;
        state = CarouselState.Seat;
        (currentCustomer, onAddForce, isJumperOnBed, Launches) = (null, false, false, 0);
        DebugUpgradeBtn.onClick -= ActiveUpgrade;
        DebugUpgradeBtn.onClick += ActiveUpgrade;
    }

    public override void Deactive()
    {
        currentCustomer?.StopJump();
        ResetBase();
        base.Deactive();
        DebugUpgradeBtn.onClick -= ActiveUpgrade;
        (currentCustomer, onAddForce, isJumperOnBed) = (null, false, false);
    }

    public override void ResetBase()
    {
        foreach (var element in fakeElements)
            element.Reset();
        ropes?.ClearDraw();
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        var picked = gesture?.Picked;
        if (state == CarouselState.Seat)
        {
            if (currentCustomer is null && picked?.FindInParents<TrampolineCharacter>() is { } chosen && chosen.Name == _playCharacter
                && customers.Contains(chosen))
            {
                currentCustomer = chosen;
                StartRoutine(WaitingCustomer(chosen));
            }
        }
        else if (state == CarouselState.Play && currentCustomer is { } jumper)
        {
            if (isJumperOnBed && picked is not null && picked == jumper.Owner)
            {
                onAddForce = true;
                jumper.Hold();
                state = CarouselState.Stop;
            }
            if (!isIncrediblyFunBegun)
            {
                isIncrediblyFunBegun = true;
                ShowBackButton(10);
            }
        }
    }

    public override void OnTouchDown(Gesture? gesture)
    {
        if (!ParkController.TapAllow || state != CarouselState.Stop || !onAddForce || currentCustomer is null || gesture is null)
            return;
        var camera = GUIManager.Instance?.mainCamera.MainCamera ?? Camera.Main;
        if (camera is null)
            return;
        var point = camera.ScreenToWorld(gesture.Value.Position);
        var body = currentCustomer.Transform;
        body.Position = body.Position with { Y = Math.Clamp(point.Y, PullLow, PullHigh) };
    }

    public override void OnTouchUp(Gesture? gesture)
    {
        if (!ParkController.TapAllow || !onAddForce || currentCustomer is null)
            return;
        onAddForce = false;
        state = CarouselState.Play;
        currentCustomer.rb2d.IsKinematic = false;
        currentCustomer.AddForce(force * MathF.Abs(currentCustomer.rb2d.Position.Y));
        Launches++;
    }

    public override void Process()
    {
        if (state is not (CarouselState.Play or CarouselState.Stop) || currentCustomer is null)
            return;
        var y = currentCustomer.Transform.Position.Y;
        foreach (var element in fakeElements)
            element.Follow(y);
    }

    /// <summary>The bed's trigger: whatever overlaps it counts, but only a chosen jumper is animated.</summary>
    public void BedEntered()
    {
        if (state != CarouselState.None)
            currentCustomer?.ToIdle();
    }

    public void BedHolds() => isJumperOnBed = true;

    /// <summary>Only on the ride: a passer-by who crosses the bed in the park view makes it neither shake nor sound.</summary>
    public void BedLeft()
    {
        isJumperOnBed = false;
        if (state == CarouselState.None)
            return;
        tAnimator.Play(JumpEndPhase);
        currentCustomer?.ToJump();
        AudioController.PlaySound($"Trampoline_{Dice.Between(0, 4)}", StreamGroup.FX, 1, false);
    }

    public void ActiveUpgrade()
    {
        if (currentCustomer is not null && ropes is { Owner.IsActiveInScene: true })
            ropes.DrawLines(currentCustomer);
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        var tc = (TrampolineCharacter)c;
        ParkController.TapAllow = false;
        StopSelectTime();
        tc.inCarousel = true;
        tc.JoySound();
        yield return StartRoutine(tc.GoToPlace(null));
        if (ropes is { Owner.IsActiveInScene: true })
            ropes.DrawLines(tc);
        state = CarouselState.Play;
        ParkController.TapAllow = true;
        AudioController.PlaySound(CallToJump, StreamGroup.VOICE, 1, false);
    }

    /// <summary>Takes the jumper off; nothing in the park starts it, since the HUD's back button leaves the trampoline.</summary>
    public IEnumerator EndJump()
    {
        ParkController.TapAllow = false;
        if (currentCustomer is not null)
            yield return StartRoutine(currentCustomer.JumpOut());
        if (ParkController.ticketCounter == 0)
            OnExit?.Invoke();
        ParkController.TapAllow = true;
    }
}

/// <summary>The trampoline's jumper: he falls by physics, bounces off the bed without losing speed, and is launched when let go.</summary>
public class TrampolineCharacter : Character
{
    /// <summary>Heights over the figure's parent: the bed, and the top where he stops and falls back.</summary>
    public const float Bed = -2.55f, Top = 5.5f, BelowTop = 5.4f;

    public const string Down = "trampoline_down", Jumping = "trampoline_";

    public Body rb2d { get; private set; } = null!;

    public bool onAddForce;
    public float force;
    public Transform? rightRope, leftRope;

    /// <summary>The figure's drawing, put behind the bed's front while he jumps.</summary>
    public Renderer? mesh;

    /// <summary>The highest he has been over his parent since the last launch, or since he was last let go.</summary>
    public float Peak { get; private set; } = float.NegativeInfinity;

    protected override void OnCreate()
    {
        base.OnCreate();
        rb2d = Get<Body>();
        mesh ??= Owner.Find<Renderer>();
    }

    protected override void OnPhysicsStep()
    {
        if (rb2d.IsKinematic)
            return;
        var local = Transform.LocalPosition;
        if (local.Y > Top)
        {
            rb2d.Velocity = Vec2.Zero;
            Transform.LocalPosition = local with { Y = BelowTop };
            Peak = BelowTop;
            PlayFanAnimation();
        }
        // On the bed he always leaves upwards: a jumper still under it a step after a bounce must not be turned down again.
        local = Transform.LocalPosition;
        if (local.Y <= Bed)
        {
            Transform.LocalPosition = local with { Y = Bed };
            rb2d.Velocity = rb2d.Velocity with { Y = Rebound() };
        }
        if (onAddForce && rb2d.Velocity.Y > 0)
        {
            onAddForce = false;
            rb2d.AddImpulse((0, force));
            Peak = Transform.LocalPosition.Y;
        }
        Peak = MathF.Max(Peak, Transform.LocalPosition.Y);
    }

    /// <summary>
    /// The speed that takes him from the bed back to the height he fell from. A fixed step's flight ends a little lower than it
    /// began, as the pull of each step is counted before it moves him; turning his speed round alone would let a jumper that is
    /// left alone sink lower at every bounce, until he lay still in the bed.
    /// </summary>
    float Rebound()
    {
        if (float.IsNegativeInfinity(Peak))
            return MathF.Abs(rb2d.Velocity.Y);
        var pull = -Physics.Gravity.Y * rb2d.GravityScale;
        return MathF.Sqrt(2 * pull * MathF.Max(0, Peak - Bed)) + pull * Clock.PhysicsDelta / 2;
    }

    /// <summary>The fall from the top, a little slowed, then the loop of the flight.</summary>
    public void PlayFanAnimation()
    {
        var fall = anim.Set($"{Down}{Dice.Between(2, 5)}", loop: false);
        anim.Speed = 0.9f;
        fall.Completed += AtFullSpeed;
        fall.Ended += AtFullSpeed;
        anim.Queue($"{Jumping}{Dice.Between(1, 4)}", loop: true);
    }

    void AtFullSpeed() => anim.Speed = 1;

    /// <summary>Hops from where he stands to the middle of the bed, over it, and lets physics have him.</summary>
    public override IEnumerator GoToPlace(Transform? place)
    {
        ActiveTicket(false);
        var parent = Transform.Parent?.Position ?? Vec3.Zero;
        var seconds = JumpInIdle();
        rb2d.IsKinematic = true;
        yield return Transform.Move((parent.X + 0.5f, parent.Y, Transform.Position.Z), seconds);
        mesh?.SortOrder = 3;
        rb2d.Velocity = Vec2.Zero;
        rb2d.IsKinematic = false;
        Peak = Transform.LocalPosition.Y;
    }

    /// <summary>Caught by the finger: he goes only where it takes him.</summary>
    public void Hold()
    {
        rb2d.IsKinematic = true;
        rb2d.Velocity = Vec2.Zero;
    }

    public void StopJump()
    {
        mesh?.SortOrder = 20;
        rb2d.Velocity = Vec2.Zero;
        rb2d.IsKinematic = true;
        onAddForce = false;
    }

    public void ToIdle() => anim.Set(animations.idle, loop: true);

    public void ToJump() => anim.Set($"{Jumping}{Dice.Between(1, 4)}", loop: true);

    public void AddForce(float force)
    {
        this.force = force;
        onAddForce = true;
        Peak = Transform.LocalPosition.Y;
        JoySound();
    }

    public IEnumerator JumpOut()
    {
        ActiveTicket(true);
        mesh?.SortOrder = 20;
        rb2d.IsKinematic = true;
        rb2d.Velocity = Vec2.Zero;
        yield return Transform.Move(origin with { Z = Transform.Position.Z }, 0.9f).With(Ease.Linear);
    }

    protected override void OnDisable() => StopJump();
}

/// <summary>The bed's area, on an object of its own so that it is never what a press on the jumper picks.</summary>
public class TrampolineBed : Component
{
    public required Trampoline trampoline;

    protected override void OnTriggerEnter(Collider other) => trampoline.BedEntered();

    protected override void OnTriggerStay(Collider other) => trampoline.BedHolds();

    protected override void OnTriggerExit(Collider other) => trampoline.BedLeft();
}

/// <summary>Two bungee ropes from the frame to the jumper, drawn while he is tied to them.</summary>
public class RopeLine : Component
{
    public required Rope ropesLeft, ropesRight;
    public bool onDraw;

    /// <summary>One rope: its line, its anchor on the frame and, while drawn, the point on the jumper that it ties to.</summary>
    public sealed class Rope
    {
        public required PolylineRenderer rope;
        public required Transform start;
        public Transform? end;

        public void Draw()
        {
            if (end is null)
                return;
            rope.SetPoints(start.Position, end.Position);
        }
    }

    /// <summary>The ropes are tied to someone now.</summary>
    public bool IsTied => onDraw;

    public void DrawLines(TrampolineCharacter tc)
    {
        ropesLeft.rope.Count = 2;
        ropesRight.rope.Count = 2;
        ropesLeft.end = tc.leftRope;
        ropesRight.end = tc.rightRope;
        onDraw = true;
        OnLateFrame();
    }

    public void ClearDraw()
    {
        onDraw = false;
        ropesLeft.rope.Count = 0;
        ropesRight.rope.Count = 0;
        ropesLeft.end = null;
        ropesRight.end = null;
    }

    protected override void OnLateFrame()
    {
        if (!onDraw)
            return;
        ropesLeft.Draw();
        ropesRight.Draw();
    }
}
