using System.Runtime.ExceptionServices;

namespace Mopples.Engine;

/// <summary>
/// Makes textures in the background, one after another on a thread of its own. The native heap gives every thread that draws an arena
/// of its own; spread over the pool's threads, each arena kept its own share of what earlier scenes had freed, and the process grew
/// with every visit. The thread ends when it has had nothing to do for a while, and the next one takes over its arena.
/// </summary>
/// <remarks>
/// The thread gives way to every other (<see cref="Background.GiveWay"/>): on two cores, a texture made as the camera zoomed took a
/// core from the drawing for a whole time slice, just when the frames drew the most. So it may hardly run at all while other programs
/// keep the machine busy; a texture that a frame cannot do without is then made by the thread that waits for it.
/// </remarks>
static class Rasteriser
{
    const int IdleMilliseconds = 2000;

    static readonly Queue<Job> work = new();
    static bool running;

    public static Job Run(Func<Raster> make)
    {
        var job = new Job(make);
        lock (work)
        {
            work.Enqueue(job);
            if (running)
                Monitor.Pulse(work);
            else
            {
                running = true;
                new Thread(Work) { Name = "Rasteriser", IsBackground = true }.Start();
            }
        }
        return job;
    }

    static void Work()
    {
        Background.GiveWay();
        while (true)
        {
            Job next;
            lock (work)
            {
                while (work.Count == 0)
                {
                    if (!Monitor.Wait(work, IdleMilliseconds) && work.Count == 0)
                    {
                        running = false;
                        return;
                    }
                }
                next = work.Dequeue();
            }
            next.RunHere();
        }
    }

    /// <summary>One texture on its way, which is made once: in the background, or by the first to need it before it is begun.</summary>
    public sealed class Job(Func<Raster> make)
    {
        const int Queued = 0, Running = 1, Done = 2, TakenOver = 3;

        // Long enough for the largest texture on a machine with a core to spare; beyond it, the thread in the background is taken to
        // be starved, and the one that waits makes the texture itself.
        const int PatienceMilliseconds = 200;

        readonly ManualResetEventSlim finished = new(false);
        int state;
        Raster? made;
        ExceptionDispatchInfo? fault;

        public bool IsCompleted => Volatile.Read(ref state) == Done;

        /// <summary>The texture; made on this thread if the background has not begun it, or is too slow to finish it.</summary>
        public Raster Take()
        {
            if (Interlocked.CompareExchange(ref state, TakenOver, Queued) == Queued
                || !finished.Wait(PatienceMilliseconds) && Interlocked.CompareExchange(ref state, TakenOver, Running) == Running)
                return make();
            finished.Wait();
            fault?.Throw();
            return made!;
        }

        /// <summary>No one wants it any more: it is not begun, or is let go of as it is done.</summary>
        public void Abandon()
        {
            if (Interlocked.Exchange(ref state, TakenOver) == Done)
                made?.Dispose();
        }

        internal void RunHere()
        {
            if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
                return;
            try
            {
                made = make();
            }
            catch (Exception exception)
            {
                fault = ExceptionDispatchInfo.Capture(exception);
            }
            // Taken over while it was made: the one that waited has its own, or no one wants it.
            if (Interlocked.CompareExchange(ref state, Done, Running) != Running)
                made?.Dispose();
            finished.Set();
        }
    }
}
