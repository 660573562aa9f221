using System.CommandLine;
using System.Reflection;
using Mopples.Content;

namespace Mopples.Playtest;

/// <summary>
/// <c>playtest scenes</c>: for every value of <see cref="Scenes"/>, the method that builds it and its file, its walk-through, the stories
/// that reach it and the controllers that it adds. Each built scene is entered once to see its controllers.
/// </summary>
static class ScenesCommand
{
    const string None = "-";

    [Subcommand]
    static Command Create()
    {
        var command = new Command("scenes", "Every value of Scenes: its builder and file, its walk-through, the stories that reach it, its controllers");
        command.SetAction(line =>
        {
            var options = Options.From(line);
            var builders = Builders(GameDefinition.Setup(options.Profile ?? Path.GetTempPath()).Assemblies);
            var stories = Playbook.Stories.SelectMany(story => Playbook.RouteOf(story).Reaches.Select(scene => (scene, story)))
                .ToLookup(each => each.scene, each => each.story);
            using var player = Player.Start(options with { Scene = null });
            List<string[]> rows = [["scene", "builder", "walk-through", "stories", "controllers"]];
            foreach (var scene in Enum.GetValues<Scenes>().Select(value => new SceneName($"{value}")))
            {
                var builder = builders.GetValueOrDefault(scene.Text);
                rows.Add([$"{scene}", builder ?? "unbuilt", Playbook.WalkthroughName(scene) ?? None, Join(stories[scene]),
                    builder is null ? None : Join(ControllersOf(player, scene))]);
            }
            var widths = Enumerable.Range(0, rows[0].Length).Select(column => rows.Max(row => row[column].Length) + 2).ToArray();
            foreach (var row in rows)
                Cli.Output.WriteLine(string.Concat(row.Select((text, column) => text.PadRight(widths[column]))).TrimEnd());
        });
        return command;
    }

    static string Join(IEnumerable<string> names) => names.Any() ? string.Join(' ', names) : None;

    /// <summary>Each scene's marked method as Class.Method, with its file from the source folder on.</summary>
    static Dictionary<string, string> Builders(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var mark in method.GetCustomAttributes<SceneAttribute>())
            {
                var file = mark.File.Replace('\\', '/');
                var source = file.LastIndexOf("/src/", StringComparison.Ordinal) is var at and >= 0 ? file[(at + 1)..] : Path.GetFileName(file);
                found[mark.Name] = $"{method.DeclaringType!.Name}.{method.Name} ({source})";
            }
        }
        return found;
    }

    /// <summary>The types of the families' rules that the scene's objects carry once it is entered.</summary>
    static IEnumerable<string> ControllersOf(Player player, SceneName scene)
    {
        try
        {
            player.Enter(scene);
        }
        catch (PlaytestFailure failure)
        {
            return [$"(not entered: {failure.Message})"];
        }
        return SceneDirector.Active.TopObjects.SelectMany(top => top.Family(includeInactive: true))
            .SelectMany(thing => thing.Components)
            .Select(component => component.GetType())
            .Where(type => type.Assembly.GetName().Name!.EndsWith("Family", StringComparison.Ordinal))
            .Select(type => type.Name)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
