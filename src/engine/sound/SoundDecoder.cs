using System.Collections.Concurrent;

namespace Mopples.Engine;

/// <summary>Fills sample buffers on a thread of its own, so that neither a frame nor the device ever waits for Vorbis.</summary>
static class SoundDecoder
{
    const int TopUpMilliseconds = 50;

    static readonly ConcurrentQueue<SampleBuffer> arrivals = new();
    static readonly ConcurrentQueue<string> faults = new();
    static readonly List<SampleBuffer> filling = [];
    static readonly AutoResetEvent wake = new(false);
    static Thread? thread;
    static volatile bool running;

    public static void Start()
    {
        running = true;
        thread = new Thread(Run) { Name = "Sound decoder", IsBackground = true };
        thread.Start();
    }

    public static void Stop()
    {
        running = false;
        wake.Set();
        thread?.Join();
        thread = null;
    }

    public static SampleBuffer Fill(SampleBuffer buffer)
    {
        arrivals.Enqueue(buffer);
        wake.Set();
        return buffer;
    }

    /// <summary>Decodes until every buffer is full, a chunk of each in turn so that a new sound does not queue behind a long one.</summary>
    public static void CatchUp()
    {
        lock (filling)
        {
            for (var busy = true; busy;)
            {
                while (arrivals.TryDequeue(out var arrival))
                    filling.Add(arrival);

                busy = false;
                for (var i = filling.Count - 1; i >= 0; i--)
                {
                    busy |= DecodeChunk(filling[i]);
                    if (!filling[i].IsSettled)
                        continue;
                    filling[i].CloseReader();
                    filling.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>The log belongs to the game's thread, which collects the decoder's complaints here.</summary>
    public static void LogFaults()
    {
        while (faults.TryDequeue(out var fault))
            Log.Error(fault);
    }

    static void Run()
    {
        while (running)
        {
            CatchUp();
            wake.WaitOne(TopUpMilliseconds);
        }
    }

    static bool DecodeChunk(SampleBuffer buffer)
    {
        try
        {
            return buffer.DecodeChunk();
        }
        catch (Exception fault)
        {
            // Damaged data can fail anywhere inside the decoder, and must cost no more than that one sound.
            buffer.Abandon();
            faults.Enqueue($"The sound '{buffer}' cannot be decoded: {fault.Message}");
            return false;
        }
    }
}
