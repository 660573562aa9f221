namespace Mopples.Assets;

/// <summary>A row of a story's lines: id, speaker, words and, optionally, a respelling that the synthesiser reads instead.</summary>
public sealed class SpokenLine : Clip
{
    public SpokenLine(Row row, IReadOnlyDictionary<string, Speaker> cast) : base(row.Cells[0], row.Place)
    {
        if (row.Cells is not [_, var speaker, not "" and var words, .. { Length: <= 1 }])
            throw Place.Error("expected: id, speaker, words and an optional respelling, between tabs");
        Words = words;
        Speech = new(speaker, row.Cells[^1], cast, Place);
    }

    public string Words { get; }
    public Speech Speech { get; }
    public override ClipKind Kind => ClipKind.Line;
    public override IEnumerable<Package> Packages => Speech.Packages;
    protected override string Source => Speech.Source;

    public override float[] Render(Bench bench) => Speech.Render(bench);
}
