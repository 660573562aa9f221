/*
 * Runs three rounds of blowing up a balloon and hanging it, and leaves the camera and the garland
 * to mj_g9_s1. BlowTheBalloon starts a round; PauseAnimator stops the clip, and the end of Tilsa's
 * line opens we_can_blow for one tap, which BlowOn uses up. TilseBeretSharik raises
 * current_balloon_id as she takes the balloon, and the chain from LeoSay_1 ends by opening
 * we_can_place_the_balloon. A tap or a drag then ends in TakePlace, which counts the balloon and
 * calls on mj_g9_s1 again. The two flags keep blowing and hanging apart, and the shared index
 * decides the colour in both.
 */
using System.Numerics;
using Varnel;
using Zelq;
using Zelq.Audio;

/// <summary>
/// The father blows up three balloons: his blowing clip pauses where he waits for a tap, and each tap blows on. Tilsa takes each
/// balloon, and the child hangs it on a free place on the wall, by a tap on the place or by dragging it out of her hand.
/// </summary>
public class BowTheBalloon : TouchSubscriber
{
    public const int Balloons = 3, Pauses = 4;

    const string FreePlace = "pencil", HandBalloon = "balloon";
    const float HelpEvery = 10;

    [Plays("idle_talk", "exit", "tilse_beret_sharik", "tilse_idle_sharik_talk", "tilse_idle_sharik")]
    public required Animator Tilsa_anim;

    [Plays("dostaet_shar", "idle_talk", "exit")]
    public required Animator Mopple_papa_anim;

    /// <summary>Pauses of the clip for the balloon being blown.</summary>
    public int pause_count;

    /// <summary>The balloon being blown, 0 to 2; 3 once the last is in Tilsa's hand.</summary>
    public int current_balloon_id;

    public bool we_can_blow, we_can_place_the_balloon;
    public required Color[] balloons_color;

    /// <summary>The balloon at his lips, and those in Tilsa's hand.</summary>
    public required SpriteRenderer[] balloons_in_animation;

    public required SceneObject ballon_in_Tilsa_hand, ballon_in_Tilsa_hand_2;
    public SceneObject? ballon_than_we_drag;
    public required Template ballon_instance;
    public required FingerHelp _finger;

    [Plays("Click")]
    Animator FingerPlays => _finger._animator;

    public required UiSlider _slider;
    public required HelpFingerController _helpFingerBalloons;

    /// <summary>A tap anywhere blows now.</summary>
    public bool WaitsForBlow => we_can_blow;

    /// <summary>A free place on the wall takes the balloon in Tilsa's hand now.</summary>
    public bool WaitsForPlace => we_can_place_the_balloon && current_balloon_id is > 0 and <= Balloons && !BalloonIsHung;

    /// <summary>Balloons on the wall.</summary>
    public int Hung => hung;

    /// <summary>Where a balloon may still go.</summary>
    public IReadOnlyList<Transform> FreePlaces => _helpFingerBalloons._listTargets;

    /// <summary>
    /// Compares two counts: when Tilsa takes the first balloon, 0 are hung against 1 taken, so a
    /// place is wanted; hanging it makes 1 against 1, and this stays true until she takes the next.
    /// </summary>
    bool BalloonIsHung => hung >= current_balloon_id;

    int hung;

    public void BlowTheBalloon()
    {
        // Has to come before the colours are read: the index runs from 0 to 2 for blowing, and at
        // 3 there is no balloon left, so the garland is started instead.
        if (current_balloon_id == Balloons)
        {
            mj_g9_s1.instance.StartTurnOnGarland();
            return;
        }
        mj_g9_s1.instance.CameraZoomIn();
        Mopple_papa_anim.Trigger("dostaet_shar");
        pause_count = 0;
        _slider.Owner.Active = true;
        _slider.Value = 0;
        foreach (var renderer in balloons_in_animation)
            renderer.Color = balloons_color[current_balloon_id];
        we_can_place_the_balloon = false;
    }

    public void PauseAnimator()
    {
        Mopple_papa_anim.Speed = 0;
        // The count starts from 0 for each balloon, so each gets the fuller help with the finger
        // at its first pause and the short one at later pauses.
        if (++pause_count == 1)
            Tilsa_Say_1();
        else
            Tilsa_Say_2();
    }

    public void Blow() => AudioController.PlaySound("sharik", StreamGroup.FX);

    public void PlayAnimator() => Mopple_papa_anim.Speed = 1;

    public void TilseBeretSharik()
    {
        Tilsa_anim.Trigger("tilse_beret_sharik");
        // From here the balloon in her hand has the colour at current_balloon_id - 1: the first is
        // blown with index 0, the count becomes 1, and Hang reads 0 again.
        current_balloon_id++;
    }

    public void LeoSay_1() => CallAfter(nameof(LeoSay_2), 1);

    protected override void OnTouchStart(Gesture touch)
    {
        if (we_can_blow)
        {
            BlowOn();
            return;
        }
        if (we_can_place_the_balloon && touch.Picked is { Tag: FreePlace } place)
        {
            HideHandBalloons();
            // The place must still exist here, for its position and rotation are read; TakePlace
            // destroys it.
            Hang(ballon_instance.Spawn(at: place.Transform.Position), place.Transform.Rotation);
            TakePlace(place);
        }
    }

    protected override void OnDragStart(Gesture touch)
    {
        if (!we_can_place_the_balloon || touch.Picked is not { Tag: HandBalloon })
            return;
        HideHandBalloons();
        ballon_than_we_drag = ballon_instance.Spawn(at: ballon_in_Tilsa_hand.Transform.Position);
        Hang(ballon_than_we_drag, ballon_in_Tilsa_hand.Transform.Rotation);
    }

    protected override void OnDrag(Gesture touch)
    {
        if (ballon_than_we_drag is { } dragged)
            dragged.Transform.Position = touch.WorldPosition;
    }

    protected override void OnDragEnd(Gesture touch)
    {
        if (ballon_than_we_drag is not { } dragged)
            return;
        ballon_than_we_drag = null;
        // What lies under the finger at release decides. On a free place the balloon stays where
        // it was let go, with no snapping to the place; elsewhere it is destroyed, the hand shows
        // its balloons again, and the place and the count are untouched, so the child can try
        // again.
        if (Physics.At(touch.WorldPosition) is { Owner: { Tag: FreePlace } place })
        {
            var copy = dragged.Copy(at: dragged.Transform.Position);
            copy.Transform.Rotation = dragged.Transform.Rotation;
            dragged.Destroy();
            TakePlace(place);
            return;
        }
        dragged.Destroy();
        ballon_in_Tilsa_hand.Active = ballon_in_Tilsa_hand_2.Active = true;
    }

    void BlowOn()
    {
        _finger.Owner.Active = false;
        Mopple_papa_anim.Speed = 1;
        we_can_blow = false;
        CancelCalls(nameof(Help_Blow));
        // Four taps fill the bar: 0.25, 0.5, 0.75, 1. A quarter is exact in floating point, so the
        // fourth sum reaches 1 and hides the slider.
        _slider.Value += 1f / Pauses;
        if (_slider.Value >= 1)
            _slider.Owner.Active = false;
    }

    void Hang(SceneObject balloon, Quaternion rotation)
    {
        balloon.Transform.Rotation = rotation;
        balloon.Get<SpriteRenderer>().Color = balloons_color[current_balloon_id - 1];
    }

    void HideHandBalloons()
    {
        _helpFingerBalloons.HideFinger();
        ballon_in_Tilsa_hand.Active = ballon_in_Tilsa_hand_2.Active = false;
    }

    void TakePlace(SceneObject place)
    {
        hung++;
        // The help finger's list loses the place before the place is destroyed, so no destroyed
        // target is left in it.
        _helpFingerBalloons.RemoveIndexByTransform(place.Transform);
        place.Destroy();
        mj_g9_s1.instance.BlowTheBalloon();
        Tilsa_anim.Trigger("exit");
    }

    void Tilsa_Say_1()
    {
        Tilsa_anim.Trigger("idle_talk");
        var seconds = AudioController.PlaySound("kv-35", StreamGroup.VOICE);
        CallAfter(nameof(TilsaIdle), seconds);
        CallAfter(nameof(SetWeCanBlow), seconds);
        CallAfter(nameof(ShowFingerOnBalloon), seconds + 1);
        // Hanging the previous balloon hid these, so they are switched on again for the new one.
        ballon_in_Tilsa_hand.Active = ballon_in_Tilsa_hand_2.Active = true;
        CallRepeating(nameof(Help_Blow), HelpEvery, HelpEvery);
    }

    void Tilsa_Say_2()
    {
        AudioControllerBase.Release(leave_music: true);
        CallRepeating(nameof(Help_Blow), HelpEvery, HelpEvery);
        Tilsa_anim.Trigger("idle_talk");
        var seconds = AudioController.PlaySound("kv-36", StreamGroup.VOICE);
        CallAfter(nameof(TilsaIdle), seconds);
        CallAfter(nameof(SetWeCanBlow), seconds);
    }

    void Help_Blow()
    {
        Tilsa_anim.Trigger("idle_talk");
        CallAfter(nameof(TilsaIdle), AudioController.PlaySound("kv-35", StreamGroup.VOICE));
    }

    void TilsaIdle() => Tilsa_anim.Trigger("exit");

    void SetWeCanBlow() => we_can_blow = true;

    void ShowFingerOnBalloon()
    {
        _finger.Owner.Active = true;
        _finger._animator.Play("Click");
    }

    void LeoSay_2()
    {
        Mopple_papa_anim.Trigger("idle_talk");
        CallAfter(nameof(CameraZoomOut), AudioController.PlaySound(current_balloon_id == 1 ? "dv-26" : "dv-28", StreamGroup.VOICE));
    }

    void CameraZoomOut()
    {
        Mopple_papa_anim.Trigger("exit");
        mj_g9_s1.instance.CameraZoomOut();
        CallAfter(nameof(Tilsa_Say_3), 1);
    }

    void Tilsa_Say_3()
    {
        Tilsa_anim.Trigger("tilse_idle_sharik_talk");
        _helpFingerBalloons.ShowFinger();
        CallAfter(nameof(TilsaIdleSharik), AudioController.PlaySound("kv-37", StreamGroup.VOICE));
    }

    void TilsaIdleSharik()
    {
        Tilsa_anim.Trigger("tilse_idle_sharik");
        // Only now, when her line is over, can a tap or a drag hang the balloon, though the help
        // finger was asked for at the line's start.
        we_can_place_the_balloon = true;
    }
}
