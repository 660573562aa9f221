/*
 * Keeps a launcher running and judges what reaches the elephant. f_Init stops the old routines,
 * resets the things and starts f_Restart, which after the introduction starts f_PullItem; that
 * throws a thing, waits 2 to 3 seconds and goes on. A thing reports to Arrived: a ball counts
 * towards the win and moves m_NextBall on, another thing leads to f_fall, which begins again
 * through f_Restart. f_End starts the finale once the balls in ml_balls are active, and
 * f_AplodisStop then presses Back.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The juggler: balls must reach the elephant, blue, green and red in turn, and every other thing must be tapped away.</summary>
public class C_Game4 : C_Act
{
    public const string Applause = "applause", Pop = "pop", Caught = "ball-caught", Failure = "juggle-drop";
    /// <summary>
    /// AfterFall leaves room for f_HideBall, which runs 1.5 seconds after a fall; AfterWin gives
    /// the juggling, which starts after 1 second, 4 seconds before Back.
    /// </summary>
    const float LaunchGapMin = 2, LaunchGapMax = 3, AfterFall = 5, AfterWin = 5;

    public static C_Game4? instance { get; private set; }

    public required C_Pers mc_slon;
    public required Camera m_MainCamera;
    public required List<Transform> ml_poins;
    public required List<C_ItemJungler> ml_items;
    public required C_ItemJungler mc_blueBall, mc_greenBall, mc_redBall;
    public required List<SceneObject> ml_balls, ml_ballsJungl;
    [Plays("bravo")]
    public required List<Animator> ml_animArena;
    public required SceneObject mv_wrongAns;

    /// <summary>
    /// One-based place in Balls, from 1 to 3; NextBall takes 1 off.
    /// </summary>
    public int m_NextBall = 1;
    public List<string> _playingSounds = [];

    [Plays("appearance", "slon_idle", "catch", "lose", "isEnd")]
    Animator Elephant => mc_slon.m_anim;

    C_ItemJungler[] Balls => [mc_blueBall, mc_greenBall, mc_redBall];

    /// <summary>The things in flight now, balls among them.</summary>
    public IEnumerable<C_ItemJungler> Flying => Balls.Concat(ml_items).Distinct().Where(thing => thing.IsFlying);

    /// <summary>The ball that the elephant waits for.</summary>
    public C_ItemJungler NextBall => Balls[m_NextBall - 1];

    /// <summary>All three balls are juggled: the act's finale.</summary>
    public bool HasWon => ml_ballsJungl.Any(juggling => juggling.Active);

    public int Juggled => ml_balls.Count(ball => ball.Active);

    protected override me_typeLocation Location => me_typeLocation.Game4;

    public void f_Init()
    {
        // Stopped before the check of the location, so that f_Init ends the launches even when
        // another act is in front.
        StopRoutine(nameof(f_Restart));
        StopRoutine(nameof(f_PullItem));
        _playingSounds = [];
        if (!IsInFront)
            return;
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera);
        m_NextBall = 1;
        InitAll();
        Elephant.SetBool("appearance", true);
        CallAfter(nameof(StopApp), 1);
        string[] intro = ["tl - 6", "tl - 4", "tl - 3"];
        _playingSounds.AddRange(intro);
        StartRoutine(f_Restart(AudioController.PlaySound(intro, StreamGroup.VOICE)));
        AudioControllerBase.PlayMusic("Loc2_jugger_music_loop_00", 0.7f);
        AudioController.PlaySound("Loc2_TA_DA_00", StreamGroup.FX);
        AudioController.PlaySound("Loc2_Feerverk_00", StreamGroup.FX);
        // f_fall plays this line later; it is listed now so that StopSounds can cut it off.
        _playingSounds.Add("tl - 7");
    }

    /// <summary>Also cancels the finale's way back, which would otherwise act on wherever the child has gone since.</summary>
    public void StopSounds()
    {
        foreach (var name in _playingSounds)
            AudioControllerBase.StopSound(name);
        CancelCalls(nameof(f_AplodisStop));
        CancelCalls(nameof(f_StartJungl));
        foreach (var fan in ml_animArena)
            fan.SetBool("bravo", false);
    }

    /// <summary>Called by a flying thing when it reaches the elephant.</summary>
    public void Arrived(C_ItemJungler thing)
    {
        if (thing.m_typeItem == me_itemJungler.Item)
        {
            // Cleared before f_fall, which shows m_ballFall for whatever still has m_isPull set,
            // so the thing that arrived is left out.
            thing.m_isPull = false;
            m_NextBall = 1;
            f_fall();
            Elephant.SetBool("lose", true);
        }
        else
        {
            AudioController.PlaySound(Caught, StreamGroup.FX);
            if (thing.m_ball is not null)
                thing.m_ball.Active = true;
            Elephant.SetBool("catch", true);
            // Needs m_ball shown above, since f_End looks for a ball in ml_balls that is still
            // inactive; called earlier, it would miss the last catch.
            f_End();
            // Goes 1, 2, 3 and round again: 2 % 3 + 1 = 3 and 3 % 3 + 1 = 1.
            m_NextBall = m_NextBall % 3 + 1;
        }
        CallAfter(nameof(f_stopAnim), 0.5f);
    }

    public void f_fall()
    {
        StopRoutine(nameof(f_PullItem));
        // Comes before the new sounds: the line played next is in _playingSounds and would be cut
        // off at once.
        StopSounds();
        AudioController.PlaySound(Failure, StreamGroup.FX);
        AudioController.PlaySound("tl - 7", StreamGroup.VOICE);
        // m_isPull is read before f_End is called on the things, so the filter still sees what was
        // in flight.
        foreach (var thing in Things.Where(thing => thing.m_isPull && thing.m_ballFall is not null))
            thing.m_ballFall!.Active = true;
        foreach (var thing in Things)
            thing.f_End();
        CallAfter(nameof(f_HideBall), 1.5f);
        StartRoutine(f_Restart(AfterFall));
    }

    public void f_End()
    {
        if (ml_balls.Any(ball => !ball.Active))
            return;
        StopRoutine(nameof(f_PullItem));
        Elephant.SetBool("isEnd", true);
        AudioController.PlaySound(Applause, StreamGroup.FX);
        foreach (var fan in ml_animArena)
            fan.SetBool("bravo", true);
        CallAfter(nameof(f_AplodisStop), AfterWin);
        CallAfter(nameof(f_StartJungl), 1);
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        if (!Pointer.WasPressed || PickTagged(m_MainCamera, "item")?.Find<C_ItemJungler>() is not { } tapped)
            return;
        AudioController.PlaySound(Pop, StreamGroup.FX);
        tapped.f_Click();
        mv_wrongAns.Transform.Position = PointerIn(m_MainCamera, mv_wrongAns.Transform.Position.Z);
        mv_wrongAns.Active = true;
        CallAfter(nameof(f_StopSalut), 0.5f);
    }

    /// <summary>
    /// Distinct because a ball may also stand in ml_items, and would otherwise be set up or ended
    /// twice.
    /// </summary>
    IEnumerable<C_ItemJungler> Things => ml_items.Concat(Balls).Distinct();

    void InitAll()
    {
        foreach (var thing in Things)
            thing.f_Init();
        foreach (var juggling in ml_ballsJungl)
            juggling.Active = false;
    }

    void StopApp()
    {
        Elephant.SetBool("appearance", false);
        Elephant.SetBool("slon_idle", true);
    }

    void f_stopAnim()
    {
        Elephant.SetBool("catch", false);
        Elephant.SetBool("lose", false);
    }

    void f_StopSalut() => mv_wrongAns.Active = false;

    void f_HideBall()
    {
        foreach (var thing in Things.Where(thing => thing.m_ballFall is not null))
            thing.m_ballFall!.Active = false;
    }

    void f_StartJungl()
    {
        foreach (var thing in Things)
            thing.f_End();
        foreach (var juggling in ml_ballsJungl)
            juggling.Active = true;
    }

    void f_AplodisStop()
    {
        foreach (var fan in ml_animArena)
            fan.SetBool("bravo", false);
        C_Menu.instance?.f_Click(me_ButtonType.Back);
    }

    IEnumerator f_Restart(float delay)
    {
        yield return Wait.Seconds(delay);
        InitAll();
        // Stopping first keeps a second launcher from running beside the new one.
        StopRoutine(nameof(f_PullItem));
        m_NextBall = 1;
        StartRoutine(f_PullItem());
    }

    /// <summary>
    /// Each Ball entry in ml_items stands for the ball now due, so the number of such entries sets
    /// its share. With two Ball entries and three others, none in flight, two of five candidates
    /// are that ball; once it is in flight, the three others remain.
    /// </summary>
    IEnumerator f_PullItem()
    {
        while (true)
        {
            // Picking again while the pick is in the air is picking among those that are not; when none is left, this launch is skipped.
            var candidates = ml_items.Select(entry => entry.m_typeItem == me_itemJungler.Ball ? NextBall : entry)
                .Where(thing => !thing.m_isPull).ToList();
            if (candidates.Count > 0)
                Dice.Pick(candidates).f_Pull(ml_poins[Dice.Between(0, ml_poins.Count)].Position, this);
            yield return Wait.Seconds(Dice.Between(LaunchGapMin, LaunchGapMax));
        }
    }
}
