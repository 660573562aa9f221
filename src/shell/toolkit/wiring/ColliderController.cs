/// <summary>Switches a group of box colliders together. They start switched off.</summary>
public class ColliderController : Component
{
    /// <summary>The group is those of the object and of its active children at its creation.</summary>
    public bool _isAutoLoad;

    public BoxCollider[] _arrColliders = [];

    public void TurnOnOff(bool isOn) => Array.ForEach(_arrColliders, collider => collider.Enabled = isOn);

    protected override void OnCreate()
    {
        if (_isAutoLoad)
            _arrColliders = [.. Owner.FindAllInChildren<BoxCollider>()];
        TurnOnOff(false);
    }
}
