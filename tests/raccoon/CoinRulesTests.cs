/*
 * Pins down when a coin is real, by setting the controller's counters directly and passing the
 * draw in, so that neither time nor luck plays a part.
 */
using RaccoonFamily;

namespace Mopples.Tests;

public class CoinRulesTests
{
    /// <summary>Twenty percent right after a coin, ten seconds a coin over a minute.</summary>
    static CoinController Rules(float sinceLastCoin, float onLevel, int granted) => new()
    {
        _minCoinDropChance = 20,
        _coinsCountOnLevel = 6,
        _maxTimeOnLevel = 60,
        _timeForOneCoinDrop = 10,
        _currentTimePerCoin = sinceLastCoin,
        _currentTimeOnLevel = onLevel,
        _droppedCoins = granted,
    };

    /// <summary>
    /// The highest winning draw rises with the wait: 20 right after a coin, 60 after five seconds.
    /// Apart from chance, 10.5 seconds with no coin granted force one, as do 21 seconds with one,
    /// while 19 do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 20, true)]
    [InlineData(0, 0, 0, 21, false)]
    [InlineData(5, 5, 0, 60, true)]
    [InlineData(5, 5, 0, 61, false)]
    [InlineData(10, 10, 0, 99, true)]
    [InlineData(0, 10.5f, 0, 99, true)]
    [InlineData(0, 19, 1, 99, false)]
    [InlineData(0, 21, 1, 99, true)]
    public void ARealCoinComesByChanceOrWhenTheHuntFallsBehind(float sinceLastCoin, float onLevel, int granted, int draw, bool real)
    {
        var rules = Rules(sinceLastCoin, onLevel, granted);
        Assert.Equal(real, rules.Decide(draw));
        // A real coin restarts the wait and adds one to the count; a refusal must leave both
        // untouched.
        Assert.Equal(real ? (0, granted + 1) : (sinceLastCoin, granted), (rules._currentTimePerCoin, rules._droppedCoins));
    }
}
