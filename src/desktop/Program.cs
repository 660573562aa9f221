using System.Globalization;
using System.Runtime.InteropServices;
using Mopples.Content;
using SDL;

namespace Mopples.Desktop;

/// <summary>Starts the game in a window.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
            }
            else
            {
                RequireProfile(options.Profile);
                Play(options);
            }
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"mopples: {refusal.Message}");
            return refusal.ExitCode;
        }
    }

    /// <summary>A game that could save nothing is not started; that it becomes unwritable later is logged once, and play goes on.</summary>
    internal static void RequireProfile(string folder)
    {
        if (Files.Unusable(folder) is { } why)
            throw new StartupException($"the profile folder '{folder}' cannot be used: {why}");
    }

    static void Play(Options options)
    {
        // Drawing the icon also readies the SVG reader and Skia while the window opens.
        var icon = Task.Run(AppIcon.Render);

        using var log = new LogFile(
            options.Profile, options.Verbose ? Console.Out : null, Console.Error, options.Verbose ? LogLevel.Debug : LogLevel.Info);
        Log.Written += log.Write;
        Trace.Written += LogTrace;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Exception, $"{crash.ExceptionObject}");
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);

        // Opening the window and starting the game take about as long as each other, and neither needs the other.
        var start = Task.Run(() => Game.Start(Setup(options)));
        using var window = new GameWindow(options);
        start.GetAwaiter().GetResult();
        Log.Info($"{GameDefinition.Title} {Platform.Version}, drawn by {window.DrawnBy}");
        if (options.Scene is { } scene && !SceneDirector.CanLoad(scene))
            throw new StartupException($"there is no scene '{scene}'", StartupException.BadUsage);

        using var speaker = new Speaker();
        window.Show(icon.Result);
        new MainLoop(window, speaker, options).Run();
        Game.Quit();
    }

    static GameSetup Setup(Options options) => GameDefinition.Setup(options.Profile) with
    {
        Seed = Random.Shared.Next(),
        Culture = CultureInfo.CurrentUICulture,
        Calendar = () => DateTime.Now,
        NetworkReach = Network.Probe,
        OpenLink = OpenLink,
#if DEBUG
        IsDevelopmentBuild = true,
#endif
    };

    static void OpenLink(Uri link)
    {
        if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link.AbsoluteUri}: {SDL3.SDL_GetError()}");
    }

    static void LogTrace(TraceEntry entry)
    {
        if (entry.Kind == "missing")
            Log.Warning($"Missing {entry.Subject}: {entry["name"]}");
        else if (entry.Kind == "scene")
            Log.Info($"Scene {entry.Subject}");
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !Game.IsQuitRequested;
        Game.RequestQuit();
    }
}
