namespace Drosk;

/// <summary>Fires after a wait in game time. Waits that overlap fire once, at the earliest.</summary>
public class WaitAndDo : Component
{
    public required BoundEvent _do;

    public void Wait(float seconds) => CallAfter(nameof(Go), seconds);

    public void Go()
    {
        NotDo();
        _do.Fire();
    }

    public void NotDo() => CancelCalls(nameof(Go));
}
