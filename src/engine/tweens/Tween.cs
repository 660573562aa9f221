namespace Mopples.Engine;

/// <summary>
/// A change over time. It runs from its making, takes its start values at its first update, and can be yielded by a routine.
/// It outlives scenes, but dies silently with its target.
/// </summary>
public abstract partial class Tween : IAwaitable
{
    // Sixty float steps fall a hair short of a second.
    private protected const double Slack = 1e-4;

    enum Life { Playing, Paused, Completed, Killed }

    Life life;
    double elapsed;
    int lap;
    bool begun;
    bool prepared;

    private protected Tween(Destructible? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        Tweens.Enlist(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Playing or paused.</summary>
    public bool IsAlive => life is Life.Playing or Life.Paused && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && life == Life.Playing;
    public bool IsPaused => IsAlive && life == Life.Paused;

    /// <summary>Completed or killed.</summary>
    public bool IsDone => !IsAlive;

    internal Destructible? Target { get; private set; }
    internal object? Id { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Driven by a sequence, and so out of the reach of <see cref="Tweens"/>.</summary>
    internal bool IsNested { get; private set; }

    /// <summary>The delay and all passes.</summary>
    internal double Span => delay + Playtime;

    internal bool HasEnded => life is Life.Completed or Life.Killed;

    private protected bool IsCompleted => life == Life.Completed;

    /// <summary>How far one pass goes, in the units that <see cref="BySpeed"/> counts; known once prepared.</summary>
    private protected virtual float Distance => 1;

    double Playtime => passes == Forever ? double.PositiveInfinity : (double)Duration * passes;

    public void Pause()
    {
        if (!IsPlaying)
            return;
        life = Life.Paused;
        AnnouncePause();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        life = Life.Playing;
        Guard.RunEach(resumed);
    }

    /// <summary>Stops where it is, without completing. Harmless twice.</summary>
    public void Kill()
    {
        var wasAlive = IsAlive;
        life = Life.Killed;
        if (wasAlive)
            Guard.RunEach(killed);
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (passes == Forever)
            Kill();
        else
            Seek(double.PositiveInfinity);
    }

    internal void Advance() => Seek(elapsed + (inRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale);

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsAlive || (delay > 0 && time + Slack < delay))
            return;
        if (!begun)
        {
            begun = true;
            Guard.RunEach(started);
            if (!IsAlive)
                return;
            Prepare();
        }

        var played = Math.Max(time - delay, 0);
        var ended = played + Slack >= Playtime;
        var dueLap = ended ? passes - 1 : Duration > 0 ? (int)(played / Duration) : lap;
        while (lap < dueLap && IsAlive)
        {
            ShowPass(1);
            lap++;
            Guard.RunEach(looped);
        }
        if (!IsAlive)
            return;
        ShowPass(ended || Duration == 0 ? 1 : (float)(played / Duration - lap));
        Guard.RunEach(updated);
        if (ended && IsAlive && played + Slack >= Playtime)
            Finish();
    }

    /// <summary>Hands the tween over to a sequence, which must know its length at once.</summary>
    internal void Nest()
    {
        IsNested = true;
        if (bySpeed && IsAlive)
            Prepare();
    }

    /// <summary>Shows an earlier moment without calling back, and lets the tween play on from there.</summary>
    internal void Rewind(double time)
    {
        if (!prepared || life == Life.Killed || time >= Span)
            return;
        life = Life.Playing;
        var played = Math.Max(time - delay, 0);
        lap = Duration > 0 ? (int)(played / Duration) : 0;
        if (IsAlive)
            ShowPass(Duration > 0 ? (float)(played / Duration - lap) : 0);
    }

    internal virtual void AnnouncePause() => Guard.RunEach(paused);

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin() { }

    /// <param name="share">How much of the way is done, after easing.</param>
    /// <param name="lapsDone">How many whole ways lie behind, in a loop that goes onward.</param>
    private protected abstract void Show(float share, int lapsDone);

    /// <summary>Lets a completed tween play on from its former end.</summary>
    private protected void Revive()
    {
        (life, elapsed) = (Life.Playing, Span);
        Tweens.Enlist(this);
    }

    void Prepare()
    {
        if (prepared)
            return;
        prepared = true;
        Begin();
        if (bySpeed && Duration > 0)
            Duration = Distance / Duration;
    }

    void ShowPass(float t)
    {
        if (loopStyle == LoopStyle.Yoyo && lap % 2 == 1)
            t = 1 - t;
        Show(curve?.At(t) ?? ease.At(t, overshoot), loopStyle == LoopStyle.Onward ? lap : 0);
    }

    void Finish()
    {
        life = Life.Completed;
        Guard.RunEach(looped);
        Guard.RunEach(completed);
        Guard.RunEach(killed);
    }
}
