using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mopples.Engine;

/// <summary>
/// Looks up, once a scene is built, every name that its components declare with <see cref="PlaysAttribute"/>, so that a misspelt
/// state or trigger shows when the scene is first built, and not only in the one branch of play that reaches it.
/// </summary>
static class PlaysCheck
{
    static readonly ConcurrentDictionary<Type, MemberInfo[]> declared = new();

    public static void Run(Scene scene)
    {
        foreach (var top in scene.TopObjects)
        {
            foreach (var owner in top.Family(includeInactive: true))
            {
                foreach (var component in owner.Components)
                    Check(scene, component);
            }
        }
    }

    static void Check(Scene scene, Component component)
    {
        foreach (var member in declared.GetOrAdd(component.GetType(), Declared))
        {
            var names = member.GetCustomAttribute<PlaysAttribute>()!.Names;
            foreach (var (target, players) in Targets(Read(member, component)))
            {
                foreach (var name in names.Where(name => !players.Any(player => player.Knows(name))))
                    Trace.Missing("animation", $"{scene.Name}: {component.GetType().Name}.{member.Name} plays \"{name}\" on {target}, which lacks it");
            }
        }
    }

    static MemberInfo[] Declared(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var members = new List<MemberInfo>();
        for (var each = type; each != typeof(Component) && each is not null; each = each.BaseType)
            members.AddRange(each.GetMembers(Own).Where(member => member.IsDefined(typeof(PlaysAttribute), inherit: false)));
        return [.. members];
    }

    static object? Read(MemberInfo member, Component component) => member switch
    {
        FieldInfo field => field.GetValue(component),
        PropertyInfo property => property.GetValue(component),
        _ => null,
    };

    /// <summary>Each object that the value names, with what plays on it: an object or transform offers all its players.</summary>
    static IEnumerable<(string Target, IPlayable[] Players)> Targets(object? value) => value switch
    {
        IPlayable playable and Component component => [(component.Owner.Name, [playable])],
        IPlayable playable => [("?", [playable])],
        SceneObject owner => [(owner.Name, [.. owner.Components.OfType<IPlayable>()])],
        Transform transform => Targets(transform.Owner),
        IEnumerable many and not string => many.Cast<object?>().SelectMany(Targets),
        _ => [],
    };
}
