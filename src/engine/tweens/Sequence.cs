namespace Mopples.Engine;

/// <summary>Tweens played in turn or side by side. Appending to one that has run out sets it going again.</summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double lastStart;
    double shown;

    internal Sequence() : base(null, 0) => With(Ease.Linear);

    /// <summary>Plays the tween after all that is in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays the tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendPause(float seconds) => Append(new IdleTween(seconds));

    /// <summary>Puts everything in the sequence that much later. What has already ended is not played again.</summary>
    public Sequence PrependPause(float seconds)
    {
        for (var i = 0; i < steps.Count; i++)
            steps[i] = (steps[i].Start + seconds, steps[i].Tween);
        lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action call) => Append(new IdleTween(0).Then(call));

    internal override void AnnouncePause()
    {
        base.AnnouncePause();
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].Start <= shown && steps[i].Tween.IsAlive)
                steps[i].Tween.AnnouncePause();
        }
    }

    private protected override void Show(float share, int lapsDone)
    {
        var time = share * (double)Duration;
        if (time + Slack < shown)
        {
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                if (steps[i].Start <= shown + Slack)
                    steps[i].Tween.Rewind(time - steps[i].Start);
            }
        }
        shown = time;

        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            var (start, tween) = steps[i];
            if (time + Slack < start)
                continue;
            // The rest of the sequence, and its callbacks, would carry on a scene that has gone.
            if (!tween.HasEnded && tween.Target is { IsDestroyed: true })
                Kill();
            else
                tween.Seek(time - start);
        }
    }

    Sequence Insert(double start, Tween tween)
    {
        if (IsCompleted)
            Revive();
        if (!IsAlive)
            return this;
        tween.Nest();
        if (double.IsInfinity(tween.Span))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));
        steps.Add((lastStart = start, tween));
        Duration = Math.Max(Duration, (float)(start + tween.Span));
        return this;
    }
}
