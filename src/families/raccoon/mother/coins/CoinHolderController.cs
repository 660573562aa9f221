/*
 * Builds the row on the first frame from the level's coin count, then swaps pictures from the left
 * as SetCoins is given the running total.
 */
namespace RaccoonFamily;

/// <summary>A row of empty coin places between two end pictures, one for each coin of the level, filled as coins come.</summary>
public class CoinHolderController : Component
{
    public Sprite? _noCoinImage;
    public required Sprite _coinImage;
    public required SpriteRenderer _leftCoin, _rightCoin;
    public required Template<SpriteRenderer> _coinImagePrefab;
    public SpriteRenderer[] _arrCoinImages = [];
    public int _countCoins;

    /// <summary>Coins shown as collected.</summary>
    public int Filled { get; private set; }

    public void SetCoins(int number)
    {
        // The row is empty until CreateCoinsLine has run, so earlier calls change nothing; totals
        // beyond the row's length are ignored too.
        if (number < 1 || number > _arrCoinImages.Length)
            return;
        for (var i = 0; i < number; i++)
            _arrCoinImages[i].Sprite = _coinImage;
        Filled = number;
    }

    protected override void OnFirstFrame()
    {
        _countCoins = CoinController.instance.GetMaxCoinPerLevel();
        CreateCoinsLine();
    }

    public void CreateCoinsLine()
    {
        var (left, right) = (_leftCoin.Transform.Position, _rightCoin.Transform.Position);
        // With 5 coins and end pictures at x 0 and 8, the step is 2 and the three inner places
        // stand at 2, 4 and 6.
        var step = (right.X - left.X) / (_countCoins - 1);
        var inner = Enumerable.Range(1, Math.Max(_countCoins - 2, 0))
            .Select(k => _coinImagePrefab.Spawn(Transform, left + new Vec3(k * step, 0, 0)));
        _arrCoinImages = [_leftCoin, .. inner, _rightCoin];
        _rightCoin.Transform.SiblingIndex = _countCoins - 1;
    }
}
