namespace Drosk;

/// <summary>Fires each time it is enabled.</summary>
public class Enabler : Component
{
    public required BoundEvent _sceneEventEnable;

    protected override void OnEnable() => _sceneEventEnable.Fire();
}
