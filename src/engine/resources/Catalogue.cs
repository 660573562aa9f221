using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>Marks a method <c>static void Build(Stage stage)</c> of a static class as the scene of that name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(object scene, [CallerFilePath] string file = "") : Attribute
{
    /// <summary>The scene's name: a value of the game's scene enumeration, or a plain name for a scene that only tools load.</summary>
    public string Name => $"{scene}";

    /// <summary>The source file that marks it, as the compiler saw it.</summary>
    public string File => file;
}

/// <summary>Marks a property of a static class as what <see cref="Resources.Load{T}"/> gives for that path.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static, parameterless method that runs once, after the start scene's creation hooks.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartUpAttribute : Attribute
{
    public bool BeforeFirstScene { get; init; }
}

/// <summary>Finds what the game's assemblies declare, so that no central list has to be kept.</summary>
static class Catalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly List<(Action Run, bool BeforeFirstScene)> startUpHooks = [];

    public static void Scan(IEnumerable<Assembly> assemblies)
    {
        var builtIn = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)))
        {
            if (type.IsGenericTypeDefinition || type.Name.StartsWith('<'))
                continue;
            foreach (var method in type.GetMethods(Statics))
            {
                if (method.IsDefined(typeof(StartUpAttribute), inherit: false))
                    startUpHooks.Add((method.CreateDelegate<Action>(), method.GetCustomAttribute<StartUpAttribute>()!.BeforeFirstScene));
                if (!method.IsDefined(typeof(SceneAttribute), inherit: false))
                    continue;
                foreach (var scene in method.GetCustomAttributes<SceneAttribute>())
                {
                    // A second builder of a scene is a mistake of the sources, which the wiring tests name; the game keeps the first.
                    if (builtIn.TryAdd(scene.Name, scene.File))
                        SceneDirector.Declare(scene.Name, method.CreateDelegate<Action<Stage>>());
                    else
                        Log.Error($"The scene {scene.Name} is built both in {builtIn[scene.Name]} and in {scene.File}; the first is kept.");
                }
            }
            foreach (var property in type.GetProperties(Statics))
            {
                if (property.GetCustomAttribute<ResourceAttribute>() is { } resource)
                    Resources.Declare(resource.Path, () => property.GetValue(null));
            }
        }
    }

    public static void RunStartUpHooks(bool beforeFirstScene)
    {
        foreach (var hook in startUpHooks.Where(hook => hook.BeforeFirstScene == beforeFirstScene))
            Guard.Run(hook.Run);
    }
}
