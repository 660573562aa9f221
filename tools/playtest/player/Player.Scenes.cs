using Zelq.SceneManagement;

namespace Mopples.Playtest;

public sealed partial class Player
{
    /// <summary>The name of the object by which the shell's button is found.</summary>
    public const string PauseButton = "PauseButton", ResumeButton = "ResumeButton";

    const float BetweenMoves = 0.1f;

    Visit? visit;

    /// <summary>Runs until start-up, or a change of scene, is over and the curtain is open.</summary>
    public void Settle() => Until(() => Curtain.IsOpen && SceneName.Active != SceneLoaderBase.zero_scene, what: "the curtain to open");

    /// <summary>Switches to the scene through the game's own loader, and runs until the curtain has opened on it.</summary>
    public void Enter(SceneName scene)
    {
        Settle();
        var previous = SceneDirector.Active;
        AskFor(scene);
        Arrive(() => SceneDirector.Active != previous && SceneName.Active == scene, $"the scene {scene}");
        Until(() => Curtain.IsOpen || Curtain.IsClosing, what: "the curtain to open");
    }

    /// <summary>Plays the active scene by its walk-through, from whatever state it is in, until the next scene is active.</summary>
    /// <param name="pause">Also presses the pause button once, and resumes.</param>
    public void Finish(bool pause = false)
    {
        var (scene, name) = (SceneDirector.Active, SceneName.Active);
        var walkthrough = Playbook.WalkthroughOf(name);
        var current = visit = new Visit(this, walkthrough.Seconds, pause);
        try
        {
            Until(() => Curtain.IsOpen || current.IsOver, what: "the curtain to open");
            while (!current.IsOver)
            {
                if (Game.IsAppPaused)
                    Restore();
                if (PauseManager.IsPaused())
                    TryTap(ResumeButton);
                else
                    walkthrough.Move(this);
                Check(!HasQuit, "the game still runs");
                Wait(BetweenMoves);
            }
        }
        catch (Visit.Over)
        {
            // The move under way was cut short.
        }
        finally
        {
            visit = null;
        }
        LetGo();
        if (current.OwesPause)
            throw new PlaytestFailure($"The {PauseButton} could not be reached in {name}.");
        if (!current.IsDone)
            Arrive(() => SceneDirector.Active != scene && SceneDirector.Active.Index >= 0, "the next scene");
    }

    /// <summary>For the walk-through of a scene that never ends by itself: it has seen all that it came for.</summary>
    public void Done() => visit?.IsDone = true;

    internal static void AskFor(SceneName scene)
    {
        if (!SceneDirector.CanLoad(scene.Text))
            throw new PlaytestFailure($"There is no scene {scene}.");
        if (scene.Text.Equals(SceneLoaderBase.zero_scene, StringComparison.OrdinalIgnoreCase))
            throw new PlaytestFailure($"{scene} is where the game starts, not a scene to go to.");
        SceneLoaderBase.SwitchToScene(scene.Text);
    }

    internal void EnterFirstScene()
    {
        if (options.Scene is { } scene)
            Enter(scene);
    }

    /// <summary>False if the button is out of reach, or the finger is busy.</summary>
    internal bool TryPause()
    {
        if (IsPressing || !CanReach(PauseButton))
            return false;
        var start = frame;
        Tap(PauseButton);
        Until(() => Clock.Scale == 0, 2, "the game to pause");
        Wait(2);
        Tap(ResumeButton);
        Until(() => Clock.Scale > 0, 2, "the game to resume");
        frame = start;
        return true;
    }

    /// <summary>Waits for the end of a change of scene, closing the ad that a phone may show on the way.</summary>
    /// <summary>An advert or the rating dialog that takes a turn on the way is answered, as a child would, and the way goes on.</summary>
    void Arrive(Func<bool> arrived, string what)
    {
        Until(() => arrived() || Zelq.AdsManager.IsDisplayedInterstitial() || IsRating(), what: what);
        if (arrived())
            return;
        if (IsRating())
            Finish();
        else
            Tap("Close ad");
        Until(arrived, what: what);

        static bool IsRating() => SceneName.Active == Zelq.Scenes.RateMeScene && Curtain.IsOpen;
    }
}
