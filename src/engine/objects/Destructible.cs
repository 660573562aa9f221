using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>
/// An object or component. Once destroyed it compares as missing with <c>== null</c>, though its plain fields stay readable.
/// <c>is null</c>, <c>?.</c> and <c>??</c> see only the reference; put <see cref="Liveness.OrNull"/> before them.
/// </summary>
public abstract class Destructible
{
    [field: NotCopied]
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which that much game time has passed. Harmless twice.</summary>
    public void Destroy(float delay = 0) => World.DestroyLater(this, delay);

    /// <summary>Destroys this inside the call. Harmless twice.</summary>
    public abstract void DestroyNow();

    public static bool operator ==(Destructible? a, Destructible? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(Destructible? a, Destructible? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

/// <summary>Bridges destroyed objects to the null operators of the language.</summary>
public static class Liveness
{
    /// <summary>The thing itself, or null once it is destroyed: <c>instance.OrNull()?.Wake()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : Destructible => thing.IsAlive() ? thing : null;

    public static bool IsAlive([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };
}
