namespace Varnel.VarorVuv.Barbecue;

/// <summary>A guest who comes for a skewer. The animator has the states "walk", "idle" and "joy".</summary>
public class Character : Component
{
    [Plays("walk", "idle", "joy")]
    public required Animator _animator;
    public required Transform _point_Hand;

    /// <summary>Where the served skewer flies before it is in the hand.</summary>
    public required Transform _point_Head;

    public Animator Animator => _animator;
    public Transform Point_Hand => _point_Hand;
    public Transform Point_Head => _point_Head;

    public void Init() { }
}
