using System.Buffers.Binary;

namespace Mopples.Engine;

/// <summary>The shape of a sound. A frame is one sample of every channel.</summary>
readonly record struct SoundFormat(int Channels, int SampleRate, long Frames)
{
    public double Seconds => (double)Frames / SampleRate;
}

/// <summary>An Ogg Vorbis file that is not opened until something about it is asked.</summary>
sealed class OggFile(string name, Func<Stream> open)
{
    const int PageHeaderSize = 27;
    const int LargestPage = PageHeaderSize + 255 + 255 * 255;

    static readonly SoundFormat silence = new(Channels: 1, Mixer.SampleRate, Frames: 0);

    SoundFormat? format;

    public string Name => name;

    /// <summary>Read from the first and the last page alone. A damaged file is logged and has no frames.</summary>
    public SoundFormat Format => format ??= Measure();

    /// <summary>May be called from any thread.</summary>
    public Stream Open() => open();

    SoundFormat Measure()
    {
        try
        {
            using var stream = open();
            var (channels, sampleRate) = ReadIdentification(stream);
            return new SoundFormat(channels, sampleRate, ReadFrameCount(stream));
        }
        catch (Exception fault) when (fault is InvalidDataException || Files.IsRefusal(fault))
        {
            Log.Error($"The sound '{name}' cannot be read: {fault.Message}");
            Trace.Missing("sound", name);
            return silence;
        }
    }

    // The first page holds the identification packet alone, so its fields lie at fixed places.
    static (int Channels, int SampleRate) ReadIdentification(Stream stream)
    {
        Span<byte> page = stackalloc byte[PageHeaderSize + 1 + 16];
        stream.ReadExactly(page);
        var packet = page[(PageHeaderSize + 1)..];
        int channels = packet[11], sampleRate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);
        if (!page.StartsWith("OggS"u8) || !packet.StartsWith("\u0001vorbis"u8) || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("it is not mono or stereo Ogg Vorbis");
        return (channels, sampleRate);
    }

    static long ReadFrameCount(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LargestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        // The page marker can also occur inside compressed data; the true last page is the one that ends where the file does.
        for (var before = tail.Length; tail.AsSpan(0, before).LastIndexOf("OggS"u8) is var start and >= 0; before = start)
        {
            var page = tail.AsSpan(start);
            if (IsOnePage(page) && BinaryPrimitives.ReadInt64LittleEndian(page[6..]) is var frames and > 0)
                return frames;
        }

        throw new InvalidDataException("its last page is missing");
    }

    static bool IsOnePage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < PageHeaderSize || bytes.Length < PageHeaderSize + bytes[PageHeaderSize - 1])
            return false;

        var segments = bytes.Slice(PageHeaderSize, bytes[PageHeaderSize - 1]);
        var size = PageHeaderSize + segments.Length;
        foreach (var segment in segments)
            size += segment;
        return size == bytes.Length;
    }
}
