namespace Varnel.Lisa.FillPinata;

/// <summary>Lisa's father, who fetches the pinata.</summary>
public class Papa : Component
{
    [Plays("idle", "walk")] public required Animator _animator;

    /// <summary>What he carries is put under it.</summary>
    public required Transform _hand;

    public Animator Animator => _animator;
    public Transform Hand => _hand;

    public void Init() { }
}
