/*
 * Runs a side attraction that one passer-by uses at a time, with a strength tester and a punching
 * bag as the two machines. CrowdController brings someone in through Init, which walks them from
 * outside the view, or through ManualStart, which waits until the machine is in view and puts them
 * straight in place. Both paths meet in ImmediateProcess, which each machine supplies and which
 * ends in CheerAndGo and SetFree. The character field carries the passer-by between these
 * routines, while isFree and isManualStart tell CrowdController.Spawn whether the machine can be
 * given away.
 */
namespace Carousel_v2;

/// <summary>
/// A side attraction of the walkway that passers-by use, one at a time: the passer-by walks up, takes a turn with the machine,
/// cheers, steps back onto the front lane and walks on.
/// </summary>
public abstract class SmallCarousels : Component
{
    public bool isFree = true;
    public bool isManualStart;
    public CrowdCharacter? character;
    public required Tracks carousels;
    Renderer? machine;

    static float FrontLane => CrowdController.pathLines[0];

    /// <summary>The machine is in the view of a camera.</summary>
    public bool IsVisable => (machine ??= carousels.Owner.FindInChildren<Rig>(includeInactive: true) ?? carousels.Owner.FindInChildren<Renderer>(includeInactive: true))?.IsVisible ?? false;

    /// <summary>Someone is taking a turn.</summary>
    public bool IsBusy => !isFree && !isManualStart;

    protected virtual Vec3 StandingPlace(CrowdCharacter c) => Transform.Position;

    /// <summary>
    /// Expects manualDeactive to be set already, as Spawn does; otherwise the passer-by would go
    /// back to the pool if it left the view in mid-turn.
    /// </summary>
    public virtual void Init(CrowdCharacter c)
    {
        (character, isFree) = (c, false);
        var camera = Camera.Main;
        // With the right edge at 10, a machine at 4 is approached from 11, facing left; one at 10
        // or beyond is approached from outside the left edge.
        if (camera.GetRight() - Transform.Position.X > 0)
        {
            c.Transform.Position = (camera.GetRight() + 1, FrontLane, FrontLane);
            c.LookLeft();
        }
        else
        {
            c.Transform.Position = (camera.GetLeft() - 1, FrontLane, FrontLane);
            c.LookRight();
        }
        StartRoutine(Process());
    }

    public void ManualStart(CrowdCharacter c)
    {
        (character, isFree, isManualStart) = (c, false, true);
        StartRoutine(ManualStart());
    }

    protected virtual IEnumerator ManualStart()
    {
        // During this wait isManualStart is still true, which keeps Spawn away and IsBusy false.
        while (!IsVisable)
            yield return null;
        if (character is { } c)
            InitImmediate(c);
        isManualStart = false;
    }

    public virtual void InitImmediate(CrowdCharacter c)
    {
        c.Transform.Position = StandingPlace(c);
        c.ManualActive();
        StartRoutine(ImmediateProcess());
    }

    protected virtual IEnumerator Process()
    {
        if (character is not { } c)
            yield break;
        c.SetAnimation(CrowdCharacter.Walk, true);
        var target = StandingPlace(c);
        var distance = (target - c.Transform.Position).Length;
        // The duration is distance over speed: 6 units at 1.2 take 5 seconds. The floor of 0.1
        // keeps a speed of zero from dividing by zero.
        yield return c.Transform.Move(target, distance / Math.Max(c.Speed, 0.1f)).With(Ease.Linear);
        c.LookRight();
        yield return StartRoutine(ImmediateProcess());
    }

    /// <summary>
    /// An override has to finish with CheerAndGo, because that leads to SetFree; without it the
    /// machine stays taken until Deactive.
    /// </summary>
    protected abstract IEnumerator ImmediateProcess();

    protected IEnumerator GoOutRutine()
    {
        if (character is not { } c)
            yield break;
        c.SetAnimation(CrowdCharacter.Walk, true);
        yield return c.Transform.Move((c.Transform.Position.X, FrontLane, FrontLane), 0.5f).With(Ease.Linear);
    }

    protected IEnumerator CheerAndGo()
    {
        if (character is { } c)
            yield return Wait.Seconds(c.Joy());
        yield return StartRoutine(GoOutRutine());
        SetFree();
    }

    public void SetFree()
    {
        if (character is not { } c)
            return;
        if (c.IsVisible)
        {
            // Cleared so that leaving the view later returns the passer-by to the pool; key 1 then
            // starts a CrowdMove from where it stands.
            c.manualDeactive = false;
            c.Init(1, c.Transform.Position);
            // isFree follows after a delay, so for that time Spawn still passes this machine over
            // although character is already null.
            Zelq.DelayedCallHandler.Invoke(null, () => isFree = true, 1);
        }
        else
        {
            // Out of view there is no walk to show: the passer-by goes through Deactive and
            // onInvisible to CrowdController.PushPool at once.
            c.ManualDeactive();
            isFree = true;
        }
        character = null;
    }

    /// <summary>The crowd is cleared: whoever is at the machine goes back to the pool, and a turn still to come is given up.</summary>
    public virtual void Deactive()
    {
        StopAllRoutines();
        if (character is { } c)
        {
            c.Transform.KillTweens();
            c.ManualDeactive();
        }
        (isFree, isManualStart, character) = (true, false, null);
    }

    protected static bool Heads() => Dice.Fraction() > 0.5f;
}

/// <summary>The strength tester: a swing of the hammer sends the puck up the pole.</summary>
public class Hummer : SmallCarousels
{
    public const string Ready = "hummer_CatPapa_idle", Hold = "hummer_CatPapa_idle_1", Weak = "hummer_CatPapa_idle_2",
        Strong = "hummer_CatPapa_idle_3";
    public const string MachineIdle = "animation_hummer_idle", MachineWeak = "animation_hummer_idle_2", MachineStrong = "animation_hummer_idle_3";

    public Dictionary<CrowdCharacter.CharacterType, float> offsets = new()
    {
        [CrowdCharacter.CharacterType.Child] = 0.9f,
        [CrowdCharacter.CharacterType.Female] = 0.5f,
        [CrowdCharacter.CharacterType.Male] = 0.5f,
    };

    [Plays(MachineIdle, MachineWeak, MachineStrong)]
    public Tracks Machine => carousels;

    [Plays(Hold, Weak, Strong)]
    Tracks? RiderPlays => character?.anim;

    /// <summary>
    /// A machine at x 4 puts a child at 4.9 and an adult at 4.5. Each CharacterType needs an entry
    /// in offsets, as a missing key throws.
    /// </summary>
    protected override Vec3 StandingPlace(CrowdCharacter c) => Transform.Position + new Vec3(offsets[c.characterType], 0, 0);

    protected override IEnumerator ImmediateProcess()
    {
        if (character is not { } c)
            yield break;
        yield return Wait.Seconds(c.SetAnimation(Ready, false));
        // One toss picks both the swing and the machine's answer, so a strong swing always gets
        // the strong result.
        var strong = Heads();
        var swing = c.anim.Set(strong ? Strong : Weak, loop: false);
        c.anim.Queue(Hold, loop: true);
        carousels.Set(strong ? MachineStrong : MachineWeak, loop: false);
        carousels.Queue(MachineIdle, loop: true);
        yield return Wait.Seconds(swing.Length);
        yield return StartRoutine(CheerAndGo());
    }
}

/// <summary>The punching bag: a kick or a punch, and the bag swings.</summary>
public class PunchBag : SmallCarousels
{
    public const string Kick = "RaccoonSon_karate_2", Punch = "punching_bag_2_LeoPapa", After = "Idle_1";
    public const string BagKicked = "RaccoonSon_karate_2", BagPunched = "animation_punching_bag_2", BagRest = "rest";

    [Plays(BagKicked, BagPunched, BagRest)]
    public Tracks Bag => carousels;

    [Plays(Kick, Punch, After)]
    Tracks? RiderPlays => character?.anim;

    protected override IEnumerator ImmediateProcess()
    {
        if (character is not { } c)
            yield break;
        var kick = Heads();
        var move = c.anim.Set(kick ? Kick : Punch, loop: false);
        c.anim.Queue(After, loop: true);
        carousels.Set(kick ? BagKicked : BagPunched, loop: false);
        carousels.Queue(BagRest, loop: false);
        // The wait follows the passer-by's move, not the bag's; After loops from then on until Joy
        // replaces it.
        yield return Wait.Seconds(move.Length);
        yield return StartRoutine(CheerAndGo());
    }
}
