using System.Globalization;
using Mopples.Content;

namespace Mopples.Playtest;

/// <summary>
/// Plays the game as a child would: it may look at anything, but acts only by pointer and keys. Time passes only inside its calls,
/// and any of them throws a <see cref="PlaytestFailure"/> when the game goes wrong.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly Options options;
    readonly Witness witness = new();
    readonly Film? film;
    string? ownProfile;

    /// <summary>For a game that somebody else starts, such as a test.</summary>
    public Player(Options? options = null)
    {
        this.options = options ?? new Options();
        film = this.options.Film is { } folder ? new Film(folder) : null;
    }

    /// <summary>Every exception, missing thing and unexpected error line so far.</summary>
    public IReadOnlyList<string> Faults => witness.Faults;

    /// <summary>The first fault is a failure; otherwise faults are only listed.</summary>
    public bool StopsAtFaults { get; set; } = true;

    /// <summary>A switch to a scene that is in <see cref="Scenes"/> but not built yet is no fault.</summary>
    public bool AllowsUnbuiltScenes { get => witness.AllowsUnbuiltScenes; set => witness.AllowsUnbuiltScenes = value; }

    /// <summary>The last such scene that the game asked for.</summary>
    public SceneName? UnbuiltScene => witness.UnbuiltScene;

    /// <summary>The game goes on when it asks to quit.</summary>
    public bool IgnoresQuit { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>The ids of the sounds that have started, in order.</summary>
    public IReadOnlyList<string> Sounds => witness.Sounds;

    /// <summary>Starts the whole game. Unless the options name a scene, which is then entered, no frame has run yet.</summary>
    public static Player Start(Options options)
    {
        var player = Launch(options);
        player.EnterFirstScene();
        return player;
    }

    internal static Player Launch(Options options)
    {
        if (options.Profile is { } profile && Files.Unusable(profile) is { } why)
            throw new PlaytestFailure($"The profile folder \"{profile}\" cannot be used: {why}");
        CultureInfo.CurrentCulture = options.Culture;
        var player = new Player(options);
        var setup = GameDefinition.Setup(options.Profile ?? (player.ownProfile = Directory.CreateTempSubdirectory("playtest-").FullName));
        Game.Start(setup with { Seed = options.Seed, Culture = options.Culture, Platform = options.Platform ?? setup.Platform });
        return player;
    }

    /// <summary>The first such component on an active object, which there must be.</summary>
    public T Find<T>() where T : class =>
        SceneObject.FindAnywhere<T>() ?? throw new PlaytestFailure($"There is no {typeof(T).Name} in {SceneName.Active}.");

    /// <summary>All such components on active objects.</summary>
    public List<T> All<T>() where T : class => SceneObject.FindAllAnywhere<T>();

    public bool HasHeard(string sound) => Sounds.Contains(sound, StringComparer.OrdinalIgnoreCase);

    /// <summary>From now on, error lines that contain this text are no fault.</summary>
    public void Expect(string errorText) => witness.Expected.Add(errorText);

    /// <summary>Fails unless the condition holds.</summary>
    public void Check(bool condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestFailure($"In {SceneName.Active}, it is not so that {what}.");
    }

    /// <summary>Saves the screen as a PNG file.</summary>
    public static void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screen.CapturePng());
    }

    /// <summary>Ends the game as closing the window does.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        film?.Finish("end");
        Game.Quit();
        StopAtFault();
    }

    public void Dispose()
    {
        film?.Dispose();
        witness.Dispose();
        if (Directory.Exists(ownProfile))
            Directory.Delete(ownProfile, recursive: true);
    }

    /// <summary>Starts a game only to ask it which scenes there are.</summary>
    internal static List<string> BuiltScenes()
    {
        using var player = Start(new Options());
        return [.. SceneDirector.Names];
    }

    /// <summary>Does the work and says in the trace how it went.</summary>
    internal bool Report(string title, Action work)
    {
        try
        {
            work();
            Trace.Write(("done", title));
            return true;
        }
        catch (Exception failure)
        {
            var isPlain = failure is PlaytestFailure or IOException or UnauthorizedAccessException;
            Trace.Write(("failed", title), ("why", isPlain ? failure.Message : failure.ToString()));
            return false;
        }
    }

    void StopAtFault()
    {
        if (StopsAtFaults && Faults is [var first, ..])
            throw new PlaytestFailure(first);
    }
}
