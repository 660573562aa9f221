/*
 * Runs the slide, where a tap picks a rider, later taps send it on, and three finished slides end
 * the visit. SlideController.OnTouchStart sorts taps by state: in Seat a tap picks a rider, in
 * Play it goes to that rider's Next. The controller's Slideroutine waits for the rider's own
 * Slideroutine, which pauses in WaitForTap until Next sets isNext. SlideFather replaces the
 * rider's routine with one that needs more taps. The shared ParkController.TapAllow is turned off
 * in WalkOff and turned on again by the controller, so the two routines depend on each other.
 */
using Zelq;
using Zelq.Audio;

namespace Carousel_v2.Slide;

/// <summary>The slide: a tapped family member climbs up and waits at the top, and a tap sends it down. Three slides end the visit.</summary>
public class SlideController : CarouselBase
{
    public SlideCharacter? currentCustomer;
    public int _countCustomers;

    /// <summary>A slider waits at the top for the tap that sends it on.</summary>
    public bool WaitsAtTop => state == CarouselState.Play && currentCustomer is { isNextAllow: true } && ParkController.TapAllow;

    public int Slides => _countCustomers;

    public override void Active()
    {
        _countCustomers = 0;
        currentCustomer = null;
        state = CarouselState.Seat;
        base.Active();
    }

    public override void Deactive()
    {
        currentCustomer = null;
        // A visit can end in mid-climb, before StopLoop is reached, and the looped steps would
        // then play on.
        foreach (var sound in (string[])["step_sand", "step", "slide"])
            AudioController.StopSound(sound, StreamGroup.FX);
        base.Deactive();
    }

    /// <summary>One press moves a slider on by one step: only the first frame of a touch counts.</summary>
    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        // Next ignores a press unless the rider is waiting, so presses during the climb or the
        // slide are not saved up.
        if (currentCustomer is not null && state == CarouselState.Play)
            currentCustomer.Next();
        else if (state == CarouselState.Seat && TappedRider<SlideCharacter>(gesture) is { } picked)
        {
            currentCustomer = picked;
            StartRoutine(Slideroutine(picked));
        }
    }

    IEnumerator Slideroutine(SlideCharacter sc)
    {
        state = CarouselState.Play;
        sc.Action();
        yield return StartRoutine(sc.Slideroutine());
        _countCustomers++;
        currentCustomer = null;
        if (_countCustomers == 3)
        {
            state = CarouselState.None;
            ParkController.TapAllow = false;
            OnExit?.Invoke();
        }
        else
        {
            state = CarouselState.Seat;
            // WalkOff left taps off, and without this nobody could be picked next. After the third
            // slide they stay off.
            ParkController.TapAllow = true;
        }
    }
}

/// <summary>A family member on the slide: ladder, top, slide, and off.</summary>
public class SlideCharacter : Character
{
    protected const float WalkTime = 0.5f, ClimbTime = 1.5f, SlideTime = 2.7f, OffTime = 0.6f;
    protected const string Sand = "step_sand", Step = "step", Whoosh = "slide";

    public required string climb, slide;
    public required Transform startClimb, endClimb, startPoint, middlePoint, endPoint, end;
    public bool isNext, isNextAllow, startPlay = true;

    /// <summary>Waits at the top of the slide for a tap.</summary>
    public bool WaitsForTap => isNextAllow;

    public void Action()
    {
        if (isNextAllow && startPlay)
            (startPlay, isNext, isNextAllow) = (false, false, false);
    }

    public void Next()
    {
        // Closing isNextAllow together with the press makes a second press do nothing until the
        // next WaitForTap.
        if (isNextAllow)
            (isNext, isNextAllow) = (true, false);
    }

    public override void ResetAll(Transform parent)
    {
        base.ResetAll(parent);
        (isNext, isNextAllow, startPlay) = (false, false, true);
        ActiveTicket(true);
    }

    protected static void Loop(string sound) => AudioControllerBase.Play(sound).Group((int)StreamGroup.FX).Loop(true).Start();

    protected static void StopLoop(string sound) => AudioController.StopSound(sound, StreamGroup.FX);

    protected IEnumerator Walk(Transform to, float seconds)
    {
        yield return Transform.Move(to.Position, seconds).With(Ease.Linear);
    }

    /// <summary>
    /// Takes 2.5 seconds in all: 0.5 to the ladder, 1.5 up it and 0.5 to the start of the slide.
    /// The Step sound covers the last two parts.
    /// </summary>
    protected IEnumerator Climb()
    {
        Move();
        Loop(Sand);
        yield return Walk(startClimb, WalkTime);
        StopLoop(Sand);
        anim.Set(climb, loop: true);
        Loop(Step);
        yield return Walk(endClimb, ClimbTime);
        Move();
        yield return Walk(startPoint, WalkTime);
        StopLoop(Step);
    }

    protected IEnumerator WaitForTap()
    {
        isNextAllow = true;
        yield return Wait.Until(() => isNext);
        // The press is used up here, so that a later WaitForTap, as in SlideFather, waits for a
        // new one.
        isNext = false;
    }

    protected IEnumerator SlideDown()
    {
        anim.Set(slide, loop: false);
        AudioControllerBase.Play(Whoosh).Group((int)StreamGroup.FX).Start();
        // The path begins where the rider stands, not at a fixed marker, so the rider must have
        // reached startPoint first.
        yield return Transform.MoveAlong([Transform.Position, middlePoint.Position, endPoint.Position], SlideTime, PathShape.Curved)
            .With(Ease.InOutSine);
        anim.Set(animations.idle, loop: true);
    }

    protected IEnumerator WalkOff()
    {
        ParkController.TapAllow = false;
        yield return Wait.Seconds(Joy());
        (startPlay, isNext, isNextAllow) = (false, false, false);
        Move();
        Loop(Sand);
        yield return Walk(end, OffTime);
        StopLoop(Sand);
        Idle();
        Flip();
    }

    public virtual IEnumerator Slideroutine()
    {
        bc2d?.Enabled = false;
        ActiveTicket(false);
        inCarousel = true;
        yield return Wait.Seconds(Joy());
        yield return Climb();
        Idle();
        yield return WaitForTap();
        if (Name == Player.Mopple)
            AudioControllerBase.Play("wow1").Group((int)StreamGroup.FX).Start();
        else
            JoySound();
        yield return SlideDown();
        yield return WalkOff();
    }
}

/// <summary>The father is afraid of the slide: twice he backs away from the edge before he goes down.</summary>
public class SlideFather : SlideCharacter
{
    const float BackAway = 0.6f;

    public string scared = "trusit";

    /// <summary>How many times he has backed away on this visit.</summary>
    public int Frights { get; private set; }

    /// <summary>
    /// Three taps bring him down: the first starts one fright, the second ends it and starts
    /// another, and the third ends that one, when Frights reaches 2 and the loop stops.
    /// </summary>
    public override IEnumerator Slideroutine()
    {
        bc2d?.Enabled = false;
        inCarousel = true;
        Frights = 0;
        yield return Climb();
        Idle();
        yield return WaitForTap();
        // Backing away is given the length of the scared animation, so the two end together unless
        // a tap comes sooner.
        var length = anim.LengthOf(scared);
        while (Frights < 2)
        {
            anim.Set(scared, loop: false);
            anim.Queue(animations.idle, loop: true);
            var backing = Transform.MoveX(Transform.Position.X - BackAway, length).With(Ease.Linear);
            yield return WaitForTap();
            // Walking forward again ends the backing move, which nothing waited for.
            backing.Kill();
            Move();
            // Brings him back to the same spot however far he had backed, so the two retreats do
            // not add up and the slide starts from the top.
            yield return Walk(startPoint, 0.2f);
            Frights++;
        }
        Idle();
        yield return Wait.Seconds(0.2f);
        yield return SlideDown();
        yield return WalkOff();
    }
}
