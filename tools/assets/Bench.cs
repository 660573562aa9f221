using System.Runtime.InteropServices;

namespace Mopples.Assets;

/// <summary>A temporary folder in which one job hands audio to and from other programs.</summary>
public sealed class Bench : IDisposable
{
    static readonly object[] raw = ["-t", "f32", "-r", Samples.Rate];
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mopples-assets-");
    int files;

    public string Folder => folder.FullName;

    public string NewFile(string extension) => Path.Combine(Folder, $"{files++}.{extension}");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Decodes an audio file to the working rate, through any sox effects.</summary>
    public float[] Load(string file, int channels = 1, params object[] effects) => Sox([file], channels, effects);

    public float[] Generate(params object[] effects) => Sox(["-r", Samples.Rate, "-c", 1, "-n"], 1, effects);

    /// <summary>Runs sox effects, with headroom for those that boost and silence for those that ring on. The level is not kept.</summary>
    public float[] Filter(float[] samples, IReadOnlyList<object> effects, int channels = 1)
    {
        if (effects.Count == 0)
            return samples;
        var rings = effects.Contains("reverb");
        var input = Save(samples.WithPeak(-14).Resized(samples.Length + (rings ? Samples.In(3) : 0)));
        return Sox([.. raw, "-c", channels, input], channels, [.. effects]);
    }

    /// <summary>Encodes Ogg Vorbis. The same samples always give the same bytes.</summary>
    public string Encode(float[] samples, Clip clip)
    {
        var (wave, ogg) = (NewFile("wav"), NewFile("ogg"));
        var kind = clip.Kind;
        // A loop is resampled between two copies of itself, so that its ends still meet.
        var frames = samples.Length / kind.Channels * (long)kind.Rate / Samples.Rate;
        object[] middle = clip.Loop > 0 ? ["repeat", 2, "rate", kind.Rate, "trim", $"{frames}s", $"{frames}s"] : [];
        Package.Sox.Run(["-D", .. raw, "-c", kind.Channels, Save(samples), "-r", kind.Rate, "-b", 16, wave, .. middle]);
        Package.OggEncoder.Run("--quiet", "--serial", 1, "--quality", kind.Quality, "--comment", clip.Stamp, "--output", ogg, wave);
        return ogg;
    }

    string Save(float[] samples)
    {
        var file = NewFile("f32");
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(samples.AsSpan()));
        return file;
    }

    float[] Sox(object[] input, int channels, object[] effects)
    {
        var file = NewFile("f32");
        Package.Sox.Run(["-R", "-D", "-V1", .. input, .. raw, "-c", channels, file, .. effects]);
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
    }
}
