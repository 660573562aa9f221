/*
 * Passes the collected total from CoinController on to the coin row. The static instance is set on
 * the first frame, so SetCoin must not be called through it earlier.
 */
namespace RaccoonFamily;

/// <summary>The coin row at the top of the screen.</summary>
public class CoinUIController : Component
{
    public static CoinUIController instance { get; private set; } = null!;

    public required CoinHolderController _coinsUI;
    public int _maxCollectCoinsPerScene;

    public void SetCoin(int count) => _coinsUI.SetCoins(count);

    protected override void OnFirstFrame()
    {
        instance = this;
        _maxCollectCoinsPerScene = CoinController.instance.GetMaxCoinPerLevel();
    }
}
