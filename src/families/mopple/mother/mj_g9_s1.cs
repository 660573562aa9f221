/*
 * Leads the party from balloons to lights to guests, with the player's taps counted only in the
 * middle part. After Tilsa's line the scene hands over to bow_the_balloon_script and rests until
 * StartTurnOnGarland is called, which has the father ask for the lights and then opens the cords
 * to touch. Each cord goes through OnTouchStart and MopplePapaSay_1, which share garlands_count.
 * The third brings in the guests through MopplePapaIdle and MamaEnter, and from there timers and
 * the mother's line run on to the next scene.
 */
using Zelq;
using Zelq.Audio;

/// <summary>
/// The party room: the father blows up three balloons for the walls, the child switches on three strings of lights, and then the
/// mother and the grandparents come in to a shower of balloons.
/// </summary>
public class mj_g9_s1 : TouchSubscriber
{
    public const int Cords = 3;

    const float HelpEvery = 10;

    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_grandpa, Mopple_grandma;

    [Plays("idle_talk", "exit", "joy")]
    public required Animator Tilsa_anim;

    [Plays("walk", "exit", "joy")]
    public required Animator Dezuzi_anim;

    [Plays("walk", "exit", "idle_talk", "laugh")]
    public required Animator Mopple_mama_anim;

    [Plays("idle_talk", "exit", "laugh")]
    public required Animator Mopple_papa_anim;

    [Plays("walk", "exit", "laugh")]
    public required Animator Mopple_grandpa_anim, Mopple_grandma_anim;

    public required Camera _camera;
    public required BowTheBalloon bow_the_balloon_script;
    /// <summary>
    /// Stays false until the father has finished asking, so that earlier taps light nothing.
    /// </summary>
    public bool we_can_turn_on_garlands;

    /// <summary>Lit by the cords "cord_1", "cord_2" and "cord_3", in that order.</summary>
    public required SceneObject[] garlands;

    public int garlands_count;
    public string[] laugh_sounds = ["mv-29", "mv-30", "mv-31"];
    public string[] random_sounds_2 = ["dv-30", "dv-31", "dv-32"];
    public required HelpFingerController _helpFingerLights;

    public static mj_g9_s1 instance { get; private set; } = null!;

    /// <summary>A tap on a cord lights its string now.</summary>
    public bool WaitsForCord => we_can_turn_on_garlands && garlands_count < Cords;

    public bool HasEnded { get; private set; }

    public void BlowTheBalloon() => bow_the_balloon_script.BlowTheBalloon();

    public void CameraZoomIn()
    {
        _camera.Zoom(4, 1);
        _camera.Transform.Move((-3, -1.6f, -10), 1);
    }

    public void CameraZoomOut()
    {
        _camera.Zoom(6, 1);
        _camera.Transform.Move((0, -0.25f, -10), 1);
    }

    public void StartTurnOnGarland()
    {
        Mopple_papa_anim.Trigger("idle_talk");
        var seconds = AudioController.PlaySound("dv-29", StreamGroup.VOICE);
        CallAfter(nameof(TurnOnTheBacklightGarlands), seconds);
        // The help repeats the same request, so it starts a second after the first one ends. With
        // a 3 s recording, cords work from 3 s and help comes at 4 s, 14 s, 24 s and so on until a
        // cord restarts the count.
        CallRepeating(nameof(Help_Garlands), seconds + 1, HelpEvery);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => CallAfter(nameof(TilsaSay_1), 0.5f);

    protected override void OnTouchStart(Gesture touch)
    {
        if (!we_can_turn_on_garlands || touch.Picked is not { } picked)
            return;
        // A tap on any picked object hides the finger, not just one on a cord; the repeating help
        // goes on and shows it again.
        _helpFingerLights.HideFinger();
        // The place of the name in this list is the index into garlands, so "cord_2" gives 1 and
        // lights garlands[1]. Other names give -1 and do nothing more.
        if (Array.IndexOf(["cord_1", "cord_2", "cord_3"], picked.Name) is var index and >= 0)
        {
            // The cord goes off with its tap because the count rises by one per tap and doesn't
            // check which cord it was.
            picked.Active = false;
            garlands[index].Active = true;
            MopplePapaSay_1();
        }
    }

    void TilsaSay_1()
    {
        Tilsa_anim.Trigger("idle_talk");
        this.Say("kv-34", then: nameof(StartBlowBalloons));
    }

    void StartBlowBalloons()
    {
        Tilsa_anim.Trigger("exit");
        CallAfter(nameof(BlowTheBalloon), 1);
    }

    void TurnOnTheBacklightGarlands()
    {
        Mopple_papa_anim.Trigger("exit");
        we_can_turn_on_garlands = true;
    }

    void Help_Garlands()
    {
        _helpFingerLights.ShowFinger();
        Mopple_papa_anim.Trigger("idle_talk");
        CallAfter(nameof(Mopple_papa_idle), AudioController.PlaySound("dv-29", StreamGroup.VOICE));
    }

    void Mopple_papa_idle() => Mopple_papa_anim.Trigger("exit");

    void MopplePapaSay_1()
    {
        garlands_count++;
        var seconds = 0f;
        // The first two cords cut off the speech but not the music, bring a random line from the
        // father and put the next help a full 10 s away. The third skips all this and leaves
        // seconds at 0, so the guests come without waiting for a line.
        if (garlands_count < Cords)
        {
            AudioControllerBase.Release(leave_music: true);
            CancelCalls(nameof(Help_Garlands));
            Mopple_papa_anim.Trigger("idle_talk");
            seconds = AudioController.PlaySound(Dice.Pick(random_sounds_2), StreamGroup.VOICE);
            CallRepeating(nameof(Help_Garlands), HelpEvery, HelpEvery);
        }
        CallAfter(nameof(MopplePapaIdle), seconds);
    }

    void MopplePapaIdle()
    {
        Mopple_papa_anim.Trigger("exit");
        if (garlands_count != Cords)
            return;
        // A quick third tap can leave two of these calls waiting, the second cord's at the end of
        // its line and the third's at 0 s. The first to run already sees the full count, so it
        // drops the other, which would bring the guests in twice.
        CancelCalls(nameof(MopplePapaIdle));
        MamaEnter();
    }

    void MamaEnter()
    {
        AdsManager.HideSmallBanner();
        CancelCalls(nameof(Help_Garlands));
        Dezuzi_anim.Trigger("walk");
        Dezuzi.MoveX(1.59f, 3).With(Ease.Linear).Then(() => Dezuzi_anim.Trigger("exit"));
        Tweens.After(1, () => Tilsa.Mirror()).For(this);
        // The mother arrives at 0.4 + 3 = 3.4 s, in time for her line at 4 s. The delays inside
        // count from her start, so the grandmother arrives at 0.4 + 0.4 + 3.2 = 4 s and the
        // grandfather at 4.1 s.
        Tweens.After(0.4f, () =>
        {
            Walk(Mopple_mama_anim, Mopple_mama, 1.6f, 3);
            Tweens.After(0.4f, () => Walk(Mopple_grandma_anim, Mopple_grandma, 6.25f, 3.2f)).For(this);
            Tweens.After(0.5f, () => Walk(Mopple_grandpa_anim, Mopple_grandpa, 5, 3.2f)).For(this);
        }).For(this);
        CallAfter(nameof(MamaSay), 4);
    }

    void MamaSay()
    {
        Mopple_mama_anim.Trigger("idle_talk");
        this.Say("mv-32", then: nameof(EveryoneLaughs));
    }

    void EveryoneLaughs()
    {
        BalloonsController.instance.SpawnBalloons(spawn_from_ceiling: true);
        Mopple_mama_anim.Trigger("exit");
        Tilsa_anim.Trigger("joy");
        Laugh(Mopple_mama_anim, 0.5f);
        Laugh(Mopple_grandma_anim, 0.1f);
        Laugh(Mopple_grandpa_anim, 0.2f);
        Laugh(Mopple_papa_anim, 0.2f);
        Tweens.After(0.3f, () => Dezuzi_anim.Trigger("joy")).For(this);
        // With StartNextScene's 1.5 s the scene is left 2.5 s after the balloons come down; the
        // last laugh starts at 0.5 s.
        CallAfter(nameof(StartNextScene), 1);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 1.5f);

    void LoadNextScene()
    {
        HasEnded = true;
        // Set before the switch, so that the value is in place when the next scene opens.
        GlobalVariables.birthday_id = 5;
        TimedSwitch.To(Scenes.CharacterSelection);
    }

    /// <summary>
    /// Gives each figure its own delay so that the laughs don't start as one; the sounds are drawn
    /// separately, so two figures may get the same one.
    /// </summary>
    void Laugh(Animator who, float after) => Tweens.After(after, () =>
    {
        who.Trigger("laugh");
        AudioController.PlaySound(Dice.Pick(laugh_sounds), StreamGroup.VOICE);
    }).For(this);

    static void Walk(Animator who, Transform figure, float to, float seconds)
    {
        who.Trigger("walk");
        figure.MoveX(to, seconds).With(Ease.Linear).Then(() => who.Trigger("exit"));
    }
}
