using Zelq;

namespace RaccoonFamily;

/// <summary>A hideout: a cover over several coin places, one of which is drawn each time the hideout is set again.</summary>
public class HidePlaceHandler : Component
{
    public required Transform _CoinPlacesHolder;
    public required MoveItemByClick _moveItemScript;
    public bool _isReady = true;
    public CoinPlace[] _coinPlaces = [];
    public SpriteRenderer _spriteRenderer = null!;
    public int _currentActiveIndex;

    CoinPlace Current => _coinPlaces[_currentActiveIndex];

    protected override void OnCreate()
    {
        _spriteRenderer = _moveItemScript.Get<SpriteRenderer>();
        _coinPlaces = [.. _CoinPlacesHolder.Children.Where(child => child.Owner.Active).Select(child => child.Owner.Get<CoinPlace>())];
    }

    protected override void OnFirstFrame() => Restart();

    /// <summary>A real coin that waits to be tapped stays; anything else is drawn again.</summary>
    public void Restart()
    {
        if (Current.CoinState.GetState() == CoinState.trueCoin)
            return;
        TurnOffAll();
        ActivateRandomCoinPlace();
    }

    public void TurnOffAll()
    {
        _isReady = false;
        foreach (var place in _coinPlaces)
            place.Owner.Active = false;
    }

    public void ActivateRandomCoinPlace()
    {
        if (_isReady)
            return;
        _currentActiveIndex = Dice.Between(0, _coinPlaces.Length);
        _moveItemScript.SetNewTarget(Current.Target);
        for (var i = 0; i < _coinPlaces.Length; i++)
        {
            _coinPlaces[i].CoinState.ChangeState(i == _currentActiveIndex ? CoinState.activated : CoinState.deactivated);
            _coinPlaces[i].Owner.Active = i == _currentActiveIndex;
        }
        _isReady = true;
    }

    public void RequestCoinAndSpawn() =>
        Current.CoinState.ChangeState(CoinController.instance.RequestForCoin() ? CoinState.trueCoin : CoinState.falseCoin);

    /// <summary>Whether any running camera sees the cover.</summary>
    public bool GetVisibleStatus() =>
        _spriteRenderer.Owner.IsActiveInScene && _spriteRenderer.Enabled
        && Camera.All.Any(camera => camera.View.Overlaps(_spriteRenderer.Bounds));
}
