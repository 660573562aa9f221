/// <summary>A pointer that visits places in the order in which moves are appended to its sequence.</summary>
public class PointerController : Component
{
    public int CurrentIndex;

    public Transform t => Transform;

    public Sequence GetSequence => field ??= Tweens.Sequence();

    public void NextIndex() => CurrentIndex++;
}
