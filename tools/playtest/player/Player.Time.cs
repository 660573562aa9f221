using System.Runtime.CompilerServices;

namespace Mopples.Playtest;

public sealed partial class Player
{
    /// <summary>The seconds after which a wait fails, unless it is given others.</summary>
    public const float Deadline = 60;

    // Stands still during a pause that interrupts a walk-through, which therefore misses no deadline by it.
    long frame;

    /// <summary>After every frame.</summary>
    internal event Action? Stepped;

    /// <summary>Runs that many seconds of real time.</summary>
    public void Wait(float seconds)
    {
        for (var end = frame + Frames(seconds); frame < end && !HasQuit;)
            Step();
    }

    /// <summary>
    /// Runs until the condition holds. The failure names the wait by <paramref name="what"/>, or else by the condition's code.
    /// </summary>
    public void Until(Func<bool> condition, float deadline = Deadline, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunsUntil(condition, deadline))
            throw Overdue(deadline, what.StartsWith("() => ", StringComparison.Ordinal) ? what["() => ".Length..] : what);
    }

    public void UntilScene(SceneName scene, float deadline = Deadline) =>
        Until(() => SceneName.Active == scene, deadline, $"the scene {scene}");

    /// <summary>Runs until that sound next starts.</summary>
    public void UntilSound(string id, float deadline = Deadline)
    {
        var earlier = Sounds.Count;
        Until(() => Sounds.Skip(earlier).Contains(id, StringComparer.OrdinalIgnoreCase), deadline, $"the sound {id}");
    }

    static long Frames(float seconds) => (long)Math.Round(seconds * (double)Clock.FramesPerSecond);

    PlaytestFailure Overdue(float seconds, string what) => new(HasQuit
        ? $"The game quit while waiting for {what}."
        : FormattableString.Invariant($"Waited {seconds} s in {SceneName.Active} for {what}."));

    bool RunsUntil(Func<bool> condition, float seconds)
    {
        for (var end = frame + Frames(seconds); !condition(); Step())
        {
            if (frame >= end || HasQuit)
                return false;
        }
        return true;
    }

    void Step()
    {
        if (HasQuit)
            return;
        // A server answers in real time, so the game must not race ahead to its time-out.
        if (WebGet.InFlight > 0)
            Thread.Sleep(TimeSpan.FromSeconds(Clock.RealDelta));
        Game.Step();
        frame++;
        Curtain.Watch();
        film?.AfterFrame();
        Stepped?.Invoke();
        StopAtFault();
        if (Game.IsQuitRequested && !IgnoresQuit)
        {
            Trace.Write(("quit", true));
            Quit();
            return;
        }
        Playbook.CheckInvariants(this);
        visit?.AfterFrame();
    }
}
