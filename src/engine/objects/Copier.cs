using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>Marks a field as state of the moment, which a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks an engine class whose instances belong to one component. Unmarked ones, such as sprites, are shared by copies.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

/// <summary>
/// Copies a live branch of objects. Of a game component it takes what a scene could have set, its public members; of an engine
/// component, every field. Lists, records and closures are copied in depth, with references into the branch redirected.
/// </summary>
sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Func<object, object> shallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    static readonly Dictionary<Type, Member[]> membersByType = [];

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Twin, bool Constructed)> components = [];
    SceneObject? top;

    readonly record struct Member(FieldInfo Field, bool Transient, bool Authored);

    public SceneObject Copy(SceneObject original, Transform? parent)
    {
        // A pose that sleeps has yet to count the frames it slept through into its overlays' state, which is copied.
        foreach (var each in original.Family(includeInactive: true))
            each.Sleeper?.Wake();
        var copy = CopyShell(original, parent);
        foreach (var (source, twin, constructed) in components)
        {
            foreach (var member in MembersOf(source.GetType()))
            {
                if (!member.Transient && (member.Authored || !constructed))
                    member.Field.SetValue(twin, Twin(member.Field.GetValue(source)));
            }
        }
        return copy;
    }

    static Member[] MembersOf(Type type)
    {
        if (membersByType.TryGetValue(type, out var known))
            return known;
        var own = type.GetFields(Declared).Select(field => new Member(
            field,
            Transient: field.IsDefined(typeof(NotCopiedAttribute)) || type.GetEvent(field.Name, Declared) is not null,
            Authored: IsEngineType(type) || field.IsPublic || PropertyBehind(field)?.GetMethod?.IsPublic == true));
        return membersByType[type] = [.. type.BaseType is { } parent ? MembersOf(parent) : [], .. own];
    }

    static PropertyInfo? PropertyBehind(FieldInfo field) =>
        field.Name is ['<', .. var rest] ? field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], Declared) : null;

    static bool IsEngineType(Type type) => type.Assembly == typeof(Copier).Assembly;

    static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith(nameof(Mopples), StringComparison.Ordinal);

    static bool IsCopiedInDepth(Type type) =>
        type.IsValueType
        || type.Namespace == typeof(List<>).Namespace
        || type.IsDefined(typeof(CopiedWithOwnerAttribute))
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (!IsEngineType(type) && IsOurs(type));

    SceneObject CopyShell(SceneObject original, Transform? parent)
    {
        var shell = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        twins[original] = shell;
        top ??= shell;
        foreach (var component in original.Components)
        {
            // Without a plain constructor there is no fresh state to start from, so such a component is copied whole.
            var type = component.GetType();
            var constructor = type.GetConstructor(Declared, Type.EmptyTypes);
            var twin = (Component)(constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type));
            twins[component] = shell.Add(twin);
            components.Add((component, twin, constructor is not null));
        }
        // The copy may have been put inside its original.
        foreach (var child in original.Transform.Children.Where(child => child.Owner != top).ToList())
            CopyShell(child.Owner, shell.Transform);
        return shell;
    }

    object? Twin(object? value) => value switch
    {
        null or string or Enum => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        Destructible => value,
        IAwaitable => null,
        Delegate calls => Delegate.Combine([.. calls.GetInvocationList().Select(Rebound)]),
        Array array => TwinArray(array),
        IDictionary table => TwinTable(table),
        IEnumerable set when set.GetType().Name == typeof(HashSet<>).Name => TwinSet(set),
        _ when !value.GetType().IsPrimitive && IsCopiedInDepth(value.GetType()) => TwinRecord(value),
        _ => value,
    };

    Delegate Rebound(Delegate call)
    {
        var target = Twin(call.Target);
        return ReferenceEquals(target, call.Target) || target is null ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }

    Array TwinArray(Array original)
    {
        var twin = (Array)(twins[original] = original.Clone());
        if (original.Rank == 1 && !original.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < twin.Length; i++)
                twin.SetValue(Twin(original.GetValue(i)), i);
        }
        return twin;
    }

    // Tables and sets are filled anew rather than cloned, since redirected keys hash differently.
    IDictionary TwinTable(IDictionary original)
    {
        var twin = (IDictionary)(twins[original] = shallowCopy(original));
        foreach (var member in MembersOf(original.GetType()))
        {
            if (member.Field.GetValue(original) is Array storage)
                member.Field.SetValue(twin, storage.Clone());
            else if (member.Field.FieldType.IsAssignableTo(typeof(ICollection)))
                member.Field.SetValue(twin, null);
        }
        twin.Clear();
        foreach (DictionaryEntry entry in original)
            twin[Twin(entry.Key)!] = Twin(entry.Value);
        return twin;
    }

    object TwinSet(IEnumerable original)
    {
        var type = original.GetType();
        var twin = twins[original] = Activator.CreateInstance(type, type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(original))!;
        foreach (var member in original)
            type.GetMethod(nameof(HashSet<>.Add))!.Invoke(twin, [Twin(member)]);
        return twin;
    }

    object TwinRecord(object original)
    {
        var twin = twins[original] = shallowCopy(original);
        foreach (var member in MembersOf(original.GetType()))
            member.Field.SetValue(twin, member.Transient ? null : Twin(member.Field.GetValue(original)));
        return twin;
    }
}
