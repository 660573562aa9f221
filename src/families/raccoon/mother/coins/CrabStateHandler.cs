/*
 * Switches one crab between away, walking and stopped at its coin. ChangeState sets the object,
 * the crab's picture, the walk, the collider and the coin together, so that they agree. OnCreate
 * fetches the parts not yet assigned and then puts the crab away; CrabsBeachController brings it
 * out later, and CrabCoinClick sends it away again.
 */
namespace RaccoonFamily;

public enum CrabState { deactivated, activated, droppedCoin }

/// <summary>A crab of the beach: away, walking the shore, or stopped where it dropped a real coin.</summary>
public class CrabStateHandler : Component
{
    public CrabState _currentState;
    public required SceneObject _crab;
    public required SceneObject _coin;
    public CoinStateHandler? _coinState;
    public CrabMoveController? _crabMove;
    public BoxCollider? _collider;

    /// <summary>On the shore and walking, so a tap on it counts.</summary>
    public bool IsWalking => Owner.IsActiveInScene && _currentState == CrabState.activated;

    public CrabState GetState() => _currentState;

    public void ChangeState(CrabState state)
    {
        _currentState = state;
        switch (state)
        {
            case CrabState.deactivated:
                // An inactive Owner is what CrabsBeachController's pool takes for a free crab; the
                // lines after it restore the walking set-up.
                Owner.Active = false;
                _crab.Active = true;
                _crabMove!.IsMove = true;
                _collider!.Enabled = true;
                _coin.Active = false;
                _coinState!.ChangeState(CoinState.deactivated);
                break;
            case CrabState.activated:
                Owner.Active = true;
                _crab.Active = true;
                _crabMove!.IsMove = true;
                _collider!.Enabled = true;
                _coin.Active = false;
                break;
            // Owner stays active here, so the pool still counts this crab as present until its
            // coin is collected.
            case CrabState.droppedCoin:
                _crab.Active = false;
                _crabMove!.IsMove = false;
                _collider!.Enabled = false;
                _coin.Active = true;
                _coinState!.ChangeState(CoinState.trueCoin);
                break;
        }
    }

    protected override void OnCreate()
    {
        _coinState ??= _coin.Get<CoinStateHandler>();
        _crabMove ??= Get<CrabMoveController>();
        _collider ??= Get<BoxCollider>();
        // Runs after the lookups because ChangeState uses all three parts.
        ChangeState(CrabState.deactivated);
    }
}
