namespace RaccoonFamily;

/// <summary>On a crab's coin: once it is collected, the crab goes too.</summary>
public class CrabCoinClick : Component
{
    public CrabStateHandler? _crabState;

    protected override void OnCreate() => _crabState ??= Transform.Parent!.Owner.Get<CrabStateHandler>();

    protected override void OnPress() => _crabState!.ChangeState(CrabState.deactivated);
}
