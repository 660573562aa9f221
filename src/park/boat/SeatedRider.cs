using Zelq;

namespace Carousel_v2.Boat;

/// <summary>A family member who rides sitting, in the swing boat or a cage of the wheel: it laughs when the ride leans far, and moves a little now and then.</summary>
public class SeatedRider : Character
{
    public const string Laugh = "laugh-sit";

    /// <summary>What a rider of the wheel does now and then while it turns.</summary>
    public static readonly string[] WheelIdles = ["wave-sit", "cheer-sit", "look-sit", "clap-sit"];

    float laughingUntil = float.NegativeInfinity;
    Vec3 restScale = Vec3.One;

    [Plays(Laugh, "wave-sit", "cheer-sit", "look-sit", "clap-sit")]
    public Tracks rideMoves => anim;

    /// <summary>How many times it has laughed on this visit.</summary>
    public int Laughs { get; private set; }

    public bool IsLaughing => Clock.Time < laughingUntil;

    protected override void OnCreate()
    {
        base.OnCreate();
        restScale = Transform.LocalScale with { X = MathF.Abs(Transform.LocalScale.X) };
    }

    /// <summary>Shrinks it to that share of its size, keeping the way it faces: a cage has less room than a bench.</summary>
    public Tween Shrink(float share, float seconds) => Transform.Scale(Transform.LocalScale * share, seconds).With(Ease.InOutSine);

    /// <summary>A laugh that is still going on is not started again, so a long lean gives one laugh.</summary>
    public void Laught(bool withSound)
    {
        if (IsLaughing)
            return;
        if (withSound)
            JoySound();
        anim.Set(Laugh, loop: false);
        anim.Queue(animations.sit, loop: true);
        laughingUntil = Clock.Time + anim.LengthOf(Laugh) + 1.5f;
        Laughs++;
    }

    public void FerrisWheelRandom()
    {
        anim.Set(Dice.Pick(WheelIdles), loop: false);
        anim.Queue(animations.sit, loop: true);
    }

    public override void ResetAll(Transform parent)
    {
        base.ResetAll(parent);
        Transform.LocalScale = restScale with { X = Transform.LocalScale.X < 0 ? -restScale.X : restScale.X };
        (laughingUntil, Laughs) = (float.NegativeInfinity, 0);
    }

    /// <summary>Laughs on every rider who sits.</summary>
    public static void DrakkarLaught(IEnumerable<Character> riders, bool withSound)
    {
        foreach (var rider in riders)
        {
            if (rider is SeatedRider { inCarousel: true } seated)
                seated.Laught(withSound);
        }
    }

    /// <summary>One paused looping timer of 3 to 9 s for each rider who sits, which plays one of its idles when it runs out.</summary>
    public static List<Timer.HiddenTimer> FerrisWheelRandom(IEnumerable<Character> riders)
    {
        var timers = new List<Timer.HiddenTimer>();
        foreach (var rider in riders)
        {
            if (rider is not SeatedRider { inCarousel: true } seated)
                continue;
            var timer = Timer.StartHiddenTimer(3, 9, seated.FerrisWheelRandom).Loop(true).Pause();
            timer.currentTime = Dice.Between(3f, 9f);
            timers.Add(timer);
        }
        return timers;
    }
}
