namespace Drosk;

/// <summary>Fires each time it is disabled.</summary>
public class Disabler : Component
{
    public required BoundEvent _sceneEventDisable;

    protected override void OnDisable() => _sceneEventDisable.Fire();
}
