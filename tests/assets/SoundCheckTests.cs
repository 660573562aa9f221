/*
 * Feeds made-up signals, words, pitches and bytes to the sound workshop's checks and compares the
 * results with values that can be worked out by hand. The tests share no state. Those of the
 * meters and of the fault list take their tones from Sine, whose peak is in decibels, while the
 * others build their input on the spot.
 */
namespace Mopples.Tests;

// Inside the namespace, so that the workshop's names win over the engine's.
using Mopples.Assets;

/// <summary>The workshop's meters, on signals whose faults are known.</summary>
public sealed class SoundCheckTests
{
    [Fact]
    public void TheMeterReadsTheReferenceToneAndPeaksBetweenSamples()
    {
        // The mean power of a sine lies 3.01 dB under its peak, so a peak of -20 reads as -23.01.
        Assert.Equal(-23.01, Meter.Loudness(Sine(997, -20, 10)), .1);
        // At a quarter of the sample rate and this phase, each sample falls at .707 of the crest,
        // about -9 dB. Only a meter that looks between samples finds -6.
        Assert.Equal(-6, Meter.TruePeak(Sine(Samples.Rate / 4, -6, 1, Math.PI / 4).Faded(.1, .1)), .2);
    }

    [Theory]
    [InlineData("", -17, 1, "")]
    [InlineData("", -90, 1, "silent")]
    [InlineData("", -25, 1, "off level")]
    [InlineData("", 0, 1, "off level,clipped")]
    [InlineData("", -17, 11, "too long")]
    [InlineData("loop=1", -17, 1, "")]
    [InlineData("loop=1", -17, 1.00025, "clicks where it loops")]
    public void FaultySoundsAreNamed(string options, double peak, double seconds, string expected)
    {
        // One second at 1000 Hz is 1000 whole cycles, which join up in a loop. At 1.00025 seconds
        // the tone ends a quarter cycle later, on a crest, and jumps back to zero.
        var place = new Place("a.sfx", 1);
        var effect = new Effect(new("a", new(place, options), [new(place, "tone 1 sine 1000")]), new Dictionary<string, Speaker>());

        var faults = new Measurement(effect, Sine(1000, peak, seconds), 0).Faults();

        // Only the text before the colon is compared, so the details after it are free to vary.
        Assert.Equal(expected, string.Join(',', faults.Select(fault => fault.Split(':')[0])));
    }

    [Theory]
    [InlineData("Tap the bed!", "tap the bed", 0, 0)]
    [InlineData("Tap the bed!", "the red bed now", 3, 3)]
    [InlineData("Tap the bed!", "", 3, 3)]
    [InlineData("Tilsa, tap the bed!", "till sir tap the bad", 3, 1)]
    public void WordErrorsAreCountedWithAndWithoutNames(string said, string heard, int errors, int apartFromNames)
    {
        // In the last case, "till sir" for Tilsa costs two errors and "bad" for bed a third. Tilsa
        // is not among the words passed below, so only the third remains.
        var hearing = new Hearing(said, heard);

        Assert.Equal((errors, apartFromNames), (hearing.Errors, hearing.ErrorsWithin(new HashSet<string> { "tap", "the", "bed" })));
    }

    [Theory]
    [InlineData(110)]
    [InlineData(183)]
    [InlineData(262)]
    public void APitchIsTheFundamentalOfAVoicedSoundAndSilenceHasNone(double hertz)
    {
        // A voice-like tone whose second harmonic is the loudest, then silence: neither the octave nor the quiet may count.
        var tone = Enumerable.Range(0, Samples.In(1)).Select(i => (float)(.3 * Math.Sin(Math.Tau * hertz * i / Samples.Rate)
            + .5 * Math.Sin(2 * Math.Tau * hertz * i / Samples.Rate) + .2 * Math.Sin(3 * Math.Tau * hertz * i / Samples.Rate))).ToArray();

        var voiced = Pitch.Voiced([.. tone, .. new float[Samples.In(1)]]);

        Assert.InRange(voiced.Count, 85, 100);
        // Half a percent of tolerance, .55 Hz at 110, is far too little to let the octave at 220
        // pass.
        Assert.Equal(hertz, Pitch.Median(voiced), hertz / 200);
        Assert.Empty(Pitch.Voiced(new float[Samples.In(1)]));
    }

    [Theory]
    [InlineData(200, 160, 100, "")]
    [InlineData(200, 185, 100, "zur and zude are only 1.3 semitones apart, under 3")]
    [InlineData(150, 190, 100, "zur is not above zude")]
    [InlineData(200, 160, 150, "zude and raccoon-father are only 1.1 semitones apart, under 3")]
    public void AFamilysVoicesAreApartAndTheChildrenAboveTheirMother(double zur, double zude, double father, string expected)
    {
        // The distance is 12 times the base-2 logarithm of the ratio: 200 to 185 Hz is 1.35
        // semitones, too close, and 200 to 160 is 3.9. In the third case the gap of 4.1 is wide
        // enough, and only the order is wrong.
        var pitch = new Dictionary<string, double> { ["zur"] = zur, ["zude"] = zude, ["raccoon-father"] = father };

        Assert.Equal(expected, string.Join(';', Family.All.Single(family => family.Name == "raccoons").Faults(pitch)));
    }

    [Fact]
    public void HeadersAreThePagesBeforeTheFirstSound()
    {
        // Pages of 27 bytes, a lacing table and packets: two at granule 0, then sound, then a stray page at 0 that is not a header.
        byte[] file = [.. Page(0, 255, 40), .. Page(0, 30), .. Page(960, 200), .. Page(0, 10)[..20]];

        // The two pages take 324 and 58 bytes, 382 together.
        Assert.Equal(27 + 2 + 295 + 27 + 1 + 30, OggHeaders.Bytes(file));
        // The first page, cut short at 300 of its 324 bytes, counts for as much as is there.
        Assert.Equal(300, OggHeaders.Bytes(file[..300]));
        // Without "OggS" at the very start, nothing counts as a header.
        Assert.Equal(0, OggHeaders.Bytes(file[3..]));

        static byte[] Page(long granule, params byte[] lacing)
        {
            // Lacing values are segment lengths, so 255 and 40 stand for 295 bytes of payload,
            // which stay zero.
            var page = new byte[27 + lacing.Length + lacing.Sum(size => size)];
            "OggS"u8.CopyTo(page);
            BitConverter.TryWriteBytes(page.AsSpan(6), granule);
            page[26] = (byte)lacing.Length;
            lacing.CopyTo(page, 27);
            return page;
        }
    }

    static float[] Sine(double hertz, double peak, double seconds, double phase = 0) =>
        Enumerable.Range(0, Samples.In(seconds)).Select(i => (float)Math.Sin(Math.Tau * hertz * i / Samples.Rate + phase)).ToArray()
            .Gained(peak);
}
