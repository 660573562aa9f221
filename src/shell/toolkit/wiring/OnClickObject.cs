/// <summary>Fires when its collider is pressed.</summary>
public class OnClickObject : Component
{
    public BoundEvent _sceneEvent = [];
    public bool _isOn = true;

    public void TurnOff() => _isOn = false;

    /// <summary>From now on a press fires this after the scene's own calls, in place of whatever code had added.</summary>
    public void SetupEvent(BoundEvent newEvent)
    {
        _sceneEvent.RemoveListeners();
        _sceneEvent.Listen(newEvent.Fire);
    }

    protected override void OnPress()
    {
        if (_isOn)
            _sceneEvent.Fire();
    }
}
