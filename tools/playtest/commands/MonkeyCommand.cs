/*
 * Presses, drags and pauses at random in a scene for some game minutes, by way of a Monkey. One
 * named scene with one seed is played in this process; anything else becomes a list of jobs, one
 * for each scene and seed, that OtherGames runs as processes. Each job repeats the minutes, visit
 * and trace but not --seeds, so it falls into the single-game branch when it starts.
 */
using System.CommandLine;
using System.Globalization;

namespace Mopples.Playtest;

/// <summary><c>playtest monkey</c>: one line for each scene and seed, which is also the command that replays it.</summary>
static class MonkeyCommand
{
    static readonly Argument<string> scene = new("SCENE") { Description = "A scene, or all" };
    static readonly Option<int> seeds = Options.Count("--seeds", "Try this many seeds, counting up from --seed");
    static readonly Option<int> visit = Options.Count("--visit", "Play this visit of a scene that shows another layout on each");
    static readonly Option<bool> trace = new("--trace") { Description = "Print the whole trace, with every action" };
    static readonly Option<float> minutes = new("--minutes")
    {
        Description = "Game minutes of random play for each seed",
        HelpName = "M",
        DefaultValueFactory = _ => 1,
        CustomParser = result =>
        {
            // The negated comparison also refuses NaN, which value < 0 would let through. Zero is
            // allowed.
            if (!float.TryParse(result.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value >= 0))
                result.AddError("--minutes takes a number from 0 up.");
            // After an error this value goes unused, because Cli.Run returns on parse errors
            // before it invokes the command.
            return value;
        },
    };

    [Subcommand]
    static Command Create()
    {
        var command = new Command("monkey", "Press, drag and pause at random; then the walk-through must still finish the scene")
        {
            scene, seeds, minutes, visit, trace,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult line)
    {
        var (name, options) = (line.GetRequiredValue(scene), Options.From(line));
        // The number is written in the invariant culture because the parser of --minutes reads it
        // that way: half a minute must be 0.5, even where the system would write 0,5.
        var length = line.GetValue(minutes).ToString(CultureInfo.InvariantCulture);
        var (chosen, visitArgument) = (line.GetValue(visit), line.GetValue(visit) > 1 ? $" --visit {line.GetValue(visit)}" : "");
        if (name != "all" && line.GetValue(seeds) == 1)
        {
            // The title mentions the visit only above 1, the default, so that it stays short yet
            // replays the same game. Minutes become seconds here: 1.5 is passed on as 90.
            return Cli.Play($"monkey {name} --seed {options.Seed} --minutes {length}{visitArgument}", options, line.GetValue(trace),
                player => new Monkey(player, options.Seed, chosen).Play(name, line.GetValue(minutes) * 60));
        }
        // A job's name, such as a scene with seed 7 ending in -7, keeps its folders apart from
        // those of the other jobs.
        return OtherGames.RunSideBySide(
            from each in name == "all" ? ScenesToPlay() : [name]
            from seed in Enumerable.Range(options.Seed, line.GetValue(seeds))
            select (string[])
            [
                "monkey", each, minutes.Name, length, trace.Name, $"{line.GetValue(trace)}", visit.Name, $"{chosen}",
                .. (options with { Seed = seed }).ArgumentsFor($"{each}-{seed}"),
            ]);
    }

    // A scene of the game proper is listed even without a walk-through, so that the lack shows.
    static List<string> ScenesToPlay() =>
        Player.BuiltScenes().FindAll(name => Playbook.Covers(name) || Enum.IsDefined(typeof(Scenes), name));
}
