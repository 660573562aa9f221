/*
 * Names the Debian packages that the workshop relies on, finds those that are not installed, and
 * runs their programs. A command calls Require first with what its clips need, so that a gap is
 * reported before any work starts. Run then starts the program in File and turns a nonzero exit
 * code into a WorkshopException that carries the program's own complaint.
 */
using System.Diagnostics;
using System.Globalization;

namespace Mopples.Assets;

/// <summary>A Debian package that the workshop uses, known by the program or data file that it installs.</summary>
public sealed record Package(string Name, string File)
{
    public static readonly Package Sox = new("sox", "sox");
    public static readonly Package OggEncoder = new("vorbis-tools", "oggenc");
    public static readonly Package Festival = new("festival", "text2wave");
    public static readonly Package FestivalVoice = new("festvox-us-slt-hts", "/usr/share/festival/voices/us/cmu_us_slt_arctic_hts");
    public static readonly Package Flite = new("flite", "flite");
    public static readonly Package FluidSynth = new("fluidsynth", "fluidsynth");
    public static readonly Package SoundFont = new("fluid-soundfont-gm", "/usr/share/sounds/sf2/FluidR3_GM.sf2");
    public static readonly Package Sphinx = new("pocketsphinx", "pocketsphinx_batch");
    public static readonly Package SphinxModel = new("pocketsphinx-en-us", "/usr/share/pocketsphinx/model/en-us");

    /// <summary>
    /// A rooted File, such as the SoundFont, is looked for just where it stands; a bare one, such
    /// as oggenc, in each folder of PATH.
    /// </summary>
    bool Installed => Path.IsPathRooted(File)
        ? Path.Exists(File)
        : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => Path.Exists(Path.Combine(dir, File)));

    public static void Require(IEnumerable<Package> packages)
    {
        // Records compare by value, so Distinct leaves one of each package however many clips ask
        // for it.
        var missing = string.Join(' ', packages.Distinct().Where(package => !package.Installed).Select(package => package.Name));
        if (missing != "")
            throw new WorkshopException($"Packages are missing. Install them with:\n  sudo apt-get install {missing}");
    }

    /// <summary>Runs the package's program directly: no shell ever sees the arguments.</summary>
    public void Run(params IEnumerable<object> arguments)
    {
        // The invariant culture writes a half as 0.5 on every machine, never with a decimal comma.
        var words = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        var start = new ProcessStartInfo(File, words) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Standard output is drained in the background and dropped. Left unread, a full pipe would
        // block the program while ReadToEnd waits for its errors to end.
        process.BeginOutputReadLine();
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new WorkshopException($"{File} failed: {complaint.Trim()}");
    }
}
