using Zelq;
using Zelq.Audio;

namespace Carousel_v2.BallsPool;

/// <summary>
/// The ball pool: a tapped family member jumps in and leaps about for a turn of the clock, one leap a second at most, towards the side
/// of the screen that was tapped. Then it climbs out and walks back, and while tickets are left another may go in for nothing.
/// </summary>
public class BallsPool : CarouselBase
{
    public const string Sand = "step_sand";

    /// <summary>The pool's own way to end a turn early; shown only while a turn runs.</summary>
    public required SceneObject pollBackBtn;

    public float time = 20;
    public float delayTime = 2;
    public BallsPoolCharacter? bpc;

    /// <summary>A family member can be tapped to go in.</summary>
    public bool WaitsForJumper => bpc is null && WaitsForRider;

    /// <summary>A turn runs and a tap now would make the jumper leap.</summary>
    public bool TakesLeap => state == CarouselState.Play && bpc is not null && ParkController.TapAllow && Clock.Time > delayTime;

    /// <summary>How many leaps the taps of this turn have made.</summary>
    public int Leaps { get; private set; }

    /// <summary>How many turns this visit has begun.</summary>
    public int Turns { get; private set; }

    public override void Active()
    {
        Timer.Instance?.ShowAnalogTimer();
        base.Active();
        state = CarouselState.Seat;
        (Leaps, Turns) = (0, 0);
    }

    public override void Deactive()
    {
        bpc = null;
        pollBackBtn.Active = false;
        Timer.Instance?.HideAnalogTimer();
        // Leaving while the jumper walks home ends its walk before it could stop its steps.
        AudioController.StopSound(Sand, StreamGroup.FX);
        base.Deactive();
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        if (bpc is null && state == CarouselState.Seat)
        {
            if (gesture?.Picked?.FindInParents<BallsPoolCharacter>() is { } picked && customers.Contains(picked))
                Begin(picked);
        }
        else if (Clock.Time > delayTime && state == CarouselState.Play && bpc is not null)
        {
            if (gesture?.Picked is not null)
                bpc.RandomJump();
            else
                bpc.Jump(gesture?.Position ?? Vec2.Zero);
            bpc.JoySound();
            delayTime = Clock.Time + 1;
            Leaps++;
        }
    }

    void Begin(BallsPoolCharacter jumper)
    {
        bpc = jumper;
        StopSelectTime();
        GUIManager.ActiveTicketOnHead(customers, false);
        jumper.JumpInPool();
        // The jump in is the turn's first leap: the next comes a second later at the soonest.
        delayTime = Clock.Time + 1;
        ShowBackButton(10);
        state = CarouselState.Play;
        pollBackBtn.Active = true;
        Turns++;
        Leaps = 0;
        Timer.Instance?.StartAnalogTimer(time, () => StartRoutine(EndPlayroutine()));
        GUIManager.Instance?.ticketsHolder.Active = false;
        TurnOffOtherCustomerColliders(jumper);
    }

    /// <summary>Ends the turn early: the pool's back control calls it.</summary>
    public void EndPlay()
    {
        if (state == CarouselState.Play && bpc is not null)
            StartRoutine(EndPlayroutine());
    }

    IEnumerator EndPlayroutine()
    {
        ParkController.TapAllow = false;
        pollBackBtn.Active = false;
        GUIManager.Instance?.ticketsHolder.Active = true;
        Timer.Instance?.ResetAnalogTimer();
        var jumper = bpc;
        // A turn that ends by the clock and by the back control at once ends once.
        state = CarouselState.Stop;
        if (jumper is not null)
            yield return StartRoutine(jumper.JumpOutPool());
        bpc = null;
        TurnOnAllColliders();
        if (ParkController.ticketCounter <= 0)
        {
            OnExit?.Invoke();
            HideBackButton(false);
            yield break;
        }
        GUIManager.ActiveTicketOnHead(customers, true);
        state = CarouselState.Seat;
        StartSelectTime(5);
        ParkController.TapAllow = true;
    }

    public void TurnOffOtherCustomerColliders(Character c)
    {
        foreach (var customer in customers)
        {
            if (customer != c)
                customer.bc2d?.Enabled = false;
        }
    }

    public void TurnOnAllColliders()
    {
        foreach (var customer in customers)
            customer.bc2d?.Enabled = true;
    }
}

/// <summary>A family member at the ball pool: it jumps in, leaps about the balls by physics, and climbs out and walks back.</summary>
public class BallsPoolCharacter : Character
{
    public const string Balls = "balls_in_poll";

    public float force = 1;
    public required string jumpJoy;

    /// <summary>What rides on the figure in the pool, such as a ring of balls round its middle.</summary>
    public SceneObject? skeletonRoot;

    public Body rb2d = null!;
    public int UpBoost = 300, offsetBoost = 100;
    public int inPoolOrder = 159, outPoolOrder = 149;
    public float screenHalf;

    /// <summary>The figure's drawing, whose order puts it among the balls or behind the pool's wall.</summary>
    public Renderer? mesh;

    /// <summary>In the pool and moved by physics.</summary>
    public bool InPool => !rb2d.IsKinematic;

    protected override void OnCreate()
    {
        base.OnCreate();
        rb2d = Get<Body>();
        mesh ??= Owner.Find<Renderer>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        screenHalf = Screen.Width * 0.5f;
    }

    public void JumpInPool()
    {
        ActiveTicket(false);
        JoySound();
        skeletonRoot?.Active = true;
        rb2d.IsKinematic = false;
        anim.Set(animations.jump, loop: false);
        anim.Queue(animations.idle, loop: false);
        var d = IsFacingLeft ? -1 : 1;
        rb2d.AddForce(new Vec2(d * offsetBoost, UpBoost) * force * 0.5f);
        SetOrder(inPoolOrder);
    }

    public void RandomJump()
    {
        var left = Dice.Fraction() < 0.5f;
        DoJump(new Vec2(left ? -offsetBoost : offsetBoost, UpBoost) * force, left ? Facing.Left : Facing.Right);
    }

    /// <summary>Leaps towards the half of the screen that was touched, but never further towards a wall it is already near.</summary>
    public void Jump(Vec2 towards)
    {
        var left = towards.X < screenHalf;
        var x = Transform.LocalPosition.X;
        if (x > 2.5f)
            left = true;
        else if (x < -2.5f)
            left = false;
        DoJump(new Vec2(left ? -offsetBoost : offsetBoost, UpBoost) * force, left ? Facing.Left : Facing.Right);
    }

    public void DoJump(Vec2 force, Facing lookDir)
    {
        anim.Set(jumpJoy, loop: false);
        anim.Queue(animations.idle, loop: false);
        rb2d.AddForce(force);
        Owner.Faced(lookDir);
    }

    public IEnumerator JumpOutPool()
    {
        ActiveTicket(true);
        StopPhysics();
        skeletonRoot?.Active = false;
        anim.Set(animations.jump, loop: false);
        anim.Queue(animations.move, loop: true);
        Owner.Faced(LookIn(origin));
        yield return Transform.MoveY(origin.Y, 0.5f).With(Ease.InOutBounce);
        SetOrder(outPoolOrder);
        AudioControllerBase.Play(BallsPool.Sand).Group((int)StreamGroup.FX).Loop(true).Start();
        yield return Transform.Move(origin, 1).With(Ease.Linear);
        AudioController.StopSound(BallsPool.Sand, StreamGroup.FX);
        if (flipX)
            LookLeft();
        anim.Set(animations.idle, loop: true);
    }

    protected override void OnDisable()
    {
        Transform.KillTweens();
        StopPhysics();
        skeletonRoot?.Active = false;
        SetOrder(outPoolOrder);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!AudioController.IsSoundPlaying(Balls, StreamGroup.FX))
            AudioController.PlaySound(Balls, StreamGroup.FX, 1, false);
    }

    /// <summary>Out of the pool it goes only where it is sent, and a leap cut short leaves no speed for the next turn.</summary>
    void StopPhysics()
    {
        rb2d.IsKinematic = true;
        rb2d.Velocity = Vec2.Zero;
    }

    void SetOrder(int order) => mesh?.SortOrder = order;
}
