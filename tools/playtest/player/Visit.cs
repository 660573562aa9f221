namespace Mopples.Playtest;

/// <summary>
/// A walk-through's stay in the active scene. It ends whatever call is running once the game sets out for the next scene.
/// </summary>
sealed class Visit(Player player, float seconds, bool pause)
{
    // Long enough for the curtain to open; short scenes end soon after.
    const float EarliestPause = 0.8f, PauseSpread = 1.5f, PauseGrace = 2;

    readonly Scene scene = SceneDirector.Active;
    readonly double start = Clock.PreciseRealTime;
    double pauseTime = pause ? EarliestPause + PauseSpread * new Random(Game.Setup.Seed + (int)Clock.Frame).NextDouble() : double.MaxValue;

    /// <summary>Unwinds the walk-through.</summary>
    public sealed class Over : Exception;

    public bool IsDone { get; set; }

    public bool IsOver => IsDone || SceneDirector.Active != scene || Curtain.IsClosing;

    public bool OwesPause => Age - PauseGrace > pauseTime;

    double Age => Clock.PreciseRealTime - start;

    public void AfterFrame()
    {
        if (IsOver)
            throw new Over();
        if (Age > seconds)
            throw new PlaytestFailure(FormattableString.Invariant($"{scene} was not finished after {seconds} s."));
        if (Age >= pauseTime)
            OfferPause();
    }

    /// <summary>Takes the pause now, if it is still to come and can be taken.</summary>
    public void OfferPause()
    {
        if (pauseTime == double.MaxValue)
            return;
        var due = pauseTime;
        pauseTime = double.MaxValue;
        if (!player.TryPause())
            pauseTime = due;
    }
}
