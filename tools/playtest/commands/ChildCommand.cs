/*
 * Plays a scene by random actions. With one named scene and one seed, Run plays it in this process
 * through Cli.Play. Otherwise it builds an argument list for each combination of scene, visit and
 * seed, and OtherGames starts a process for each. Such a list names a single scene and leaves out
 * --seeds, which then defaults to 1, so the new process takes the first branch and starts no
 * others.
 */
using System.CommandLine;

namespace Mopples.Playtest;

/// <summary><c>playtest child</c>: one line for each scene, visit and seed, which is also the command that replays it.</summary>
static class ChildCommand
{
    const float Minutes = 10;

    static readonly Argument<string> scene = new("SCENE") { Description = "A scene, or all: every scene that waits for a child's touch" };
    static readonly Option<int> seeds = Options.Count("--seeds", "Try this many seeds, counting up from --seed");
    static readonly Option<int> visit = Options.Count("--visit", "Play this visit of a scene that shows another layout on each");
    static readonly Option<bool> trace = new("--trace") { Description = "Print the whole trace, with every action" };

    [Subcommand]
    static Command Create()
    {
        var command = new Command("child",
            $"Act at random on what the targets list, each by its kind, never pausing; the scene must be finished within {Minutes} minutes")
        {
            scene, seeds, visit, trace,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult line)
    {
        var (name, options, chosen) = (line.GetRequiredValue(scene), Options.From(line), line.GetValue(visit));
        // The name all goes to separate processes even with one seed, since it can stand for many
        // scenes and a process plays one game.
        if (name != "all" && line.GetValue(seeds) == 1)
        {
            var visitArgument = chosen > 1 ? $" --visit {chosen}" : "";
            return Cli.Play($"child {name} --seed {options.Seed}{visitArgument}", options, line.GetValue(trace), player =>
            {
                (player.AllowsUnbuiltScenes, player.IgnoresQuit) = (true, false);
                // The visit has to be chosen before Enter, which brings the scene up.
                player.Settle();
                Playbook.ChooseVisit(name, chosen);
                player.Enter(name);
                new Child(player, options.Seed).Finish(Minutes * 60);
            });
        }
        // With --seed 5 and --seeds 3, the seeds are 5, 6 and 7. For all, the visits run from 1 to
        // VisitsOf and --visit is not consulted.
        return OtherGames.RunSideBySide(
            from each in name == "all" ? Playbook.Interactive.Select(interactive => $"{interactive}") : [name]
            from shown in name == "all" ? Enumerable.Range(1, Playbook.VisitsOf(each)) : [chosen]
            from seed in Enumerable.Range(options.Seed, line.GetValue(seeds))
            select (string[])
            [
                "child", each, visit.Name, $"{shown}", trace.Name, $"{line.GetValue(trace)}",
                .. (options with { Seed = seed }).ArgumentsFor($"{each}-{shown}-{seed}"),
            ]);
    }
}
