/*
 * Holds the settings of one game and translates them in both directions. AddTo puts the shared
 * options on the root command, From reads them out of a parsed line, and ArgumentsFor turns them
 * back into arguments for another process. All three use the same static option objects, so a new
 * setting needs its option, its property and an entry in each of these methods.
 */
using System.CommandLine;
using System.Globalization;

namespace Mopples.Playtest;

/// <summary>What every sub-command may be told about the game that it starts.</summary>
public sealed record Options
{
    static readonly Option<string> profile = Shared<string>("--profile", "DIR", "Where the game saves [default: a new, empty folder]");
    /// <summary>
    /// Nullable, so that a missing seed can be told from a given one; From then puts 1 in its
    /// place.
    /// </summary>
    static readonly Option<int?> seed = Shared<int?>("--seed", "N", "The same seed and input give the same trace [default: 1]");
    static readonly Option<string> scene = Shared<string>("--scene", "NAME", "Start up, then switch to this scene");
    static readonly Option<PlatformKind?> platform = Shared<PlatformKind?>("--platform", "linux|windows|macos|android|ios", "The device");
    static readonly Option<string> locale = Shared<string>("--locale", "de-DE", "The device's language and number format");
    static readonly Option<string> film = Shared<string>("--film", "DIR", "Save a contact sheet of each scene here");

    public string? Profile { get; init; }

    public int Seed { get; init; } = 1;

    public string? Scene { get; init; }

    public PlatformKind? Platform { get; init; }

    public string? Locale { get; init; }

    public string? Film { get; init; }

    internal CultureInfo Culture
    {
        get
        {
            try
            {
                // With predefinedOnly, a well-formed but unknown name throws instead of yielding a
                // made-up culture, and the catch below turns that into a message for the user.
                return CultureInfo.GetCultureInfo(Locale ?? "", predefinedOnly: true);
            }
            catch (CultureNotFoundException)
            {
                throw new PlaytestFailure($"There is no locale \"{Locale}\".");
            }
        }
    }

    /// <summary>
    /// Reads the line anew on each call. A platform value that PlatformKind does not define ends in
    /// a PlaytestFailure, which Cli.Run prints before it returns 1.
    /// </summary>
    public static Options From(ParseResult line) => new()
    {
        Profile = line.GetValue(profile),
        Seed = line.GetValue(seed) ?? 1,
        Scene = line.GetValue(scene),
        Platform = line.GetValue(platform) is not { } kind ? null
            : Enum.IsDefined(kind) ? kind
            : throw new PlaytestFailure($"There is no platform {kind}."),
        Locale = line.GetValue(locale),
        Film = line.GetValue(film),
    };

    /// <summary>An option for a whole number from 1 up, which is also its default.</summary>
    public static Option<int> Count(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        CustomParser = result =>
        {
            // The error covers text that is no whole number, numbers too large for an int, and 0
            // or less. Callers may therefore rely on a count of at least 1.
            if (!int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var count) || count < 1)
                result.AddError($"{name} takes a whole number from 1 up.");
            return count;
        },
    };

    internal static void AddTo(Command root)
    {
        foreach (var option in new Option[] { profile, seed, scene, platform, locale, film })
            root.Add(option);
    }

    /// <summary>The same options for one of several games, which gets a sub-folder of each folder to itself.</summary>
    internal IEnumerable<string> ArgumentsFor(string job)
    {
        (Option Option, object? Value)[] given =
            [(profile, Within(Profile)), (seed, Seed), (scene, Scene), (platform, Platform), (locale, Locale), (film, Within(Film))];
        // Settings that are null are left out, so the new process applies its own defaults. A
        // profile folder p and the job walk-3 give --profile p/walk-3.
        return given.Where(each => each.Value is not null).SelectMany(each => new[] { each.Option.Name, $"{each.Value}" });

        // Null must stay null: a path made from the job name alone would replace the default of a
        // new folder.
        string? Within(string? folder) => folder is null ? null : Path.Combine(folder, job);
    }

    /// <summary>
    /// Recursive makes an option of the root valid after the name of a sub-command too.
    /// </summary>
    static Option<T> Shared<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };
}
