using System.Reflection;
using System.Runtime.Loader;
using Drosk;
using Mopples.Content;
using Zelq;

namespace Mopples.Tests;

/// <summary>
/// Builds every scene once, so that a misspelt picture, group, state or trigger in a scene file fails here, in the first test that
/// builds it, and not only in the walk-through that happens to reach that branch.
/// </summary>
public class SceneWiringTests : GameTest
{
    /// <summary>What an animator, tracks or a task list is told to play, and where the name is.</summary>
    static readonly (Type Owner, string[] Methods, int Name)[] playing =
    [
        (typeof(Animator), [nameof(Animator.Play), nameof(Animator.Trigger)], 1),
        (typeof(Tracks), [nameof(Tracks.Set), nameof(Tracks.Queue), nameof(Tracks.Playing)], 1),
        (typeof(Task), [nameof(Task.DoTask)], 1),
    ];

    [GameFact]
    public void EveryBuiltSceneFindsEveryNameItAsksFor()
    {
        StartGame();
        RunFrames(2);
        Take("missing");
        var builders = BuildersOf(Game.Setup.Assemblies).GroupBy(builder => builder.Scene, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(group => group.Key, group => group.First().File, StringComparer.OrdinalIgnoreCase);
        var faults = new List<string>();
        var built = new List<(string Scene, HashSet<Type> Types)>();
        foreach (var scene in Enum.GetValues<Scenes>().Select(value => $"{value}").Where(SceneDirector.CanLoad))
        {
            var load = SceneDirector.Load(scene)!;
            RunUntil(() => load.IsDone);
            RunFrames(2);
            var file = builders.GetValueOrDefault(scene, "?");
            faults.AddRange(Take("missing").Select(entry => $"{scene} ({file}): missing {entry.Subject} {entry["name"]}"));
            built.Add((scene, SceneDirector.Active.TopObjects.SelectMany(top => top.Family(includeInactive: true))
                .SelectMany(owner => owner.Components).Select(component => component.GetType()).ToHashSet()));
        }
        var played = StatesPlayed(new CallFlow(CallFlow.GameCode()));
        foreach (var (scene, types) in built)
        {
            faults.AddRange(played.Where(each => !each.Allowed.Contains(each.Name) && types.Any(each.Type.IsAssignableFrom))
                .Select(each => $"{scene}: {each.File}: {each.Member} is told to play \"{each.Name}\", which its [Plays] does not name")
                .Distinct());
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Every builder is of a scene that <see cref="Scenes"/> names, or that the game loads by a name of its own, or of the workbench,
    /// whose scenes only tools load; and no scene has two builders.
    /// </summary>
    [Fact]
    public void EveryBuilderIsOfASceneOfItsOwn()
    {
        var code = CallFlow.GameCode();
        var builders = BuildersOf(code).ToList();
        var named = Enum.GetNames<Scenes>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        named.UnionWith(new CallFlow(code).Calls.SelectMany(call => call.Arguments).SelectMany(argument => argument.Texts));
        var faults = builders.Where(builder => !named.Contains(builder.Scene) && !builder.File.Contains("/content/workbench/"))
            .Select(builder => $"{builder.File}: [Scene(\"{builder.Scene}\")] names no value of {nameof(Scenes)}, and no code loads it by that name")
            .Concat(builders.GroupBy(builder => builder.Scene, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1)
                .Select(group => $"{group.Key} has two builders: {string.Join(" and ", group.Select(builder => builder.File))}"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<(string Scene, string File)> BuildersOf(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Statics))
            .SelectMany(method => method.GetCustomAttributes<SceneAttribute>())
            .Select(scene => (scene.Name, FromSource(scene.File)));
    }

    static string FromSource(string file)
    {
        file = file.Replace('\\', '/');
        var from = file.LastIndexOf("/src/", StringComparison.Ordinal);
        return from < 0 ? file : file[(from + 1)..];
    }

    /// <summary>
    /// Each name that a component's code plays on a field, with the names that the field's [Plays] allows, and those of every member
    /// marked with [Plays] that gives the same field, as a story's own controller names what it plays through its base's fields.
    /// </summary>
    static List<(Type Type, string File, string Member, string Name, HashSet<string> Allowed)> StatesPlayed(CallFlow flow)
    {
        var allowed = new Dictionary<(Module, int), HashSet<string>>();
        foreach (var method in flow.Returned.Keys)
        {
            if (MarkedBy(method) is not { } marked)
                continue;
            var names = marked.GetCustomAttribute<PlaysAttribute>()!.Names;
            foreach (var field in flow.Returned[method].ReadFrom.OfType<FieldInfo>())
                (allowed.TryGetValue(CallFlow.Key(field), out var known) ? known : allowed[CallFlow.Key(field)] = []).UnionWith(names);
        }
        var returned = flow.Returned.ToDictionary(each => CallFlow.Key(each.Key), each => each.Value);
        var found = new List<(Type, string, string, string, HashSet<string>)>();
        foreach (var call in flow.Calls)
        {
            if (call.Callee is not MethodInfo callee || !playing.Any(each => IsOf(callee, each.Owner) && each.Methods.Contains(callee.Name))
                || call.Arguments.Length < 2 || call.Arguments[1].Texts.Count == 0 || OwnerOf(call.Caller) is not { } owner)
                continue;
            foreach (var field in call.Arguments[0].ReadFrom.SelectMany(read => read is MethodBase getter
                && returned.GetValueOrDefault(CallFlow.Key(getter)) is { } given ? given.ReadFrom.OfType<FieldInfo>() : read is FieldInfo field ? [field] : []))
            {
                var names = (field.GetCustomAttribute<PlaysAttribute>()?.Names ?? []).Concat(allowed.GetValueOrDefault(CallFlow.Key(field)) ?? []).ToHashSet();
                // A local that a lambda or a routine keeps, or a property that no [Plays] marks, says nothing of where it came from.
                if (names.Count == 0 && (field.Name.StartsWith('<') || field.DeclaringType!.Name.StartsWith('<')))
                    continue;
                foreach (var name in call.Arguments[1].Texts)
                    found.Add((owner, flow.FileOf(call.Caller) ?? owner.Name, $"{field.DeclaringType!.Name}.{field.Name}", name, names));
            }
        }
        return found;
    }

    /// <summary>The property marked with [Plays] whose getter this is.</summary>
    static MemberInfo? MarkedBy(MethodBase method) => method switch
    {
        MethodInfo { IsSpecialName: true, DeclaringType: { } type } getter => type.GetProperties(BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .FirstOrDefault(property => property.GetMethod == getter && property.IsDefined(typeof(PlaysAttribute))),
        _ => null,
    };

    static bool IsOf(MethodInfo method, Type owner) =>
        method.DeclaringType is { } type && (type == owner || type.DeclaringType == owner);

    /// <summary>The component whose code this is: the type itself, or the one whose lambdas and routines it holds.</summary>
    static Type? OwnerOf(MethodBase method)
    {
        var type = method.DeclaringType;
        while (type is { DeclaringType: not null } && type.Name.StartsWith('<'))
            type = type.DeclaringType;
        return type is not null && typeof(Component).IsAssignableFrom(type) ? type : null;
    }
}
