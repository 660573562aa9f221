namespace Mopples.Engine;

/// <summary>Changes nothing; it is there for its time and its callbacks.</summary>
sealed class IdleTween(float seconds) : Tween(null, seconds)
{
    private protected override void Show(float share, int lapsDone) { }
}
