namespace Mopples.Engine;

/// <summary>Throws a value from side to side at random, and ends where it began.</summary>
sealed class ShakeTween : Tween
{
    readonly Func<Vec3> read;
    readonly Action<Vec3> write;
    readonly Vec3[] jolts;
    Vec3 rest;

    public ShakeTween(Transform target, float seconds, Func<Vec3> read, Action<Vec3> write, Shaking shaking) : base(target, seconds)
    {
        (this.read, this.write) = (read, write);
        With(Ease.Linear);

        var count = Math.Max((int)(shaking.PerSecond * seconds), 2);
        var heading = Dice.Between(0f, 360f);
        jolts = new Vec3[count + 1];
        for (var i = 1; i < count; i++)
        {
            heading += 180 + Dice.Between(-shaking.Randomness, shaking.Randomness);
            var way = Vec2.FromAngle(heading);
            var force = shaking.FadesOut ? 1 - (i - 1f) / count : 1;
            jolts[i] = new Vec3(way.X, way.Y, i % 2 == 0 ? -1 : 1) * shaking.Strength * force;
        }
    }

    private protected override void Begin() => rest = read();

    private protected override void Show(float share, int lapsDone)
    {
        var place = Maths.Clamp01(share) * (jolts.Length - 1);
        var index = Math.Min((int)place, jolts.Length - 2);
        write(rest + Vec3.Lerp(jolts[index], jolts[index + 1], Ease.InOutSine.At(place - index)));
    }
}

/// <summary>How far a shake goes on each axis, how often, and by how many degrees a jolt may miss the opposite of the last.</summary>
readonly record struct Shaking(Vec3 Strength, int PerSecond, float Randomness, bool FadesOut);
