namespace RaccoonFamily;

/// <summary>One place under a cover where a coin may lie, and where the cover goes when it is lifted from it.</summary>
public class CoinPlace : Component
{
    public required Transform Target;
    public required CoinStateHandler CoinState;
}
