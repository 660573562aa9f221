using System.Buffers.Binary;

namespace Mopples.Assets;

/// <summary>What an Ogg Vorbis file spends on its headers: some kilobytes of code books, which a short clip pays in full.</summary>
public static class OggHeaders
{
    /// <summary>The bytes of the pages before the first that carries sound, which are those whose granule position is still 0.</summary>
    public static long Bytes(ReadOnlySpan<byte> file)
    {
        var at = 0;
        while (at + 27 <= file.Length && file[at..].StartsWith("OggS"u8) && BinaryPrimitives.ReadInt64LittleEndian(file[(at + 6)..]) == 0)
        {
            var segments = file[at + 26];
            var size = 27 + segments;
            foreach (var lacing in file.Slice(at + 27, Math.Min(segments, file.Length - at - 27)))
                size += lacing;
            at += size;
        }
        return Math.Min(at, file.Length);
    }
}
