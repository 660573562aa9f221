namespace Mopples.Engine;

/// <summary>What the sound device plays. The game never waits for it, and until a host connects nothing is decoded or mixed.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    const int MostVoices = 64;
    const long CacheBytes = 16 << 20;

    // The game's thread only fills empty slots and the device's thread only empties full ones, so neither takes a lock.
    static readonly Voice?[] voices = new Voice?[MostVoices];
    static readonly SampleCache cache = new(CacheBytes);
    static readonly Limiter limiter = new();
    static readonly float[] block = new float[Limiter.BlockSize];
    static int blockRead = Limiter.BlockSize;

    public static bool IsConnected { get; private set; }

    /// <summary>A host calls this from the game's thread once it has a device. Sounds that are already playing join in.</summary>
    public static void Connect()
    {
        if (IsConnected)
            return;
        IsConnected = true;
        SoundDecoder.Start();
        SoundSource.ForgetVoices();
    }

    /// <summary>A host calls this from the game's thread once the device has stopped reading.</summary>
    public static void Disconnect()
    {
        IsConnected = false;
        foreach (var voice in voices)
            voice?.Finish();
        Array.Clear(voices);
        SoundDecoder.Stop();
    }

    internal static void ForgetSamples() => cache.Clear();

    /// <summary>Fills the span with the next interleaved stereo samples. For the device's thread; never blocks or allocates.</summary>
    public static void Read(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (blockRead == block.Length)
                MixBlock();

            var count = Math.Min(output.Length, block.Length - blockRead);
            block.AsSpan(blockRead, count).CopyTo(output);
            blockRead += count;
            output = output[count..];
        }
    }

    /// <summary>A voice for a sound, silent until it is added; null if nobody would hear it.</summary>
    internal static Voice? Prepare(OggFile file, double startSeconds, bool loops) =>
        IsConnected && file.Format.Frames > 0 && Array.IndexOf(voices, null) >= 0 ? new Voice(cache.Get(file, loops), startSeconds) : null;

    internal static void Add(Voice voice) => Volatile.Write(ref voices[Array.IndexOf(voices, null)], voice);

    static void MixBlock()
    {
        Array.Clear(block);
        var (volume, paused) = (SoundListener.Volume, SoundListener.Paused);
        for (var i = 0; i < voices.Length; i++)
        {
            if (Volatile.Read(ref voices[i]) is { } voice && !voice.MixInto(block, volume, paused))
                Volatile.Write(ref voices[i], null);
        }

        limiter.Exchange(block);
        blockRead = 0;
    }
}
