/*
 * Fires the event wired to it from OnCreate, without further conditions.
 */
namespace Drosk;

/// <summary>Fires on creation.</summary>
public class Awakener : Component
{
    public required BoundEvent _doInAwake;

    protected override void OnCreate() => _doInAwake.Fire();
}
