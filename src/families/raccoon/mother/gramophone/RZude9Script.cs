using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// The child winds the gramophone with taps anywhere: each lets the record be heard for a moment, until it plays for good and the
/// father and Zur go off to fetch the presents. The record plays from the start, in the hushed effects group.
/// </summary>
public class RZude9Script : Component
{
    const float BurstSeconds = 0.7f;

    public required FillerController _fillerController;
    public required string _startSound, _startSound2;

    /// <summary>Covers the screen under the pause button; hidden until the intro ends.</summary>
    public required UiButton _btnFullScreen;

    public required int _maxTapCount;
    public required ParticleEmitter _particleSystem;

    [Plays("default", "Gramophone_move", "Gramophone_play")]
    public required Animator _animatorPatifon;

    public required string _music;

    public required SceneObject _goDad, _goZur;
    public required SkelStaticAnimations.Names _walkCarryAnim;
    public required Transform _tGoAway;
    public required float _moveTime;
    public required string[] _arrAgainSound;
    public required float _musicPlayTime;

    [Plays("Click")]
    public required Animator _helpFingerAnimator;

    public required Scenes _nextScene;
    public int _currentTapCount;
    public bool _isSoundPlay;

    /// <summary>A tap anywhere winds it now.</summary>
    public bool WaitsForTap => _btnFullScreen.Owner.IsActiveInScene;

    /// <summary>It plays for good.</summary>
    public bool IsPlaying { get; private set; }

    protected override void OnFirstFrame()
    {
        RecordSilence.Remember();
        AudioControllerBase.PlayVoice(_startSound).Then(this, NextSound);
        AudioController.MuteStreams(StreamGroup.MUSIC, true);
        AudioController.PlaySound(_music, StreamGroup.FX);
        AudioController.MuteStreams(StreamGroup.FX, true);
    }

    /// <summary>Whichever way the scene is left, the player's sound comes back; on to the gifts, the music waits for them.</summary>
    protected override void OnDestroy() => RecordSilence.GiveBack(keepMusicHushed: leavesForTheGifts);

    bool leavesForTheGifts;

    void NextSound() => AudioControllerBase.PlayVoice(_startSound2).Then(this, ActivateTapOnScreen);

    void ActivateTapOnScreen()
    {
        _btnFullScreen.Owner.Active = true;
        _helpFingerAnimator.Owner.Active = true;
        _helpFingerAnimator.Play("Click");
    }

    public void PatifonTap()
    {
        _helpFingerAnimator.Owner.Active = false;
        _currentTapCount++;
        if (_animatorPatifon.Current?.Name == "default")
            _animatorPatifon.Trigger("Gramophone_move");
        _fillerController.AddSize(_currentTapCount, _maxTapCount);
        CheckCount();
    }

    void CheckCount()
    {
        if (_currentTapCount >= _maxTapCount)
        {
            StopAllRoutines();
            _btnFullScreen.Owner.Active = false;
            _particleSystem.Play();
            _animatorPatifon.Trigger("Gramophone_play");
            AudioController.MuteStreams(StreamGroup.MUSIC, true);
            AudioController.MuteStreams(StreamGroup.FX, false);
            IsPlaying = true;
            CallAfter(nameof(GoAway), _musicPlayTime);
            return;
        }
        StartRoutine(PlayPatifonOnce());
        if (_isSoundPlay)
            return;
        _isSoundPlay = true;
        AudioControllerBase.PlayVoice(Dice.Pick(_arrAgainSound)).Then(this, () => _isSoundPlay = false);
    }

    IEnumerator PlayPatifonOnce()
    {
        _particleSystem.Play();
        AudioController.MuteStreams(StreamGroup.FX, false);
        yield return Wait.Seconds(BurstSeconds);
        _particleSystem.Stop();
        AudioController.MuteStreams(StreamGroup.FX, true);
    }

    void GoAway()
    {
        foreach (var walker in (SceneObject[])[_goDad, _goZur])
            walker.Get<Tracks>().Set(_walkCarryAnim.ToString(), loop: true);
        _goZur.Transform.Move(_tGoAway.Position, _moveTime);
        _goDad.Transform.Move(_tGoAway.Position, _moveTime).Then(NextScene);
    }

    void NextScene()
    {
        Get<PlayerProgressHandler>().SavePlayerProgress();
        leavesForTheGifts = _nextScene == Scenes.RaccoonZude_10_OpenGifts;
        Leaving.To(_nextScene);
    }
}
