namespace Mopples.Desktop;

/// <summary>Deals out sixty logic frames to each second of real time, whatever the monitor does. Times are in seconds.</summary>
sealed class FramePacer
{
    public const int MostCatchUp = 4;
    const double FrameLength = 1 / 60.0;

    double next;

    public double TimeToNext(double now) => Math.Max(0, next - now);

    /// <summary>How many frames to run now. Time that cannot be caught up is dropped: the game slows rather than jumps.</summary>
    public int TakeDue(double now)
    {
        var due = now < next ? 0 : 1 + Math.Floor((now - next) / FrameLength);
        next += due * FrameLength;
        return (int)Math.Min(due, MostCatchUp);
    }

    /// <summary>Forgets the time that a load or a pause took.</summary>
    public void Restart(double now) => next = now;
}
