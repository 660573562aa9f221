using Zelq.SceneManagement;

namespace Mopples.Playtest;

/// <summary>
/// Chooses the frames worth seeing: a scene's start and end, each action and what came of it, each voice line, and one now and then
/// while nothing else happens. Each stay in a scene gets contact sheets of its own, numbered in the order of play.
/// </summary>
sealed class Film : IDisposable
{
    const float AfterAction = 0.6f, IntoLine = 0.3f, LongestGap = 5;

    // A stay of many taps would fill dozens of sheets, so its later frames are spread thinner.
    const int DenseFrames = 36;
    const float DenseGap = 0.2f, ThinGap = 2;

    readonly string folder;
    readonly List<Cue> cues = [];
    Scene? scene;
    ContactSheet? sheet;
    int stays;
    double lastShot;

    readonly record struct Cue(double Time, string Label, Vec2? Finger = null, bool IsOutcome = false);

    public Film(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Trace.Written += Read;
    }

    public void AfterFrame()
    {
        if (SceneDirector.Active != scene)
        {
            Close();
            cues.RemoveAll(cue => cue.IsOutcome || cue.Finger is not null);
            if (SceneName.Active == SceneLoaderBase.zero_scene || !(Curtain.IsOpen || Curtain.IsClosing))
                return;
            scene = SceneDirector.Active;
            sheet = new ContactSheet(Path.Combine(folder, $"{++stays:00}-{scene.Name}"), scene.Name);
            Shoot("start");
        }
        if (Curtain.IsClosing)
            Finish("end");
        else if (sheet is not null && IsDue(Clock.PreciseRealTime - lastShot))
            Shoot();
    }

    /// <summary>Takes the stay's last frame.</summary>
    public void Finish(string label)
    {
        Shoot(label);
        Close();
        cues.Clear();
    }

    public void Dispose()
    {
        Trace.Written -= Read;
        Finish("stopped");
    }

    bool IsDue(double gap) =>
        gap >= LongestGap
        || (gap >= (sheet!.Count < DenseFrames ? DenseGap : ThinGap) && cues.Exists(cue => cue.Time <= Clock.PreciseRealTime));

    void Read(TraceEntry entry)
    {
        if (entry.Kind == "sound" && entry["group"] is "VOICE")
        {
            cues.Add(new Cue(entry.Time + IntoLine, $"“{entry.Subject}”"));
        }
        else if (entry.Kind == "action")
        {
            cues.RemoveAll(cue => cue.IsOutcome);
            cues.Add(new Cue(entry.Time, entry.Subject!, entry["x"] is int x && entry["y"] is int y ? new Vec2(x, y) : null));
            cues.Add(new Cue(entry.Time + AfterAction, $"after {entry.Subject}", IsOutcome: true));
        }
    }

    void Shoot(string? label = null)
    {
        lastShot = Clock.PreciseRealTime;
        var due = cues.FindAll(cue => cue.Time <= lastShot);
        cues.RemoveAll(due.Contains);
        var labels = due.Select(cue => cue.Label).Reverse().Prepend(label).OfType<string>().Distinct();
        sheet?.Add(FormattableString.Invariant($"{lastShot:0.0} s  {string.Join(" · ", labels)}"),
            due.LastOrDefault(cue => cue.Finger is not null).Finger);
    }

    void Close()
    {
        sheet?.Dispose();
        sheet = null;
    }
}
