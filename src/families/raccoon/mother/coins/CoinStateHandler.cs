/*
 * Keeps what a coin place shows, and whether it can be tapped, in step with one state. ChangeState
 * sets the collider, the object, the draw order and, in three of the four states, the picture and
 * lights. CoinHitCollider reads the state to tell a real coin from a pebble.
 */
namespace RaccoonFamily;

public enum CoinState { deactivated, activated, trueCoin, falseCoin }

/// <summary>A coin place's coin: hidden, waiting under a cover, a real coin that glows, or a pebble.</summary>
public class CoinStateHandler : Component
{
    const int Lying = 9, OnTop = 999;

    public CoinState _state;
    public required Sprite _trueCoinSprite;
    public required SceneObject _light, _light1;
    public required Sprite _falseCoinSprite;
    public required SpriteRenderer _coinRenderer;
    public required Collider _collider;

    /// <summary>Shown and waiting to be tapped.</summary>
    public bool CanBeTapped => Owner.IsActiveInScene && _collider.Enabled;

    public bool IsTrueCoin => _state == CoinState.trueCoin;

    public CoinState GetState() => _state;

    public void ChangeState(CoinState state)
    {
        _state = state;
        switch (state)
        {
            case CoinState.deactivated:
                _collider.Enabled = false;
                Owner.Active = false;
                ActiveTrueCoin(false);
                _coinRenderer.SortOrder = Lying;
                break;
            // Shown but not tappable while it waits. Picture and lights are left as they were, so
            // after deactivated this shows the pebble with the lights off.
            case CoinState.activated:
                _collider.Enabled = false;
                Owner.Active = true;
                _coinRenderer.SortOrder = Lying;
                break;
            case CoinState.trueCoin:
                _collider.Enabled = true;
                Owner.Active = true;
                ActiveTrueCoin(true);
                _coinRenderer.SortOrder = OnTop;
                break;
            case CoinState.falseCoin:
                _collider.Enabled = true;
                Owner.Active = true;
                ActiveTrueCoin(false);
                _coinRenderer.SortOrder = OnTop;
                break;
        }
    }

    public void ActiveTrueCoin(bool isTrue)
    {
        _coinRenderer.Sprite = isTrue ? _trueCoinSprite : _falseCoinSprite;
        _light.Active = _light1.Active = isTrue;
    }

    /// <summary>
    /// Hides the object from the start; it stays so until a later ChangeState shows it.
    /// </summary>
    protected override void OnCreate() => ChangeState(CoinState.deactivated);
}
