/*
 * Has sox draw each chosen clip's made file as a PNG named by the clip's id, prints the paths in
 * the clips' order, and leaves errors and exit code to Jobs.Finish.
 */
namespace Mopples.Assets;

/// <summary>Draws spectrograms, to judge a sound by eye.</summary>
static class DrawCommand
{
    public static int Run(Catalogue catalogue, string[] names)
    {
        Package.Require([Package.Sox]);
        var folder = Directory.CreateDirectory(Path.Combine(catalogue.Repository, "film", "sounds")).FullName;
        Jobs.Run(catalogue, catalogue.Select(names), (clip, _) =>
        {
            var picture = Path.Combine(folder, clip.Id + ".png");
            // A spectrogram reaches half the sample rate: 3 kHz for a tune, 10 kHz for other
            // clips.
            var (rate, width) = clip is Tune ? ("6k", 1600) : ("20k", 400);
            Package.Sox.Run(Jobs.MadeFile(catalogue, clip), "-n", "channels", 1, "rate", rate,
                "spectrogram", "-x", width, "-y", clip is Tune ? 513 : 129, "-z", 70, "-Z", -10, "-t", clip.Id, "-o", picture);
            return picture;
        }).ForEach(Console.WriteLine);
        return Jobs.Finish(catalogue);
    }
}
