using System.Diagnostics;
using Zelq.SceneManagement;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>Steps the game on time, draws the last frame of each turn, and sleeps in between.</summary>
sealed class MainLoop(GameWindow window, Speaker speaker, Options options)
{
    const int PausedWaitMilliseconds = 250;

    readonly EventPump events = new(window, speaker);
    readonly FramePacer pacer = new();
    readonly FrameMeter? meter = options.Verbose ? new() : null;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Action draw = window.Draw;
    string? sceneAskedFor = options.Scene;
    double lastDrawn;

    // The start scene sets the game up and leaves by itself; it is safe to go elsewhere once the curtain has opened on the next.
    static bool HasStartedUp =>
        SceneDirector.Active.Index != 0 && SceneDirector.Active.Age > SceneLoaderBase.transition_duration + 4 * Clock.RealDelta;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        pacer.Restart(Now);
        while (!Game.IsQuitRequested)
        {
            if (Game.IsAppPaused)
            {
                events.Pump(PausedWaitMilliseconds);
                pacer.Restart(Now);
                continue;
            }
            SDL_DelayNS((ulong)(pacer.TimeToNext(Now) * 1e9));
            events.Pump();
            if (!Game.IsAppPaused && pacer.TakeDue(Now) is > 0 and var frames)
                Step(frames);
        }
    }

    void Step(int frames)
    {
        var scene = Clock.Frame == 0 ? null : SceneDirector.Active;
        meter?.BeginFrame();
        for (var i = 1; i <= frames; i++)
            Game.Step(i == frames ? draw : null);
        Screen.DrawnFramesPerSecond = (float)(1 / (Now - lastDrawn));
        lastDrawn = Now;
        var loaded = scene != SceneDirector.Active;
        meter?.EndFrame(loaded, window.RedrawnShare);
        window.TakesText = UiInput.IsTyping;
        if (loaded)
        {
            pacer.Restart(Now);
            Background.CalmCompiler();
        }

        // Start-up may already have gone where it was asked to; entering again would only shut the curtain on it.
        if (sceneAskedFor is not null && HasStartedUp)
        {
            if (!string.Equals(sceneAskedFor, SceneDirector.Active.Name, StringComparison.OrdinalIgnoreCase))
                SceneLoaderBase.SwitchToScene(sceneAskedFor);
            sceneAskedFor = null;
        }
    }
}
