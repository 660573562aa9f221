using System.Reflection;
using System.Runtime.Loader;
using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>What makes up Mopples and Friends, for any host to start.</summary>
public static class GameDefinition
{
    public const string Title = "Mopples and Friends";

    static readonly string[] layers =
        ["Mopples.Framework", "Mopples.Shell", "Mopples.MoppleFamily", "Mopples.PantherFamily", "Mopples.RaccoonFamily", "Mopples.Services", "Mopples.Content"];

    public static GameSetup Setup(string profile)
    {
        var content = typeof(GameDefinition).Assembly;
        // Loading the layers through this assembly's own context lets a host keep the game outside
        // the default context.
        var context = AssemblyLoadContext.GetLoadContext(content)!;
        return new GameSetup
        {
            Assemblies = [.. layers.Select(layer => context.LoadFromAssemblyName(new AssemblyName(layer)))],
            StartScene = SceneLoaderBase.zero_scene,
            Profile = profile,
            DefaultFont = "fonts/Comfortaa-Bold",
            Version = content.GetName().Version!.ToString(3),
        };
    }
}
