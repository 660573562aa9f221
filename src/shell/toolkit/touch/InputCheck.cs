/// <summary>Throws its object, by its <see cref="Movement"/>, when it is the hindmost thing under a press.</summary>
public class InputCheck : Component
{
    public int touchInputMask = Physics.AllLayers;

    readonly List<Collider> hits = [];

    protected override void OnFrame()
    {
        if (!Pointer.WasPressed)
            return;
        Physics.AllAt(Pointer.WorldPosition, hits, touchInputMask);
        if (hits is [.., var last] && last.Owner == Owner)
            Get<Movement>().StartMove = true;
    }
}
