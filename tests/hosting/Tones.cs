namespace Mopples.Tests;

/// <summary>Sine waves at half of full scale, as Ogg Vorbis files. Each is a whole number of periods long, so it can loop.</summary>
static class Tones
{
    /// <summary>One second of 441 Hz, mono, at 22050 frames a second.</summary>
    public static byte[] Second => Read("second.ogg");

    /// <summary>
    /// Thirteen seconds, 200 Hz on the left and 400 Hz on the right, at 32000 frames a second: long enough to stream when it is played
    /// once, and kept whole at 16 bits as a loop.
    /// </summary>
    public static byte[] Tune => Read("tune.ogg");

    /// <summary>Sixty-five seconds of the same, too long to keep whole, so that it streams as a loop too.</summary>
    public static byte[] Long => Read("long.ogg");

    static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fixtures", name));
}
