/*
 * Runs the gift scene as one long chain in which each step starts the next from a tween, a voice,
 * an animation or a timer. For each box the path is BoxToCenter, taps counted by CheckTouch, the
 * scratch, OpenBox, the flight of the gift and a joy step. The chain rests at the scratch until
 * OpenBox is called. _currentOpenBoxCount says which box is in turn, 0 for the dress and 1 for the
 * sabre, and the first joy step sends the second box through the same path. The second joy step
 * leaves the scene.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// Zude's gift morning: the father and Zur bring two boxes while the gramophone plays, and she wakes. Each box comes to the middle, is
/// tapped open and rubbed free of its wrapping, and its gift flies to her: the dress chosen in the shop, then a sabre.
/// </summary>
public class RZude10_SceneManager : Component
{
    const int FrontOfAll = 500;
    /// <summary>
    /// Shown when the saved dress name is not in the catalogue.
    /// </summary>
    const string DefaultDress = "01";

    public static RZude10_SceneManager instance { get; private set; } = null!;

    public required string _soundGramophone;

    [Plays("Gramophone_play")]
    public required Animator _animatorGramophone;

    public required SceneObject _goParticles;

    [Plays("ClockStop")]
    public required Animator _clockAnimator;

    [Plays("idle_carry")]
    public required Tracks _animatorDad, _animatorZur;

    [Plays("sleep_wake_up_and_pulllying_down", "idle", "joi", "Aunt_Zude_jumps_with_joy_waving_sabre")]
    public required Tracks _animatorZude;

    [Plays("2", "3")]
    public required Tracks _giftBoxDress, _giftBoxWeapon;

    public required Transform _spotDad, _spotZur;
    public required float _moveTime, _standTimeWithMusic;
    public required SkelStaticAnimations.Names _animNameIdleCarry, _animNameZudeWakeUp;
    public required string _voiceMoppleSayAboutGifts;
    public required Transform _spotBox;
    public required float _dressBoxSizeMod, _saberBoxSizeMod, _moveTimeBox;
    public required Transform _goScratcher;
    public required ScratchSettingsController _scratcher;
    public required string _animNameIdle;
    public required Transform _dressBoxTop, _dressBoxMain, _saberBoxTop, _saberBoxMain;
    public required float _boxTopMoveTime;
    public required Transform _spotBoxTops, _spotBoxMains;
    public required float _boxMainMoveTime;
    public required int _maxCountTapOnBox;
    public required string[] _arrSoundTapMore;
    public required string _voiceFingerDrag;
    public required SpriteRenderer _dressFromBox;
    public required Transform _spotDressOnZude;
    public required SpriteRenderer _saberFromBox;
    public required Transform _spotSaberInHand;
    public required float _moveTimeGiftFly;
    public required Transform _spotZude;
    public required string _animNameJoy;
    public required string _voiceGoodDress, _voiceGoodSaber;
    public required SceneObject _confetti;
    public required SkelStaticAnimations.Names _animNameJoyWithNewSaber;
    public required Scenes _nextScene;

    public string _dressName = "";
    /// <summary>
    /// The first counts opened boxes and rises only in OpenBox; the second counts taps on the
    /// present box and must be back at 0 before the next one.
    /// </summary>
    public int _currentOpenBoxCount, _currentTapCount;
    public bool _isActiveTapOnBox;

    /// <summary>A tap anywhere counts on the box in the middle.</summary>
    public bool WaitsForTap => _isActiveTapOnBox;

    /// <summary>The dress has reached Zude.</summary>
    public bool DressHasArrived { get; private set; }

    /// <summary>The dress that the child chose, as the catalogue has it.</summary>
    public string DressName => _dressFromBox.Sprite?.Name ?? "";

    /// <summary>
    /// Right only while a box is waiting or being tapped, because OpenBox moves the count on before
    /// the gift flies.
    /// </summary>
    Tracks CurrentBox => _currentOpenBoxCount == 0 ? _giftBoxDress : _giftBoxWeapon;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        // Has to come before the gramophone starts, so that the sound state remembered is the one
        // from before the scene.
        RecordSilence.Remember();
        _clockAnimator.Play("ClockStop");
        AudioController.PlaySound(_soundGramophone, StreamGroup.FX, 1, loop: true);
        _goParticles.Active = true;
        _animatorGramophone.Trigger("Gramophone_play");
        // Each pass of the loop has its own walker, so each callback stops the right one when its
        // move ends.
        foreach (var (walker, spot) in ((Tracks, Transform)[])[(_animatorDad, _spotDad), (_animatorZur, _spotZur)])
            walker.Transform.Move(spot.Position, _moveTime).With(Ease.Linear).Then(() => walker.Set(_animNameIdleCarry.ToString(), loop: true));
        // Counted from now, so the walk is included: a move of 3 seconds and a stand of 2 wake her
        // after 5.
        CallAfter(nameof(ZudeWakeUp), _moveTime + _standTimeWithMusic);
        Gestures.TouchStarted.Listen(CheckTouch);
        LoadDress();
    }

    /// <summary>Whichever way the scene is left, the player's sound is as it was before the gramophone hushed it.</summary>
    protected override void OnDestroy()
    {
        // Pairs with Listen in OnFirstFrame; otherwise the event would keep calling a destroyed
        // scene manager.
        Gestures.TouchStarted.Unlisten(CheckTouch);
        RecordSilence.GiveBack();
    }

    public void LoadDress()
    {
        _dressName = Prefs.GetString("dress", "");
        // Tries the saved name, then DefaultDress. If neither is found the sprite is null and
        // DressName gives an empty text.
        _dressFromBox.Sprite = (FindSprite(_dressName) ?? FindSprite(DefaultDress))?.DressSprite;
    }

    public DressData? FindSprite(string name) => Get<DressDataHandler>().Find(name);

    public void ZudeWakeUp()
    {
        _animatorZude.Set(_animNameZudeWakeUp.ToString(), loop: false);
        // The parent is passed because it is what travels; the Tracks object below it only plays
        // the box's animation.
        AudioControllerBase.PlayVoice(_voiceMoppleSayAboutGifts).Then(this, () => BoxToCenter(_giftBoxDress.Transform.Parent!));
    }

    public void BoxToCenter(Transform box)
    {
        _animatorZude.Set(_animNameIdle, loop: true);
        _animatorZude.Transform.Position = _spotZude.Position;
        box.SetParent(_goScratcher);
        // Relies on the box's first child carrying a Sorted component, so the order of the
        // children matters.
        box.Children[0].Owner.Get<Sorted>().SortOrder = FrontOfAll;
        // Read from the count of opened boxes, not from the box passed in, so the caller must send
        // the box whose turn it is.
        var size = _currentOpenBoxCount switch { 0 => _dressBoxSizeMod, 1 => _saberBoxSizeMod, _ => 1 };
        box.Move(_spotBox.Position, _moveTimeBox).With(Ease.Linear);
        box.Rotate(_spotBox.Angles, _moveTimeBox);
        // The spot's scale times the box's factor: 2 with 0.5 ends at 1. All three tweens last
        // _moveTimeBox, so hanging the next step on this one is enough to open the taps when the
        // box is in place.
        box.Scale(_spotBox.LocalScale * size, _moveTimeBox).With(Ease.Linear).Then(StartTapOnGiftBoxToOpen);
    }

    public void StartTapOnGiftBoxToOpen()
    {
        // Taps count from the moment the voice begins, not from its end.
        ActivateTapOnBox();
        // Entry 0 invites the first tap and entry 1 follows each tap that is not the last, so the
        // array needs at least two.
        AudioControllerBase.PlayVoice(_arrSoundTapMore[0]);
    }

    public void ActivateTapOnBox() => _isActiveTapOnBox = true;

    public void CheckTouch(Gesture gesture)
    {
        // The listener hears touches through the whole scene, so those made outside the tapping
        // phase are dropped here.
        if (!_isActiveTapOnBox)
            return;
        _currentTapCount++;
        var box = CurrentBox;
        box.Set("2", loop: false);
        // With a maximum of 3, taps 1 and 2 play the shake and a voice and return; tap 3 goes on
        // to open the box.
        if (_currentTapCount < _maxCountTapOnBox)
        {
            AudioControllerBase.PlayVoice(_arrSoundTapMore[1]);
            return;
        }
        // Closed before the opening animation starts, so further taps cannot start it again or
        // count towards the next box.
        _isActiveTapOnBox = false;
        // Copied now because the callback runs later and must judge by the box that was tapped,
        // even if the field has changed by then.
        var opened = _currentOpenBoxCount;
        // The scratch starts once, when the box has burst open.
        box.Set("3", loop: false).Completed += () =>
        {
            if (opened == 0)
                StartDressBoxScratch();
            else if (opened == 1)
                StartSaberBoxScratch();
        };
    }

    public void StartDressBoxScratch() => StartScratch(_giftBoxDress, ScratchSprites.Dress);

    public void StartSaberBoxScratch() => StartScratch(_giftBoxWeapon, ScratchSprites.Saber);

    void StartScratch(Tracks box, ScratchSprites which)
    {
        // Hides the whole travelling box, its animation included, before the scratcher is given
        // the picture to be rubbed.
        box.Transform.Parent!.Owner.Active = false;
        _scratcher.SetScratchSprite(which);
        AudioControllerBase.PlayVoice(_voiceFingerDrag);
    }

    /// <summary>
    /// Picks the parts and the next step by the number of boxes opened so far: 0 leads to
    /// DressToZude, 1 to SaberToZude. From 2 on there are no parts, so the call only raises the
    /// count.
    /// </summary>
    public void OpenBox()
    {
        var (top, main, then) = _currentOpenBoxCount switch
        {
            0 => (_dressBoxTop, _dressBoxMain, (Action)DressToZude),
            1 => (_saberBoxTop, _saberBoxMain, SaberToZude),
            _ => (null, null, null),
        };
        // Raised after the choice above and before the gift flies, so that BoxToCenter and
        // CurrentBox already mean the sabre box when the dress has arrived.
        _currentOpenBoxCount++;
        if (top is null || main is null)
            return;
        top.Move(_spotBoxTops.Position, _boxTopMoveTime).With(Ease.Linear);
        // The main part sets off when the lid is halfway: with a lid time of 1 second, after 0.5.
        // The gift flies only once the main part has reached its spot.
        Tweens.After(_boxTopMoveTime / 2, () => main.Move(_spotBoxMains.Position, _boxMainMoveTime).Then(then)).For(this);
    }

    public void DressToZude() => GiftFlies(_dressFromBox, _spotDressOnZude, JoyWithGetGift);

    public void SaberToZude() => GiftFlies(_saberFromBox, _spotSaberInHand, JoyWithNewSaber);

    void GiftFlies(SpriteRenderer gift, Transform spot, Action then)
    {
        var flying = gift.Transform;
        // Sharing the spot's parent puts both in the same local space, without which copying
        // LocalScale would give a wrong size.
        flying.SetParent(spot.Parent);
        // The spot must carry a SpriteRenderer of its own, which lends the gift its place among
        // the layers.
        gift.SortOrder = spot.Owner.Get<SpriteRenderer>().SortOrder;
        flying.Rotate(spot.Angles, _moveTimeGiftFly).With(Ease.Linear);
        flying.Scale(spot.LocalScale, _moveTimeGiftFly).With(Ease.Linear);
        flying.Move(spot.Position, _moveTimeGiftFly).With(Ease.Linear).Then(then);
    }

    public void JoyWithGetGift()
    {
        DressHasArrived = true;
        _confetti.Active = true;
        _animatorZude.Set(_animNameJoy, loop: true);
        // Without this the sabre box would start from the dress box's taps: with a maximum of 3,
        // its first tap would count as 4 and open it at once.
        _currentTapCount = 0;
        // The sabre box sets off only when the praise has ended, so the confetti and the joy loop
        // last exactly as long as the voice.
        AudioControllerBase.PlayVoice(_voiceGoodDress).Then(this, () =>
        {
            _confetti.Active = false;
            _animatorZude.Set(_animNameIdle, loop: true);
            BoxToCenter(_giftBoxWeapon.Transform.Parent!);
        });
    }

    public void JoyWithNewSaber()
    {
        // The gift that flew in disappears as the sabre animation begins.
        _saberFromBox.Owner.Active = false;
        _confetti.Active = true;
        _animatorZude.Set(_animNameJoyWithNewSaber.ToString(), loop: true);
        AudioControllerBase.PlayVoice(_voiceGoodSaber).Then(this, NextScene);
    }

    /// <summary>
    /// Saves progress while the scene is still there, then stops the gramophone, which loops and
    /// would not end by itself.
    /// </summary>
    public void NextScene()
    {
        Get<PlayerProgressHandler>().SavePlayerProgress();
        AudioController.StopSound(_soundGramophone, StreamGroup.FX);
        // OnDestroy calls this too, so GiveBack has to bear a second call.
        RecordSilence.GiveBack();
        Leaving.To(_nextScene);
    }
}
