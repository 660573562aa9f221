namespace Mopples.Assets;

/// <summary>A piece of music from a score. It loops unless its heading says <c>loop=no</c>.</summary>
public sealed class Tune : Clip
{
    /// <summary>Seconds that a looping tune must last, so as not to nag.</summary>
    public const double Shortest = 30;

    readonly double reverb;

    public Tune(Section section) : base(section.Id, section.Heading.Place)
    {
        var score = new Score(section);
        Players = [.. score.Staves.Select(stave => new Player(stave, score))];
        Level = section.Heading.Number("level", 0, -20, 6);
        reverb = section.Heading.Number("reverb", 45, 0, 100);
        Loop = section.Heading.Option("loop") switch
        {
            null or "yes" => score.Seconds,
            "no" => 0,
            _ => throw Place.Error("loop must be yes or no"),
        };
        section.RejectUnknownOptions();
        Source = section.Text;
    }

    public IReadOnlyList<Player> Players { get; }
    public override ClipKind Kind => ClipKind.Tune;
    public override IEnumerable<Package> Packages => Performance.Packages;
    protected override string Source { get; }

    public override float[] Render(Bench bench) => bench.Filter(
        Samples.Mix(Players.Select(player => player.Render(bench))),
        ["highpass", 40, "treble", -3, 7000, "reverb", reverb, 60, 80, 100, 12, -3],
        Kind.Channels);
}
