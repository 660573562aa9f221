namespace Mopples.Engine;

/// <summary>The game as a host sees it: start it once, step it sixty times a second, tell it what happens to the application.</summary>
public static partial class Game
{
    static GameSetup? setup;
    static int gameThread;

    public static GameSetup Setup => setup ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The game's thread is the one that last started or stepped it.</summary>
    public static bool IsOnGameThread => Environment.CurrentManagedThreadId == gameThread;

    /// <summary>The game wants to end; the host answers with <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The application is in the background or minimised.</summary>
    public static bool IsAppPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Loads the start scene and runs the start-up hooks round it. A process, or load context, holds one game.</summary>
    public static void Start(GameSetup gameSetup)
    {
        if (setup is not null)
            throw new InvalidOperationException("The game has been started already.");
        setup = gameSetup;
        NativeHeap.Limit();
        gameThread = Environment.CurrentManagedThreadId;
        Dice.Seed(setup.Seed);
        Files.ClearStaleDrafts();
        Prefs.Load();
        Catalogue.Scan(setup.Assemblies);
        Catalogue.RunStartUpHooks(beforeFirstScene: true);
        SceneDirector.LoadStartScene();
        Catalogue.RunStartUpHooks(beforeFirstScene: false);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when it is time to draw; an unseen frame passes none.</summary>
    public static void Step(Action? draw = null)
    {
        gameThread = Environment.CurrentManagedThreadId;
        Clock.BeginFrame();
        SoundSource.AdvanceAll();
        WebGet.PollAll();
        InputQueue.Read();
        World.RunFirstFrames();

        while (Clock.NextPhysicsStep())
        {
            World.Run(Component.Hooks.PhysicsStep);
            Physics.Step();
            Routines.Resume(WaitKind.PhysicsStep);
        }

        PointerRouter.Deliver();

        World.Run(Component.Hooks.Frame);

        TimedCalls.FireDue();
        SceneDirector.FinishOperations();
        Routines.Resume(WaitKind.Frame);
        World.RunFirstFrames();

        Tweens.Step();
        Poser.StepAll();
        World.Run(Component.Hooks.LateFrame);
        UiCanvas.FitAll();
        Renderer.Visibility.Update();

        draw?.Invoke();
        World.Run(Component.Hooks.AfterDraw);
        Routines.Resume(WaitKind.EndOfFrame);
        World.DestroyWhatIsDue();
        SoundSource.PublishAll();
    }

    public static void SetAppPaused(bool paused)
    {
        if (IsAppPaused == paused)
            return;
        IsAppPaused = paused;
        if (paused)
            InputQueue.ReleaseAll();
        Announce(Component.Hooks.AppPause);
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            InputQueue.ReleaseAll();
        Announce(Component.Hooks.AppFocus);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>The host's last call.</summary>
    public static void Quit()
    {
        Announce(Component.Hooks.AppQuit);
        Prefs.Save();
    }

    /// <summary>
    /// Ends the game for good: every scene, the lasting one too, goes with its objects, and the textures, sounds, pictures and fonts
    /// are let go. What outlives a stopped game is its code, not its world. It cannot be started again.
    /// </summary>
    public static void Stop()
    {
        if (setup is null || IsStopped)
            return;
        IsStopped = true;
        if (Mixer.IsConnected)
            Mixer.Disconnect();
        SceneDirector.CloseAll();
        World.DestroyWhatIsDue();
        Tweens.KillAll();
        Tweens.Step();
        Renderer.Visibility.Forget();
        TextureCache.Clear();
        Mixer.ForgetSamples();
        SoundClip.ForgetAll();
        UiFont.ForgetAll();
    }

    /// <summary>After <see cref="Stop"/>.</summary>
    public static bool IsStopped { get; private set; }

    static void Announce(Action<Component> hook)
    {
        foreach (var component in SceneObject.FindAllAnywhere<Component>())
        {
            if (component.IsRunning)
                Guard.Run(component, hook);
        }
    }
}
