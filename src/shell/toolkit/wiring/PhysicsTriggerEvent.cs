/// <summary>Fires as things enter and leave its trigger.</summary>
public class PhysicsTriggerEvent : Component
{
    public BoundEvent onTirggerEnterAction = [];
    public BoundEvent onTriggerExitAction = [];

    protected override void OnTriggerEnter(Collider other) => onTirggerEnterAction.Fire();

    protected override void OnTriggerExit(Collider other) => onTriggerExitAction.Fire();
}
