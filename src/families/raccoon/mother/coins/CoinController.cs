using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>
/// Decides, when a cover is lifted or a crab is tapped, whether a real coin is there. Right after one the chance is low; it grows
/// with the time since, and a real coin is certain once the hunt falls behind an even schedule over the level's time.
/// </summary>
public class CoinController : Component
{
    public static CoinController instance { get; private set; } = null!;

    public required int _minCoinDropChance;
    public required int _coinsCountOnLevel;
    public required float _maxTimeOnLevel;

    public float _timeForOneCoinDrop;
    public int _collectedCoins, _droppedCoins;
    public float _currentTimeOnLevel, _currentTimePerCoin;

    /// <summary>Enough coins have been collected.</summary>
    public bool HasEnough => _collectedCoins >= _coinsCountOnLevel;

    public int GetMaxCoinPerLevel() => _coinsCountOnLevel;

    /// <summary>The chance, in percent, that <see cref="RequestForCoin"/> weighs against its draw.</summary>
    public float Chance => _currentTimePerCoin / _timeForOneCoinDrop * (100 - _minCoinDropChance) + _minCoinDropChance;

    public bool RequestForCoin() => Decide(Dice.Between(0, 100));

    /// <summary>The rule for one draw <paramref name="r"/> from 0 to 99.</summary>
    public bool Decide(int r)
    {
        var chance = Chance;
        var due = _timeForOneCoinDrop * (_droppedCoins + 1);
        var answer = chance >= r || _currentTimeOnLevel > due;
        Log.Info($"CoinController : {answer} | {r} <= {chance} || {_currentTimeOnLevel} > {due}");
        if (answer)
        {
            _currentTimePerCoin = 0;
            _droppedCoins++;
        }
        Log.Info($"_currentTimeOnLevel = {_currentTimeOnLevel}");
        return answer;
    }

    public void AddCoin()
    {
        _collectedCoins++;
        CoinUIController.instance.SetCoin(_collectedCoins);
        if (_collectedCoins < _coinsCountOnLevel)
            return;
        var coins = Prefs.GetInt("Coins");
        Prefs.SetInt("Coins", coins > 0 ? coins + 10 : coins == 0 ? -1 : coins);
        Get<PlaySounds>().PlayName("kv-7");
    }

    public void TimerSeconds()
    {
        _currentTimeOnLevel++;
        _currentTimePerCoin++;
    }

    protected override void OnCreate()
    {
        instance = this;
        (_collectedCoins, _droppedCoins, _currentTimeOnLevel, _currentTimePerCoin) = (0, 0, 0, 0);
        if (_coinsCountOnLevel <= 0 || _maxTimeOnLevel <= 0)
            throw new InvalidOperationException("CoinController.Awake | (_coinsCountOnLevel <= 0 || _maxTimeOnLevel <= 0)");
    }

    protected override void OnFirstFrame()
    {
        _timeForOneCoinDrop = _maxTimeOnLevel / _coinsCountOnLevel;
        CallRepeating(nameof(TimerSeconds), 0, 1);
    }
}
