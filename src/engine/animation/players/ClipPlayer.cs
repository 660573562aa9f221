namespace Mopples.Engine;

/// <summary>Plays a single clip, with no names and no states.</summary>
public sealed class ClipPlayer : Performer
{
    public Clip? Clip { get; set; }

    /// <summary>Starts whenever it is enabled, as scenery does.</summary>
    public bool PlaysByItself { get; set; }

    public bool IsPlaying => Current is { IsFinished: false };

    /// <summary>Plays <see cref="Clip"/> from its start, or another clip, which takes its place.</summary>
    public void Play(Clip? clip = null)
    {
        Clip = clip ?? Clip;
        if (Clip is null)
            return;
        TakeTurn();
        Current = new Playback("", Clip, Clip.Loops);
    }

    /// <summary>What the clip has moved goes back to rest.</summary>
    public void Stop() => Current = null;

    protected override void OnEnable()
    {
        if (PlaysByItself)
            Play();
    }
}

/// <summary>The short way to set scenery moving.</summary>
public static class Scenery
{
    /// <summary>
    /// Plays the clip whenever the object is active: <c>cloud.Playing(Clip.Loop(9, (p, t) => p.Self.X = Maths.Sin(360 * t)))</c>.
    /// </summary>
    public static SceneObject Playing(this SceneObject thing, Clip clip) =>
        thing.With(new ClipPlayer { Clip = clip, PlaysByItself = true });
}
