/// <summary>Fires whenever something enters its trigger.</summary>
public class TriggerEnterEvent : Component
{
    public required BoundEvent _enterTrigger;

    protected override void OnTriggerEnter(Collider other) => _enterTrigger.Fire();
}
