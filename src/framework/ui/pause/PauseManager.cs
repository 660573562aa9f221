using Zelq.ADS.Core;

namespace Zelq;

/// <summary>The game's pause. It follows the application's, unless the child has paused the game or an ad covers the screen.</summary>
public static class PauseManager
{
    static SafeEvent<Action<bool>>? pauseEvent;
    static bool game_paused;
    static bool paused;

    public static event Action<bool> OnPause { add => pauseEvent += value; remove => pauseEvent -= value; }

    public static bool IsPaused() => paused;

    public static void TogglePause() => SetPause(!paused);

    public static void SetPause(bool pause) => SetPause(pause, save_state: true);

    /// <param name="save_state">The game asked for it, so the application's return does not end it.</param>
    public static void SetPause(bool pause, bool save_state)
    {
        if (pause == paused)
            return;
        paused = pause;
        if (save_state)
            game_paused = pause;
        Clock.Scale = pause ? 0 : 1;
        SoundListener.Paused = pause;
        if (pause)
            CoroutineHandler.Start(HoldTime());
        pauseEvent?.Invoke(pause);
    }

    [StartUp]
    static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    static void OnApplicationPause(bool pause)
    {
        if (!game_paused && !AdsInterop.isFullscreenAdVisible)
            SetPause(pause, save_state: false);
    }

    /// <summary>A physics step in a pause means that other code has set time going again.</summary>
    static IEnumerator HoldTime()
    {
        while (paused)
        {
            Clock.Scale = 0;
            yield return Wait.PhysicsStep;
        }
    }
}
