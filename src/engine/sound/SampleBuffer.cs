using NVorbis;

namespace Mopples.Engine;

/// <summary>
/// Decoded samples on their way from the decoder's thread to the mixer's. A short sound is held whole and shared by its voices; a long
/// one streams through a ring of its own. Frames are counted on past the end of the sound, where it begins again, so a loop has no seam.
/// </summary>
sealed class SampleBuffer
{
    const int LongestWholeSeconds = 12;
    const int RingSeconds = 2;
    const int ChunkFrames = 4096;

    readonly OggFile file;
    float[] samples = [];
    VorbisReader? reader;
    long decoded, consumed;
    volatile bool abandoned;

    public SampleBuffer(OggFile file)
    {
        this.file = file;
        Format = file.Format;
        Streams = Format.Seconds > LongestWholeSeconds;
        Capacity = Streams ? Math.Max(RingSeconds * Math.Min(Format.SampleRate, Mixer.SampleRate), 2 * ChunkFrames) : (int)Format.Frames;
    }

    public SoundFormat Format { get; }

    public bool Streams { get; }

    /// <summary>The frames that the samples hold; frame n lies at n modulo this.</summary>
    public int Capacity { get; }

    /// <summary>Interleaved. Read only frames before <see cref="Ready"/>, and take the array after reading that.</summary>
    public float[] Samples => samples;

    public long Bytes => (long)Capacity * Format.Channels * sizeof(float);

    /// <summary>Frames before this one can be read.</summary>
    public long Ready => Volatile.Read(ref decoded) is var frames && !Streams && frames == Capacity ? long.MaxValue : frames;

    /// <summary>Nothing more will be decoded.</summary>
    public bool IsSettled => abandoned || Ready == long.MaxValue;

    public float Sample(long frame, int channel) => frame < 0 ? 0 : samples[frame % Capacity * Format.Channels + channel];

    /// <summary>Lets a stream overwrite the frames before this one.</summary>
    public void ConsumeUpTo(long frame) => Volatile.Write(ref consumed, frame);

    public void Abandon() => abandoned = true;

    /// <summary>Decodes a little more if there is room for it, and says whether it did.</summary>
    public bool DecodeChunk()
    {
        if (IsSettled || (Streams && decoded + ChunkFrames > Volatile.Read(ref consumed) + Capacity))
            return false;

        if (samples.Length == 0)
            samples = new float[Capacity * Format.Channels];

        var inSound = decoded % Format.Frames;
        if (inSound == 0)
        {
            CloseReader();
            reader = new VorbisReader(file.Open(), closeOnDispose: true);
        }

        var inRing = (int)(decoded % Capacity);
        var frames = (int)Math.Min(Math.Min(ChunkFrames, Capacity - inRing), Format.Frames - inSound);
        int start = inRing * Format.Channels, count = frames * Format.Channels;
        var read = reader!.ReadSamples(samples, start, count);
        samples.AsSpan(start + read, count - read).Clear();
        Volatile.Write(ref decoded, decoded + frames);
        return true;
    }

    public void CloseReader()
    {
        reader?.Dispose();
        reader = null;
    }

    public override string ToString() => file.Name;
}
