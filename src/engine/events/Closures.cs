using System.Reflection;

namespace Mopples.Engine;

/// <summary>Looks through the objects in which the compiler keeps what a lambda has captured.</summary>
static class Closures
{
    static readonly Dictionary<Type, FieldInfo?> waysOut = [];

    /// <summary>The object or component that a delegate with this target belongs to, if any.</summary>
    public static Destructible? AuthorOf(object? target)
    {
        while (target is not (null or Destructible))
        {
            var type = target.GetType();
            if (!waysOut.TryGetValue(type, out var wayOut))
                waysOut[type] = wayOut = Array.Find(type.GetFields(), LeadsOutwards);
            target = wayOut?.GetValue(target);
        }
        return (Destructible?)target;
    }

    // The compiler's names for the captured "this" and for the enclosing scope's captures.
    static bool LeadsOutwards(FieldInfo field) => field.Name == "<>4__this" || field.Name.StartsWith("CS$<>8__", StringComparison.Ordinal);
}
