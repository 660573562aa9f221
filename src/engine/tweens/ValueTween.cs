using System.Numerics;

namespace Mopples.Engine;

/// <summary>Takes up to four numbers along a straight line. <paramref name="goal"/> gives the end from the start.</summary>
sealed class ValueTween(Destructible? target, float seconds, Func<Vector4> read, Action<Vector4> write, Func<Vector4, Vector4> goal)
    : Tween(target, seconds)
{
    Vector4 from, to;

    private protected override float Distance => Vector4.Distance(from, to);

    private protected override void Begin() => to = goal(from = read());

    private protected override void Show(float share, int lapsDone) =>
        write(share + lapsDone == 1 ? to : from + (to - from) * (share + lapsDone));
}
