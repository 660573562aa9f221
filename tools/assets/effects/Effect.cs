/*
 * Builds an effect from a recipe section and renders it on a bench. The constructor reads the
 * heading's options and turns each body line into either a Layer or more filters for the whole.
 * Render mixes the rendered layers, filters the mix, and fits it to the length if one is given.
 */
namespace Mopples.Assets;

/// <summary>A sound effect from a recipe: layers mixed together, then the filters of its <c>all</c> lines.</summary>
public sealed class Effect : Clip
{
    readonly List<Layer> layers = [];
    readonly List<object> filters = ["highpass", 30];
    readonly double length;

    public Effect(Section section, IReadOnlyDictionary<string, Speaker> cast) : base(section.Id, section.Heading.Place)
    {
        Level = section.Heading.Number("level", 0, -30, 6);
        Loop = section.Heading.Number("loop", 0, .05, 60);
        length = section.Heading.Number("length", 0, .02, 60);
        foreach (var line in section.Body)
        {
            if (line.Words is ["all", .. var effects])
                filters.AddRange(SoxWords.Checked(effects, line.Place));
            else
                layers.Add(new(line, cast));
        }
        if (layers.Count == 0)
            throw Place.Error("a recipe needs at least one layer");
        section.RejectUnknownOptions();
        // What the layers borrow is part of the source, so a change there counts as a change of
        // this effect.
        Source = section.Text + string.Concat(layers.Select(layer => layer.Borrowed));
    }

    public override ClipKind Kind => ClipKind.Effect;
    public override IEnumerable<Package> Packages => layers.SelectMany(layer => layer.Packages);
    protected override string Source { get; }

    public override float[] Render(Bench bench)
    {
        var samples = bench.Filter(Samples.Mix(layers.Select(layer => layer.Render(bench))), filters);
        // A length of 0 keeps whatever the filters return, including the 3 s that Bench.Filter
        // adds for a reverb. With a length of .9, the result is resized to .9 s and Faded gets .3.
        return length > 0 ? samples.Resized(Samples.In(length)).Faded(0, length / 3) : samples;
    }
}
