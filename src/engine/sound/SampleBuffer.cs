using NVorbis;

namespace Mopples.Engine;

/// <summary>
/// Decoded samples on their way from the decoder's thread to the mixer's. A short sound is held whole and shared by its voices, and so is
/// a looping tune, at 16 bits, so that its later turns cost no decoding; any other long sound streams through a ring of its own. Frames
/// are counted on past the end of the sound, where it begins again, so a loop has no seam.
/// </summary>
sealed class SampleBuffer
{
    const int LongestWholeSeconds = 12;
    // 12 MB at 48000 stereo frames a second; a longer tune streams on every turn.
    const int LongestKeptLoopSeconds = 64;
    const int RingSeconds = 2;
    const int ChunkFrames = 4096;

    /// <summary>What one step of a 16-bit sample is worth.</summary>
    public const float PackedStep = 1f / short.MaxValue;

    readonly OggFile file;
    float[] samples = [];
    short[] packed = [];
    float[] chunk = [];
    VorbisReader? reader;
    long decoded, consumed;
    volatile bool abandoned;

    public SampleBuffer(OggFile file, bool loops)
    {
        this.file = file;
        Format = file.Format;
        var isLong = Format.Seconds > LongestWholeSeconds;
        IsPacked = isLong && loops && Format.Seconds <= LongestKeptLoopSeconds;
        Streams = isLong && !IsPacked;
        Capacity = Streams ? Math.Max(RingSeconds * Math.Min(Format.SampleRate, Mixer.SampleRate), 2 * ChunkFrames) : (int)Format.Frames;
    }

    public SoundFormat Format { get; }

    public bool Streams { get; }

    /// <summary>Held in <see cref="Packed"/> at 16 bits rather than in <see cref="Samples"/>.</summary>
    public bool IsPacked { get; }

    /// <summary>The frames that the samples hold; frame n lies at n modulo this.</summary>
    public int Capacity { get; }

    /// <summary>Interleaved. Read only frames before <see cref="Ready"/>, and take the array after reading that.</summary>
    public float[] Samples => samples;

    /// <summary>As <see cref="Samples"/>, for a buffer that <see cref="IsPacked"/>.</summary>
    public short[] Packed => packed;

    public long Bytes => (long)Capacity * Format.Channels * (IsPacked ? sizeof(short) : sizeof(float));

    /// <summary>Frames before this one can be read.</summary>
    public long Ready => Volatile.Read(ref decoded) is var frames && !Streams && frames == Capacity ? long.MaxValue : frames;

    /// <summary>Nothing more will be decoded.</summary>
    public bool IsSettled => abandoned || Ready == long.MaxValue;

    public float Sample(long frame, int channel)
    {
        if (frame < 0)
            return 0;
        var at = frame % Capacity * Format.Channels + channel;
        return IsPacked ? packed[at] * PackedStep : samples[at];
    }

    /// <summary>Lets a stream overwrite the frames before this one.</summary>
    public void ConsumeUpTo(long frame) => Volatile.Write(ref consumed, frame);

    public void Abandon() => abandoned = true;

    /// <summary>
    /// Decodes a little more if there is room for it, and says whether it did. A kept tune decodes as fast as its voices need and a
    /// second more; beyond that, only if it may run ahead.
    /// </summary>
    public bool DecodeChunk(bool mayRunAhead)
    {
        if (IsSettled || (Streams && decoded + ChunkFrames > Volatile.Read(ref consumed) + Capacity))
            return false;
        if (IsPacked && !mayRunAhead && decoded > Volatile.Read(ref consumed) + Format.SampleRate)
            return false;

        var channels = Format.Channels;
        if (IsPacked && packed.Length == 0)
            (packed, chunk) = (new short[Capacity * channels], new float[ChunkFrames * channels]);
        else if (!IsPacked && samples.Length == 0)
            samples = new float[Capacity * channels];

        var inSound = decoded % Format.Frames;
        if (inSound == 0)
        {
            CloseReader();
            reader = new VorbisReader(file.Open(), closeOnDispose: true);
        }

        var inRing = (int)(decoded % Capacity);
        var frames = (int)Math.Min(Math.Min(ChunkFrames, Capacity - inRing), Format.Frames - inSound);
        var (into, start, count) = IsPacked ? (chunk, 0, frames * channels) : (samples, inRing * channels, frames * channels);
        var read = reader!.ReadSamples(into, start, count);
        into.AsSpan(start + read, count - read).Clear();
        if (IsPacked)
            Pack(chunk.AsSpan(0, count), packed.AsSpan(inRing * channels, count));
        Volatile.Write(ref decoded, decoded + frames);
        return true;
    }

    public void CloseReader()
    {
        reader?.Dispose();
        reader = null;
        if (IsSettled)
            chunk = [];
    }

    public override string ToString() => file.Name;

    static void Pack(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)MathF.Round(Math.Clamp(from[i], -1, 1) * short.MaxValue);
    }
}
