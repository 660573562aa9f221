using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>
/// Things by name, for the lookups that motions make every frame. Callers nearly always pass the same string objects, their
/// constants, so a lookup first asks whether this very string was seen lately, which spares hashing and comparing its letters.
/// </summary>
sealed class NameIndex<T> where T : class
{
    const int Remembered = 128;

    readonly Dictionary<string, T> byName = [];
    readonly (string? Name, T? Thing)[] recent = new (string?, T?)[Remembered];

    /// <summary>Throws for a name that it does not have, as a dictionary does.</summary>
    public T this[string name] => byName[name];

    public void Add(string name, T thing)
    {
        byName.Add(name, thing);
        Array.Clear(recent);
    }

    public T? Find(string name)
    {
        ref var seen = ref recent[RuntimeHelpers.GetHashCode(name) & (Remembered - 1)];
        if (!ReferenceEquals(seen.Name, name))
            seen = (name, byName.GetValueOrDefault(name));
        return seen.Thing;
    }
}
