using System.Numerics;

namespace Mopples.Engine;

/// <summary>Makes and runs tweens. They update in the order of their making, so of several on one property the latest wins.</summary>
public static class Tweens
{
    static readonly List<Tween> all = [];

    /// <summary>A delayed call. It counts real time unless told <see cref="Tween.InGameTime"/>, and pauses like any tween.</summary>
    public static Tween After(float seconds, Action? call) => Timer(seconds).InRealTime().Then(call);

    /// <summary>A tween that only takes game time, to hang loops and callbacks on.</summary>
    public static Tween Timer(float seconds) => new IdleTween(seconds);

    public static Sequence Sequence() => new();

    /// <summary>The tweens side by side, as one.</summary>
    public static Sequence Together(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = Sequence();
        foreach (var tween in tweens)
            sequence.Join(tween);
        return sequence;
    }

    /// <summary>Takes any property of <paramref name="target"/> from its value at the first update to <paramref name="to"/>.</summary>
    public static Tween To(Destructible? target, Func<float> read, Action<float> write, float to, float seconds) =>
        Towards(target, () => new Vec3(read(), 0), value => write(value.X), _ => new Vec3(to, 0), seconds);

    /// <inheritdoc cref="To(Destructible?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(Destructible? target, Func<Vec3> read, Action<Vec3> write, Vec3 to, float seconds) =>
        Towards(target, read, write, _ => to, seconds);

    /// <inheritdoc cref="To(Destructible?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(Destructible? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new ValueTween(target, seconds, () => Channels(read()), v => write(new Color(v.X, v.Y, v.Z, v.W)), _ => Channels(to));

    public static void KillAll() => ForEach(tween => tween.Kill());

    public static void KillById(object id) => ForEach(tween => id.Equals(tween.Id), tween => tween.Kill());

    /// <summary>Kills the tweens whose target this is. A renderer's tweens are not those of its transform.</summary>
    public static void KillTweens(this Destructible target) =>
        ForEach(tween => ReferenceEquals(tween.Target, target), tween => tween.Kill());

    public static bool IsTweening(this Destructible target)
    {
        foreach (var tween in all)
        {
            if (ReferenceEquals(tween.Target, target) && tween.IsAlive && !tween.IsNested)
                return true;
        }
        return false;
    }

    /// <summary>Returns every paused tween, also those that were paused before.</summary>
    public static List<Tween> PauseAll()
    {
        ForEach(tween => tween.Pause());
        return all.FindAll(tween => tween.IsPaused && !tween.IsNested);
    }

    internal static Tween Towards(Destructible? target, Func<Vec3> read, Action<Vec3> write, Func<Vec3, Vec3> goal, float seconds) =>
        new ValueTween(target, seconds, () => Widened(read()), v => write(Narrowed(v)), from => Widened(goal(Narrowed(from))));

    internal static void Enlist(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        all.Add(tween);
    }

    /// <summary>What a callback starts here has its first update in the next frame.</summary>
    internal static void Step()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (!tween.IsPlaying || tween.IsNested)
                continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }
        all.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive && !tween.IsNested));
    }

    static void ForEach(Action<Tween> act) => ForEach(_ => true, act);

    static void ForEach(Func<Tween, bool> chosen, Action<Tween> act)
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsAlive: true, IsNested: false } tween && chosen(tween))
                act(tween);
        }
    }

    static Vector4 Widened(Vec3 value) => new(value.Numeric, 0);
    static Vec3 Narrowed(Vector4 value) => new(value.X, value.Y, value.Z);
    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
