namespace Drosk;

/// <summary>Fires after every cooldown; a scene resets it when the child acts, to hint only at one who does not.</summary>
public class ColliderClickTimer : Component
{
    public required BoundEvent _doEveryTick;
    public required float _cooldownTime;
    public bool _isFromStart;

    public void StartTimer() => CallRepeating(nameof(Tick), _cooldownTime, _cooldownTime);

    public void StopTimer() => CancelCalls(nameof(Tick));

    public void ResetTimer()
    {
        StopTimer();
        StartTimer();
    }

    public void Tick() => _doEveryTick.Fire();

    protected override void OnFirstFrame()
    {
        if (_isFromStart)
            StartTimer();
    }
}
