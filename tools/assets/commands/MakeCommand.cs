namespace Mopples.Assets;

/// <summary>Remakes the sounds whose sources have changed, and removes those whose sources are gone.</summary>
static class MakeCommand
{
    public static int Run(Catalogue catalogue, string[] names)
    {
        var chosen = catalogue.Select(names);

        // While any source is unreadable, a file that seems to have none may well be its output.
        foreach (var file in catalogue.Errors.Count == 0 ? catalogue.Orphans().Where(file => Clip.StampOf(file) != null) : [])
        {
            File.Delete(file);
            Console.WriteLine($"removed {Path.GetFileName(file)}");
        }

        var stale = Array.FindAll(chosen, clip => !catalogue.IsFresh(clip));
        Package.Require(stale.SelectMany(clip => clip.Packages.Concat([Package.Sox, Package.OggEncoder])));
        Directory.CreateDirectory(catalogue.Output);
        var made = Jobs.Run(catalogue, stale, (clip, bench) =>
        {
            File.Move(Mastering.Make(clip, bench), catalogue.FileOf(clip), overwrite: true);
            return clip;
        });
        Console.WriteLine($"{made.Count} made, {stale.Length - made.Count} failed, {chosen.Length - stale.Length} up to date");
        return Jobs.Finish(catalogue);
    }
}
