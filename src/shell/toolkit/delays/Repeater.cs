namespace Drosk;

/// <summary>Fires again and again in game time. Starting it twice makes it fire twice as often.</summary>
public class Repeater : Component
{
    public required float _preTime;

    /// <summary>Seconds between beats. A change counts from the next start.</summary>
    public required float _repeatRate;

    public required BoundEvent _task;

    public void StartRepeat() => CallRepeating(nameof(DoTask), _preTime, _repeatRate);

    public void StopRepeat() => CancelCalls(nameof(DoTask));

    public void DoTask() => _task.Fire();

    public void SetRepeatRate(float seconds)
    {
        if (seconds >= 0)
            _repeatRate = seconds;
    }

    public void DecreaseRepeatRate(float seconds)
    {
        if (seconds >= 0)
            _repeatRate -= seconds;
    }
}
