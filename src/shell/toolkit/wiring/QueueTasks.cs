namespace Drosk;

/// <summary>Numbered events, one of which may fire at the start.</summary>
public class QueueTasks : Component
{
    public bool _isFromStart;
    public required BoundEvent[] _arrEvents;
    public int _currentIndex;

    public void CallIndex(int index) => _arrEvents.ElementAtOrDefault(index)?.Fire();

    protected override void OnFirstFrame()
    {
        if (_isFromStart)
            CallIndex(_currentIndex);
    }
}
