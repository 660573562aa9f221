namespace Mopples.Assets;

/// <summary>Works on many clips at once, each on a bench of its own.</summary>
static class Jobs
{
    /// <summary>The results in the clips' order. A clip that fails adds to the catalogue's errors and does not stop the others.</summary>
    public static List<T> Run<T>(Catalogue catalogue, Clip[] clips, Func<Clip, Bench, T> job) where T : class
    {
        var results = new T?[clips.Length];
        Parallel.For(0, clips.Length, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            try
            {
                using var bench = new Bench();
                results[i] = job(clips[i], bench);
            }
            catch (WorkshopException error)
            {
                lock (catalogue)
                    catalogue.Errors.Add($"{clips[i].Place}: '{clips[i].Id}': {error.Message}");
            }
        });
        return [.. results.OfType<T>()];
    }

    /// <summary>Prints the errors, and answers the exit code.</summary>
    public static int Finish(Catalogue catalogue)
    {
        catalogue.Errors.ForEach(Console.Error.WriteLine);
        return catalogue.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The clip's file, provided that it is the one its source describes.</summary>
    public static string MadeFile(Catalogue catalogue, Clip clip) =>
        catalogue.IsFresh(clip) ? catalogue.FileOf(clip) : throw new WorkshopException("its file is missing or stale; run make first");
}
