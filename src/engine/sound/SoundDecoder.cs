using System.Collections.Concurrent;

namespace Mopples.Engine;

/// <summary>Fills sample buffers on a thread of its own, so that neither a frame nor the device ever waits for Vorbis.</summary>
static class SoundDecoder
{
    const int TopUpMilliseconds = 50;

    // Once it may, a kept tune runs ahead of its voices by this many chunks a top-up, some three times as fast as it plays. Decoded in
    // one burst, its garbage would grow the heap by as much again as the tune's samples.
    const int ChunksAheadAtOnce = 2;

    /// <summary>
    /// Whether a kept tune may be decoded ahead of its voices. Until then its first turn is decoded as it plays, as a streamed one is:
    /// a scene's first seconds are its busiest, and a decoder that ran ahead would take a core from the drawing just then. Its later
    /// turns cost nothing, so the sooner it is whole, the quieter the scene at rest.
    /// </summary>
    public static volatile bool MayRunAhead;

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

    /// <summary>
    /// Decodes until every buffer is full, or as full as it may be for now, a chunk of each in turn so that a new sound does not queue
    /// behind a long one. Says whether any is left to be topped up later.
    /// </summary>
    public static bool CatchUp()
    {
        lock (filling)
        {
            for (var (busy, round) = (true, 0); busy; round++)
            {
                while (arrivals.TryDequeue(out var arrival))
                    filling.Add(arrival);

                busy = false;
                for (var i = filling.Count - 1; i >= 0; i--)
                {
                    busy |= DecodeChunk(filling[i], mayRunAhead: MayRunAhead && round < ChunksAheadAtOnce);
                    if (!filling[i].IsSettled)
                        continue;
                    filling[i].CloseReader();
                    filling.RemoveAt(i);
                }
            }

            return filling.Count > 0;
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
            wake.WaitOne(CatchUp() ? TopUpMilliseconds : Timeout.Infinite);
    }

    static bool DecodeChunk(SampleBuffer buffer, bool mayRunAhead)
    {
        try
        {
            return buffer.DecodeChunk(mayRunAhead);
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
