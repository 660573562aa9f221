/*
 * Turns the command line into an immutable record, starting from defaults and replacing one
 * property per option. Bad usage ends in a StartupException, which Program prints before returning
 * its exit code. Whether a scene exists is checked by Program only after the game has started.
 */
using Zelq.SceneManagement;

namespace Mopples.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(
    string Profile, string? Scene = null, bool Fullscreen = false, bool OpenGl = false, bool Verbose = false, bool Help = false)
{
    public const string Usage = """
        Mopples and Friends: stories and one-touch games for children of three to six.

        Usage: mopples [options]

          --profile DIR   keep progress, settings and the log in DIR (default: your user data folder)
          --fullscreen    start in full screen; F11 switches at any time
          --opengl        draw with OpenGL even where it is only emulated on the CPU
          --scene NAME    go to that scene once the game has started
          --verbose       write the log to the console too, with debug lines, frame times, the share of the screen redrawn and memory
          --help          show this text
        """;

    /// <summary>
    /// Reads from left to right, so a repeated option takes its last value. Reading goes on after
    /// --help, and an unknown option behind it is still refused.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // DoNotVerify returns the path even if the folder does not exist yet.
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(data, "Mopples"));
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the next argument off the queue as this option's value. "--scene --verbose" is
            // refused, rather than read as a scene called "--verbose".
            string Value() => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs a value (see --help)", StartupException.BadUsage);

            options = option switch
            {
                "--profile" => options with { Profile = Path.GetFullPath(Value()) },
                "--scene" => options with { Scene = SceneToGoTo(Value()) },
                "--fullscreen" => options with { Fullscreen = true },
                "--opengl" => options with { OpenGl = true },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"unknown option '{option}' (see --help)", StartupException.BadUsage),
            };
        }
        return options;
    }

    /// <summary>
    /// Compared without regard to case, as MainLoop does when it checks whether the scene asked for
    /// is already active.
    /// </summary>
    static string SceneToGoTo(string name) => name.Equals(SceneLoaderBase.zero_scene, StringComparison.OrdinalIgnoreCase)
        ? throw new StartupException($"'{name}' is where the game starts, not a scene to go to", StartupException.BadUsage)
        : name;
}
