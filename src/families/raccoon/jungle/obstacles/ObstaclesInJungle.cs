using Zelq;

namespace RaccoonFamily;

/// <summary>Something in Dad's way that the child taps until it is gone.</summary>
public abstract class ObstaclesInJungle : Component
{
    /// <summary>The count of what is left in the way at which this becomes tappable.</summary>
    public int obstacleCountToOn;

    /// <summary>It can be tapped now.</summary>
    public bool brickOn;

    protected abstract void Start();

    public abstract void Tap();

    /// <summary>Gone, or on its way: further taps do nothing.</summary>
    public abstract bool IsCleared { get; }

    public bool CanBeTapped => brickOn && !IsCleared;

    protected override void OnFirstFrame() => Start();

    protected override void OnFrame()
    {
        if (!brickOn && JungleCount.Reached(obstacleCountToOn))
        {
            brickOn = true;
            Get<Collider>().Enabled = true;
        }
    }

    protected static void StoneSound() => AudioController.PlaySound("stone" + Dice.Between(1, 4), StreamGroup.FX);
}

/// <summary>
/// The rule by which obstacles, bushes and hints wait for the count. Each acts once, when the count comes down to its value or past it:
/// two clearings between two frames would otherwise step over a value and leave its obstacle untappable. A value above the count that
/// the clearing began with is never reached.
/// </summary>
public static class JungleCount
{
    public static bool Reached(int value) =>
        GameManager.Instance is { } game && value <= game.StartingCount && game.ObstacleCountScene18 <= value;
}
