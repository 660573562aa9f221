namespace Mopples.Playtest;

/// <summary>
/// Times the stretches in which the game waits for the child and says nothing. A voice line is an id of the lines tables, whatever
/// group it is played in; the game waits while its scene is in front and something besides the pause button answers a touch.
/// </summary>
sealed class Silence : IDisposable
{
    /// <summary>How often the scene is asked whether it waits: often enough for a measure in tenths of a second.</summary>
    const double Look = 0.1;

    static readonly HashSet<string> lines = ReadLines();

    readonly SceneName scene;
    double voicedUntil = double.NegativeInfinity, waitedSince, lastLook = double.NegativeInfinity;
    bool waits;

    public Silence(SceneName scene)
    {
        this.scene = scene;
        Trace.Written += Read;
    }

    /// <summary>When the first voice line started, if one has.</summary>
    public double? FirstLine { get; private set; }

    /// <summary>The longest silent wait so far, and when it began.</summary>
    public (double Seconds, double From) Longest { get; private set; }

    public static bool IsLine(string id) => lines.Contains(id);

    public void Dispose() => Trace.Written -= Read;

    /// <summary>After each frame; a stretch runs from the end of the last line, or from when the waiting began if that was later.</summary>
    public void Watch()
    {
        var now = Clock.PreciseRealTime;
        if (now - lastLook < Look)
            return;
        lastLook = now;
        var waitsNow = SceneName.Active == scene && Curtain.IsOpen && Clock.Scale > 0 && now >= voicedUntil
            && Target.Offered().Any(target => target.Thing.Name != Player.PauseButton);
        if (waitsNow && !waits)
            waitedSince = now;
        waits = waitsNow;
        if (waits && now - waitedSince > Longest.Seconds)
            Longest = (now - waitedSince, waitedSince);
    }

    void Read(TraceEntry entry)
    {
        if (entry.Kind != "sound" || entry.Subject is not { } id || !IsLine(id))
            return;
        FirstLine ??= entry.Time;
        var length = entry["length"] is float seconds ? seconds : 0;
        voicedUntil = Math.Max(voicedUntil, entry.Time + length);
        waits = false;
    }

    static HashSet<string> ReadLines()
    {
        var assembly = typeof(Silence).Assembly;
        var ids = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith("lines.tsv", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            foreach (var line in reader.ReadToEnd().Split('\n').Where(line => line.Length > 0 && !line.StartsWith('#')))
                ids.Add(line.Split('\t')[0].TrimEnd('\r'));
        }
        // The heading of a table.
        ids.Remove("id");
        return ids;
    }
}
