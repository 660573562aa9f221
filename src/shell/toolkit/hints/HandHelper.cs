using System.Globalization;

namespace Drosk;

/// <summary>Blinks its object's picture between a finger and a pressed one on a timer: in place, or over the targets of a step.</summary>
public class HandHelper : Component
{
    public required float _secondsGlobalTimer;

    /// <summary>Accepted from a scene, but without effect.</summary>
    public float _secondsRepeatRateTime, _secondsShowTime;

    public required float _secondsSpriteSwitch;
    public float _secondsOnTarget = 1;
    public required Sprite _spriteFinger;
    public required Sprite _spriteFingerPress;

    /// <summary>Each tick walks the current step; otherwise it adds one more blinking in place.</summary>
    public bool _isStartStep;

    public List<Transform> _listTargets = [];

    /// <summary>Each lists numbers of targets, with blanks between them: "0 2 3".</summary>
    public List<string> _ListSteps = [];

    /// <summary>Fires at the first blink.</summary>
    public BoundEvent _eventOnStart = [];

    /// <summary>A walk moves the hand's parent in its place.</summary>
    public bool _isParentTransformUse;

    bool _isChanged;
    bool _isInvoked;
    int _currentStepIndex;
    List<int> _listCurrentStepIndexes = [];

    /// <summary>What the last <see cref="GetCurrentStepIndexes"/> was given.</summary>
    public float _lastStepSec { get; private set; } = 1;

    SpriteRenderer Picture => Get<SpriteRenderer>();

    public void SetRepeatRateTime(float seconds) => _secondsSpriteSwitch = seconds;

    public void StartGlobalTimer() => CallRepeating(nameof(GlobalTimer), 0, _secondsGlobalTimer);

    public void StopGlobalTimer()
    {
        TurnOffHand();
        CancelCalls(nameof(GlobalTimer));
    }

    public void ResetGlobalTimer()
    {
        StopGlobalTimer();
        StartGlobalTimer();
    }

    /// <summary>Ends the blinking; the hand stays in sight, and a walk goes on.</summary>
    public void TurnOffHand() => CancelCalls(nameof(ChangeSprite));

    public void StopShow()
    {
        TurnOffHand();
        Picture.Enabled = false;
    }

    public void ShowHelpQueue() => StartRoutine(Walk());

    public void ChangeSprite()
    {
        if (!_isInvoked)
        {
            _isInvoked = true;
            _eventOnStart.Fire();
        }
        Picture.Enabled = true;
        Picture.Sprite = _isChanged ? _spriteFinger : _spriteFingerPress;
        _isChanged = !_isChanged;
    }

    public void MoveToTarget(int index)
    {
        if (_listTargets.ElementAtOrDefault(index) is { } target)
            Transform.Position = target.Position;
    }

    public void RemoveSpot(string name)
    {
        if (_listTargets.Find(target => target.Owner.Name == name) is { } spot)
            _listTargets.Remove(spot);
    }

    public void SwitchToNextStep() => _currentStepIndex = _currentStepIndex + 1 < _ListSteps.Count ? _currentStepIndex + 1 : 0;

    /// <summary>Reads the current step for the walks that follow. Their pace stays <see cref="_secondsOnTarget"/>.</summary>
    public void GetCurrentStepIndexes(float secondsOnEach) =>
        (_lastStepSec, _listCurrentStepIndexes) = (secondsOnEach, Numbers(_currentStepIndex));

    public string[]? ParsingStepString(int index) =>
        _ListSteps.ElementAtOrDefault(index)?.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Hides the hand and takes that target out of the first step that has it.</summary>
    public void RemoveIndex(int index)
    {
        StopShow();
        for (var step = 0; step < _ListSteps.Count; step++)
        {
            var numbers = Numbers(step);
            if (!numbers.Remove(index))
                continue;
            _ListSteps[step] = string.Concat(numbers.Select(number => FormattableString.Invariant($"{number} ")));
            return;
        }
    }

    protected override void OnCreate() => Picture.Enabled = false;

    protected override void OnEnable() => StartGlobalTimer();

    protected override void OnDisable() => StopShow();

    void GlobalTimer()
    {
        if (_isStartStep)
            ShowHelpQueue();
        else
            Blink();
    }

    void Blink() => CallRepeating(nameof(ChangeSprite), 0, _secondsSpriteSwitch);

    IEnumerator Walk()
    {
        Blink();
        foreach (var index in _listCurrentStepIndexes)
        {
            (_isParentTransformUse ? Transform.Parent! : Transform).Position = _listTargets[index].Position;
            yield return Wait.Seconds(_secondsOnTarget);
        }
        TurnOffHand();
    }

    List<int> Numbers(int step) =>
        [.. (ParsingStepString(step) ?? []).Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0)];
}
