/*
 * Passes the engine's trigger callback on as an event, so that a subscriber decides what touching
 * the bus means.
 */
namespace Varnel.VarorVuv.Runner;

/// <summary>Reports what enters the bus's trigger.</summary>
public sealed class Bus : Component
{
    public required Collider _collider;

    public delegate void CollisionHandker(Collider other);

    public event CollisionHandker? OnCollisionEnter_Event;

    protected override void OnTriggerEnter(Collider other) => OnCollisionEnter_Event?.Invoke(other);
}
