/*
 * Checks what the mixer really puts out by playing known tones and examining the samples. Play
 * attaches a source to a new object, and Listen steps the game, lets the decoder catch up and
 * reads one frame's worth of sound at a time into the left and right lists. Cycles measures pitch,
 * LargestStep finds clicks, and Decode with CatmullRom rebuilds the expected output for an exact
 * comparison. The cache tests at the end call SampleCache directly, with no listening.
 */
namespace Mopples.Tests;

[Collection(AllocationCounting.Name)]
public class MixerTests : GameTest
{
    // The steepest step of the one-second tone is 0.029; a click is several times that.
    const float SmoothStep = 0.04f;

    /// <summary>
    /// All that Listen has read in the current test. xUnit builds a new instance for each test, so
    /// both start empty; checks on the whole list also cover the joins between two calls of Listen.
    /// </summary>
    readonly List<float> left = [], right = [];

    public MixerTests()
    {
        StartEngine();
        Mixer.Connect();
    }

    public override void Dispose()
    {
        Mixer.Disconnect();
        base.Dispose();
    }

    /// <summary>
    /// No frame runs before this returns, so a caller can still set Pitch before the first sample
    /// is mixed.
    /// </summary>
    static SoundSource Play(byte[] ogg, bool loop = false)
    {
        var source = new SceneObject("Speaker").Add(new SoundSource { Loop = loop });
        source.Play(SoundClip.FromBytes("tone", ogg));
        return source;
    }

    static byte[] Tone(string name) => name switch
    {
        "second" => Tones.Second,
        "tune" => Tones.Tune,
        _ => Tones.Long,
    };

    /// <summary>The samples as the decoder gives them, or as 16 bits keep them.</summary>
    static (float[] Samples, int Channels, int Rate) Decode(byte[] ogg, bool packed)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
        // TotalSamples counts per channel, while the array holds the channels interleaved. Should
        // the reader run dry early, the loop adds the full length to end itself and the rest stays
        // zero.
        var samples = new float[reader.TotalSamples * reader.Channels];
        for (var read = 0; read < samples.Length;)
            read += reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var more ? more : samples.Length;
        if (packed)
        {
            // Mirrors 16-bit storage step by step, because the result is later compared with ==.
            // For example 0.5 becomes 16383.5, which rounds to the even 16384 before it is scaled
            // back.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue) * SampleBuffer.PackedStep;
        }

        return (samples, reader.Channels, reader.SampleRate);
    }

    /// <summary>
    /// Gives b at t = 0 and c at t = 1, with a and d shaping the slopes; 0, 0, 1, 1 at t = 0.5
    /// gives 0.5. The order of operations matters, since the exact test compares floats bit for bit
    /// and regrouping the terms could change the rounding.
    /// </summary>
    static float CatmullRom(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>
    /// Needs at least two samples, as Max throws on an empty sequence.
    /// </summary>
    static float LargestStep(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Counts upward crossings of 0.1, one for each cycle of a tone. A threshold above zero keeps
    /// silence and faint residue from counting.
    /// </summary>
    static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0.1f && pair.Second >= 0.1f);

    /// <summary>Runs the game with a device that keeps pace, and returns what the left speaker played meanwhile.</summary>
    float[] Listen(float seconds)
    {
        var start = left.Count;
        var frame = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
        for (var i = 0; i < MathF.Round(seconds * Clock.FramesPerSecond); i++)
        {
            // The order matters: the step applies the test's changes, the decoder then catches up,
            // and only then is the sound read, so the result does not hang on how fast decoding
            // happens to run.
            Game.Step();
            SoundDecoder.CatchUp();
            Mixer.Read(frame);
            // Samples alternate left and right, so even indexes belong to the left speaker.
            left.AddRange(frame.Where((_, index) => index % 2 == 0));
            right.AddRange(frame.Where((_, index) => index % 2 == 1));
        }

        return [.. left.Skip(start)];
    }

    /// <summary>
    /// The tone has 441 cycles a second, so a pitch of 0.25 gives 110.25 and of 3 gives 1323. The
    /// first tenth of a second is thrown away to leave out the start.
    /// </summary>
    [GameTheory]
    [InlineData(1, 441)]
    [InlineData(0.25, 110)]
    [InlineData(3, 1323)]
    public void PitchResamples(double pitch, int hertz)
    {
        Play(Tones.Second, loop: true).Pitch = (float)pitch;
        Listen(0.1f);
        Assert.InRange(Cycles(Listen(1)), hertz - 1, hertz + 1);
    }

    [GameFact]
    public void EveryWayOfFallingSilentIsSmoothAndComplete()
    {
        var source = Play(Tones.Second, loop: true);
        (Action Silence, Action Restore)[] ways =
        [
            (() => source.Muted = true, () => source.Muted = false),
            (() => source.Pitch = 0, () => source.Pitch = 1),
            (() => SoundListener.Paused = true, () => SoundListener.Paused = false),
            (() => SoundListener.Volume = 0, () => SoundListener.Volume = 1),
            (source.Stop, source.Play),
        ];

        foreach (var (silence, restore) in ways)
        {
            // Each round first proves that the round before it brought the sound back, so a way of
            // silencing cannot pass merely because nothing was playing.
            Assert.InRange(Listen(0.15f).Max(), 0.45, 0.55);
            silence();
            // The fade gets 0.05 seconds; after that the output must be exactly zero, not just
            // quiet.
            Listen(0.05f);
            Assert.Equal(0, Listen(0.05f).Max(Math.Abs));
            restore();
        }

        // Looks at everything heard, so fades out, fades in and restarts must all be free of
        // jumps.
        Assert.InRange(LargestStep(left), 0, SmoothStep);
    }

    [GameFact]
    public void ASoundIsHeardToItsEndAndNoLonger()
    {
        Play(Tones.Second);
        // Listens half a second past the end: a repeat would raise the count above 441 and an
        // early stop would lower it.
        Assert.InRange(Cycles(Listen(1.5f)), 439, 441);
    }

    /// <summary>
    /// The times carry the sounds past their ends: 27 seconds take the 13-second tune round its
    /// loop twice. Left and right differ in pitch, 200 against 400, so swapped channels would show
    /// as well.
    /// </summary>
    [GameTheory]
    [InlineData("second", 2.5, 441, 441)]
    [InlineData("tune", 27, 200, 400)]
    [InlineData("long", 67, 200, 400)]
    public void LoopsHaveNoSeam(string tone, double seconds, int hertz, int rightHertz)
    {
        Play(Tone(tone), loop: true);
        var heard = Listen((float)seconds);

        Assert.InRange(LargestStep(left), 0, SmoothStep);
        Assert.Equal(hertz * seconds, Cycles(heard), tolerance: 2);
        Assert.Equal(rightHertz * seconds, Cycles([.. right]), tolerance: 2);
    }

    // Held whole as it was decoded; a loop kept whole at 16 bits, over its seam, also on the frames themselves at the mix's rate; a sound
    // streamed through its ring, past the ring's end.
    [GameTheory]
    [InlineData("second", true, 1.7, 3)]
    [InlineData("tune", true, 1, 14)]
    [InlineData("tune", true, 1.5, 10)]
    [InlineData("tune", false, 1.3, 3)]
    public void AtFullVolumeAVoicePlaysTheCurveThroughItsSamplesExactly(string tone, bool loop, double pitch, double seconds)
    {
        // The limiter comes back to full gain, whatever the tests before left it at.
        Listen(1);
        var start = left.Count;
        var ogg = Tone(tone);
        Play(ogg, loop).Pitch = (float)pitch;
        Listen((float)seconds);

        // The looping tune is held at 16 bits, so its reference must be rounded the same way; the
        // other cases compare with the decoder's own floats.
        var (decoded, channels, rate) = Decode(ogg, packed: loop && tone == "tune");
        var frames = decoded.Length / channels;
        // Source frames to advance for each mixed frame. The pitch goes through float because that
        // is how the source receives it; 1.7 as a double would drift away from it.
        var step = (double)(float)pitch * rate / Mixer.SampleRate;
        // Leaves 2000 frames spare for the offset search below, so heard samples are not indexed
        // past their end. A sound that does not loop also stops 1000 mixed frames short of its
        // end.
        var count = (int)Math.Min(seconds * Mixer.SampleRate - 2000, loop ? int.MaxValue : frames / step - 1000);
        var (expectedLeft, expectedRight) = (new float[count], new float[count]);
        var position = 0.0;
        for (var i = 0; i < count; i++, position += step)
        {
            // The whole part picks the frame and the fraction the place between two frames:
            // position 1.5 means frame 1 with t = 0.5.
            var frame = (long)position;
            var t = (float)(position - frame);
            // Before the start there is silence, and past the last frame the index wraps to the
            // first, which gives a loop its neighbours across the seam.
            float Tap(long at, int channel) => at < 0 ? 0 : decoded[at % frames * channels + channel];
            // With one channel, channels - 1 is 0, so both speakers get the same curve.
            float Curve(int channel) => CatmullRom(Tap(frame - 1, channel), Tap(frame, channel), Tap(frame + 1, channel), Tap(frame + 2, channel), t);
            (expectedLeft[i], expectedRight[i]) = (Curve(0), Curve(channels - 1));
        }

        // Past the rise of the voice's gain, and wherever the mix, one block behind in the limiter, lets it begin.
        const int Risen = 200;
        var (heardLeft, heardRight) = (left.Skip(start).ToArray(), right.Skip(start).ToArray());
        bool Matches(int offset, int from, int to) =>
            Enumerable.Range(from, to - from).All(i => heardLeft[offset + i] == expectedLeft[i] && heardRight[offset + i] == expectedRight[i]);
        // Finds where the sound begins by matching 100 frames in a row; First throws if no offset
        // fits.
        var offset = Enumerable.Range(0, 2000).First(offset => Matches(offset, Risen, Risen + 100));
        // Yields -1 when all frames match; otherwise the failure message names the first frame
        // that differs.
        Assert.Equal(-1, Enumerable.Range(Risen, count - Risen).FirstOrDefault(i => !Matches(offset, i, i + 1), -1));
    }

    [GameFact]
    public void ACrowdIsTurnedDownRatherThanClippedAndMixingAllocatesNothing()
    {
        // Eighty tones of peak 0.5 started together would add up to about 40 without a limiter.
        for (var i = 0; i < 80; i++)
            Play(Tones.Second, loop: true);
        Listen(0.1f);
        var heard = Listen(0.2f);

        Assert.InRange(left.Max(Math.Abs), 0.9, 1);
        // A sine of peak 1 has a mean square of 0.5, while a clipped one nears 1. This range
        // therefore shows that the wave kept its shape at almost full level.
        Assert.InRange(heard.Average(sample => sample * sample), 0.4, 0.52);

        // The buffer is created before the count is taken, and the listening above has already run
        // these paths, so first-use allocations do not count.
        var buffer = new float[4096];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Read(buffer);
        Game.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [GameFact]
    public void TheCacheDropsWhatWasPlayedLongestAgo()
    {
        OggFile[] files = [.. "abc".Select(name => SoundClip.FromBytes($"{name}", Tones.Second).File)];
        var cache = new SampleCache(budgetBytes: 200_000);
        var (a, b) = (cache.Get(files[0], loops: false), cache.Get(files[1], loops: false));
        // Asking for the first file again makes the second the longest unused, so the third pushes
        // that one out.
        cache.Get(files[0], loops: false);
        cache.Get(files[2], loops: false);

        // The first file is checked before the second, because fetching a dropped file decodes it
        // anew and could push out others.
        Assert.Same(a, cache.Get(files[0], loops: false));
        Assert.NotSame(b, cache.Get(files[1], loops: false));
    }

    [GameFact]
    public void TheCacheKeepsTheLastLoopingTuneBesideItsBudget()
    {
        OggFile[] tunes = [.. "ab".Select(name => SoundClip.FromBytes($"{name}", Tones.Tune).File)];
        var beep = SoundClip.FromBytes("beep", Tones.Second).File;
        var cache = new SampleCache(budgetBytes: 200_000);
        // The looping tune must not push out the beep, although both went through the same small
        // budget.
        var (sound, tune) = (cache.Get(beep, loops: false), cache.Get(tunes[0], loops: true));

        Assert.True(tune.IsPacked);
        Assert.Same(sound, cache.Get(beep, loops: false));
        Assert.Same(tune, cache.Get(tunes[0], loops: true));
        // Only one looping tune is kept, so the second replaces the first. Asked for without
        // looping, a tune comes back unpacked.
        cache.Get(tunes[1], loops: true);
        Assert.NotSame(tune, cache.Get(tunes[0], loops: true));
        Assert.False(cache.Get(tunes[1], loops: false).IsPacked);
    }

    [GameFact]
    public void ASoundThatCannotBeDecodedIsLoggedAndSparesTheOthers()
    {
        // This array is overwritten in place, so Tones.Second has to give a fresh one on each read
        // for the second Play to get intact bytes.
        var damaged = Tones.Second;
        damaged.AsSpan(100, 2000).Clear();
        Play(damaged);
        Play(Tones.Second);

        // A peak near 0.5 is that of a single tone: the intact sound plays alone and at its usual
        // level.
        Assert.InRange(Listen(0.2f).Max(), 0.45, 0.55);
        Assert.Contains("cannot be decoded", Assert.Single(TakeLog(LogLevel.Error)));
    }
}
