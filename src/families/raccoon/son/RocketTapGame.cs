using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// Rockets rise one after another from random launch points to random end points, and the child taps them to burst. After enough
/// bursts the launching stops, every rocket goes, a big explosion fills the sky and the screen, and after a while the scene's
/// closing event runs, through its <see cref="WaitAndDo"/>.
/// </summary>
public class RocketTapGame : Component
{
    public int _countMaxTapRocketsToEndGame = 10;
    public required string _flySoundName;
    public required float _timeRocketLaunchRepeat, _timeRocketFly;
    public required Transform[] _arrStartPositions, _arrEndPositions;
    public required SceneObject _bigBadaBoom, _bigBadaBoomOnScreen;
    public required float _showTime;
    public required GO_Pool _pool;

    public int _currentCountTapRockets;

    /// <summary>Rockets are being launched.</summary>
    public bool IsLaunching { get; private set; }

    /// <summary>Enough have burst: the big explosion shows.</summary>
    public bool HasEnded { get; private set; }

    protected override void OnCreate() => _currentCountTapRockets = _countMaxTapRocketsToEndGame;

    public void StartLaunchRockets()
    {
        if (IsLaunching || HasEnded)
            return;
        IsLaunching = true;
        CallRepeating(nameof(Launch), 0, _timeRocketLaunchRepeat);
    }

    public void Launch()
    {
        var start = Dice.Pick(_arrStartPositions);
        var end = Dice.Pick(_arrEndPositions);
        // A pool of fixed size that is used up gives no rocket: this launch is skipped.
        if (_pool.f_PopPool() is not { } rocket)
            return;
        rocket.Transform.Position = start.Position;
        rocket.Transform.Up = end.Position - rocket.Transform.Position;
        var flight = rocket.Get<RocketTapController>();
        flight.RocketTapGame = this;
        rocket.Active = true;
        AudioController.PlaySound(_flySoundName, StreamGroup.FX);
        rocket.Transform.Move(end.Position, _timeRocketFly).With(Ease.Linear).Then(flight.ResetGO);
    }

    public void AddTap()
    {
        if (--_currentCountTapRockets <= 0)
            StopLaunchRockets();
    }

    public void StopLaunchRockets()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        IsLaunching = false;
        CancelCalls(nameof(Launch));
        _pool.f_DeactivateAll();
        _bigBadaBoom.Active = true;
        _bigBadaBoomOnScreen.Active = true;
        _bigBadaBoom.Get<SoundRepeat>().StartRepeatSound();
        Get<WaitAndDo>().Wait(_showTime);
    }
}

/// <summary>One rocket of the pool, launched by its game. A tap bursts it where it is, until the game ends.</summary>
public class RocketTapController : Component
{
    public required SceneObject _mainframe, _explosion;
    public required Collider _collider;
    public required string _blowUpSoundName;
    public RocketTapGame? RocketTapGame;

    /// <summary>It rises, whole, and can be tapped.</summary>
    public bool IsFlying => Owner.IsActiveInScene && _collider.Enabled && _mainframe.Active;

    public void AddTapCount()
    {
        Transform.KillTweens();
        AudioController.PlaySound(_blowUpSoundName, StreamGroup.FX);
        RocketTapGame?.AddTap();
    }

    public void ResetGO()
    {
        _mainframe.Active = true;
        _explosion.Active = false;
        _collider.Enabled = true;
        Owner.Active = false;
    }
}

/// <summary>Opens the evening with its line, and switches on when its scene says.</summary>
public class ZurScene_5_SceneManager : Component
{
    public required Scenes _nextScene;

    protected override void OnFirstFrame() => PlaySounds.instance.PlayIndex("kv-108");

    public void NextScene() => Leaving.To(_nextScene);
}
