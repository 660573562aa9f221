namespace Mopples.Engine;

/// <summary>
/// Makes textures in the background, one after another on a thread of its own. The native heap gives every thread that draws an arena
/// of its own; spread over the pool's threads, each arena kept its own share of what earlier scenes had freed, and the process grew
/// with every visit. The thread ends when it has had nothing to do for a while, and the next one takes over its arena.
/// </summary>
static class Rasteriser
{
    const int IdleMilliseconds = 2000;

    static readonly Queue<(Func<Raster> Make, TaskCompletionSource<Raster> Done)> work = new();
    static bool running;

    public static Task<Raster> Run(Func<Raster> make)
    {
        var done = new TaskCompletionSource<Raster>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (work)
        {
            work.Enqueue((make, done));
            if (running)
                Monitor.Pulse(work);
            else
            {
                running = true;
                new Thread(Work) { Name = "Rasteriser", IsBackground = true }.Start();
            }
        }
        return done.Task;
    }

    static void Work()
    {
        while (true)
        {
            (Func<Raster> Make, TaskCompletionSource<Raster> Done) next;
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
            try
            {
                next.Done.SetResult(next.Make());
            }
            catch (Exception exception)
            {
                next.Done.SetException(exception);
            }
        }
    }
}
