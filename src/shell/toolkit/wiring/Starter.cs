namespace Drosk;

/// <summary>Fires before its first frame.</summary>
public class Starter : Component
{
    public required BoundEvent _sceneEventStart;

    protected override void OnFirstFrame() => _sceneEventStart.Fire();
}
