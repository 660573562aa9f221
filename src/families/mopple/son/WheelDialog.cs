/*
 * Takes the player through a repair in two halves, opened by Stage1 and closed by ContinueGame.
 * Stage1 leads through the talk in Stage2 to Stage3, which sends the figures to the pump, and
 * StartJumping then shows the meter. From there each tap passes through TapOnBed and ReleaseJump
 * into bed_slider, while OnFrame picks the wheel's picture from the meter's value. ContinueGame
 * restores the view and walks the figures back, and the father's arrival calls FixedWheel on the
 * car.
 */
using Zelq;

/// <summary>
/// The repair of a broken wheel: the family speaks the first time, Dezuzi and his father go to the pump, the race's buttons fade
/// and the camera comes closer, and each tap on the car pumps. A full meter sends the car back to the race.
/// </summary>
public class WheelDialog : TouchListener
{
    const float PumpValue = 10, FadeTime = 1, CloseY = 2, CloseSize = 4, RaceY = -1.11f, RaceSize = 5;

    static readonly Vec3 dezuziAtPump = (-2.55f, -0.9f, 0), fatherAtPump = (-3.7f, -0.9f, 0);
    static readonly Vec3 dezuziSeat = (-0.93f, -0.26f, 0), fatherSeat = (0.5f, -0.39f, 0);

    [Plays("idle_talk", "exit")]
    public required Animator tilsa;

    [Plays("run", "nasos_idle", "nasos_push", "exit")]
    public required Animator gee;

    [Plays("walk", "exit", "idle_talk")]
    public required Animator dad;

    public required Transform geeTr, dadTr;

    /// <summary>The race canvas; its children 0 and 1 carry the lane buttons.</summary>
    public required UiGroup forRace;

    public required Camera cam;
    public bool isJumping;
    public int pressure;
    public bool isPump, miniGame;
    public required BedSlider bed_slider;
    public required SceneObject pumpButton;
    public required CarController carScript;
    public required SpriteRenderer wheelSprite;

    /// <summary>From flat to full.</summary>
    public required Sprite[] wheelsSprite;

    /// <summary>
    /// Set in Stage2, after Tilsa's line, so the first repair plays both lines and later ones pass
    /// straight through Stage1 and Stage2 to Stage3.
    /// </summary>
    public bool firstTutorDone;

    public static WheelDialog? instance { get; private set; }

    /// <summary>The meter is shown, so a tap on the car pumps.</summary>
    public bool IsPumping => bed_slider.Owner.Active && carScript.isBreakingWheel && !isJumping;

    public void Stage1()
    {
        LaneButtons(interactable: false);
        // Taps reach the pump through this collider, so it is on only from here to ContinueGame.
        Body.Get<Collider>().Enabled = true;
        if (firstTutorDone)
        {
            Stage2();
            return;
        }
        tilsa.Trigger("idle_talk");
        AudioController.PlaySound("kv-53", StreamGroup.VOICE).OnComplete(Stage2);
    }

    public void SetBadWheel() => wheelSprite.Sprite = wheelsSprite[0];

    public void ContinueGame()
    {
        pumpButton.Active = false;
        Body.Get<Collider>().Enabled = false;
        // isPump is set when the father reaches the pump and cleared by MoveToCar. So the way back
        // can't start before he has arrived, nor a second time for the same repair.
        if (!isPump)
            return;
        StartRoutine(Fade(FadeTime, forRace, 0, 1, zoomIn: false));
        MoveToCar();
    }

    /// <summary>No code calls it; it is there for scene events.</summary>
    public void GeeJumpToBed() => TilsaSay_1();

    public void TilsaSay_1()
    {
        AudioController.PlaySound("kv-54", StreamGroup.VOICE);
        CallAfter(nameof(StartJumping), 1);
    }

    public void ReleaseJump()
    {
        AudioController.PlaySound("nasos", StreamGroup.FX);
        // Each pump wakes OnFrame again, which rests once the last picture is shown.
        miniGame = true;
        isJumping = false;
        gee.Trigger("nasos_push");
        bed_slider.AddValue(PumpValue);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked?.Name == "body")
            TapOnBed();
    }

    protected override void OnFrame()
    {
        if (!miniGame)
            return;
        // The cast drops the fraction, and 33, 66 and 80 belong to no band, so they leave the
        // picture as it is. Readings of 30, 40, 70, 80 and 90 give pictures 0, 1, 2, 2 and 3.
        pressure = (int)bed_slider.bed_slider.Value;
        if (pressure <= 32)
            wheelSprite.Sprite = wheelsSprite[0];
        else if (pressure is >= 34 and <= 65)
            wheelSprite.Sprite = wheelsSprite[1];
        else if (pressure is >= 67 and <= 79)
            wheelSprite.Sprite = wheelsSprite[2];
        else if (pressure >= 81)
        {
            wheelSprite.Sprite = wheelsSprite[3];
            miniGame = false;
        }
    }

    /// <summary>
    /// The car's first child. It needs a collider and the name "body", which OnTouchStart looks
    /// for.
    /// </summary>
    Transform Body => carScript.Transform.Children[0];

    void Stage2()
    {
        if (firstTutorDone)
        {
            Stage3();
            return;
        }
        tilsa.Trigger("exit");
        dad.Trigger("idle_talk");
        AudioController.PlaySound("dv-36", StreamGroup.VOICE).OnComplete(Stage3);
        firstTutorDone = true;
    }

    void Stage3()
    {
        gee.Trigger("run");
        geeTr.Mirror();
        // Dezuzi arrives after 1 s and Tilsa's call follows at once, so the meter shows at 2 s;
        // the father arrives at 2.5 s. Each figure is mirrored for the walk and again on arrival,
        // which leaves both facing as before, ready for the way back.
        geeTr.MoveLocal(dezuziAtPump, 1).Then(() =>
        {
            geeTr.Mirror();
            gee.Trigger("nasos_idle");
            TilsaSay_1();
        });
        dad.Trigger("walk");
        dadTr.Mirror();
        dadTr.MoveLocal(fatherAtPump, 2.5f).Then(() =>
        {
            dadTr.Mirror();
            dad.Trigger("exit");
            isPump = true;
        });
        StartRoutine(Fade(FadeTime, forRace, 1, 0, zoomIn: true));
    }

    void StartJumping()
    {
        pumpButton.Active = true;
        bed_slider.Owner.Active = true;
    }

    /// <summary>A pump counts only once the meter shows, so that taps during the talk fill nothing.</summary>
    void TapOnBed()
    {
        if (isJumping || !bed_slider.Owner.Active)
            return;
        // Held until ReleaseJump 0.4 s later, so taps in between are dropped and each stroke adds
        // its value once.
        isJumping = true;
        CallAfter(nameof(ReleaseJump), 0.4f);
    }

    void MoveToCar()
    {
        isPump = false;
        gee.Trigger("exit");
        gee.Trigger("run");
        geeTr.MoveLocal(dezuziSeat, 1).Then(() => gee.Trigger("exit"));
        dad.Trigger("walk");
        // The father has the longer walk, 2.5 s against 1 s, so his arrival restarts the race. By
        // then the 1 s fade and the 1 s zoom after it are over too.
        dadTr.MoveLocal(fatherSeat, 2.5f).Then(() =>
        {
            dad.Trigger("exit");
            carScript.FixedWheel();
            LaneButtons(interactable: true);
        });
    }

    IEnumerator Fade(float duration, UiGroup group, float from, float to, bool zoomIn)
    {
        for (float passed = 0; passed < duration; passed += Clock.Delta)
        {
            group.Alpha = float.Lerp(from, to, passed / duration);
            yield return null;
        }
        // The loop ends before it reaches the full fraction, so the end value is set outright.
        // Only then does the camera move, from size 5 to 4 going in and from 4 to 5 coming out.
        group.Alpha = to;
        yield return Zoom(zoomIn ? CloseY : RaceY, zoomIn ? RaceSize : CloseSize, zoomIn ? CloseSize : RaceSize);
    }

    IEnumerator Zoom(float y, float fromSize, float toSize)
    {
        cam.Transform.MoveY(y, 1).With(Ease.Linear);
        for (float passed = 0; passed < 1; passed += Clock.Delta)
        {
            // The zoom lasts 1 s, like the camera's move beside it, so passed serves as the
            // fraction without a division.
            cam.Size = float.Lerp(fromSize, toSize, passed);
            yield return null;
        }
        cam.Size = toSize;
    }

    void LaneButtons(bool interactable)
    {
        for (int i = 0; i < 2; i++)
            forRace.Transform.Children[i].Get<UiButton>().Interactable = interactable;
    }
}
