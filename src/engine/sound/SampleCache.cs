namespace Mopples.Engine;

/// <summary>Keeps the most recently played sounds that are held whole, within a budget. A voice holds on to a buffer dropped here.</summary>
sealed class SampleCache(long budgetBytes)
{
    readonly List<(OggFile File, SampleBuffer Buffer)> oldestFirst = [];

    public long Bytes { get; private set; }

    public SampleBuffer Get(OggFile file, bool loops)
    {
        for (var i = 0; i < oldestFirst.Count; i++)
        {
            var entry = oldestFirst[i];
            if (entry.File != file)
                continue;
            oldestFirst.RemoveAt(i);
            oldestFirst.Add(entry);
            return entry.Buffer;
        }

        var buffer = SoundDecoder.Fill(new SampleBuffer(file, loops));
        if (buffer.Streams)
            return buffer;

        oldestFirst.Add((file, buffer));
        Bytes += buffer.Bytes;
        while (Bytes > budgetBytes)
        {
            Bytes -= oldestFirst[0].Buffer.Bytes;
            oldestFirst.RemoveAt(0);
        }

        return buffer;
    }

    public void Clear()
    {
        oldestFirst.Clear();
        Bytes = 0;
    }
}
