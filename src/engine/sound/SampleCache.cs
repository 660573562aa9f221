namespace Mopples.Engine;

/// <summary>
/// Keeps the most recently played short sounds decoded, within a budget, and beside them the last looping tune that is kept whole. A
/// voice holds on to a buffer dropped here.
/// </summary>
sealed class SampleCache(long budgetBytes)
{
    readonly List<(OggFile File, SampleBuffer Buffer)> oldestFirst = [];
    (OggFile File, SampleBuffer Buffer)? tune;

    /// <summary>Of the short sounds.</summary>
    public long Bytes { get; private set; }

    public SampleBuffer Get(OggFile file, bool loops)
    {
        if (tune is { } kept && kept.File == file)
            return kept.Buffer;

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

        // One tune is as much as a scene plays at once, and two would take as much room as the short sounds.
        if (buffer.IsPacked)
        {
            tune = (file, buffer);
            return buffer;
        }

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
        tune = null;
        Bytes = 0;
    }
}
