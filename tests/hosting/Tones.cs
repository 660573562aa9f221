namespace Mopples.Tests;

/// <summary>Sine waves at half of full scale, as Ogg Vorbis files. Each is a whole number of periods long, so it can loop.</summary>
static class Tones
{
    /// <summary>One second of 441 Hz, mono, at 22050 frames a second.</summary>
    public static byte[] Second => Read("second.ogg");

    /// <summary>Thirteen seconds, long enough to stream: 200 Hz on the left and 400 Hz on the right, at 32000 frames a second.</summary>
    public static byte[] Tune => Read("tune.ogg");

    static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fixtures", name));
}
