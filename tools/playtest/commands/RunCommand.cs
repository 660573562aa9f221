/*
 * Feeds a script to one game, line by line, from a file or from standard input. Each line becomes
 * a ScriptCommand that runs inside Player.Report, and a failed line does not keep the later ones
 * from running. The exit code is 0 only if all commands passed and the player collected no faults.
 */
using System.CommandLine;

namespace Mopples.Playtest;

/// <summary><c>playtest run</c>: carries out a script, each command to one <c>done</c> or <c>failed</c> line.</summary>
static class RunCommand
{
    [Subcommand]
    static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Arity = ArgumentArity.ZeroOrOne, Description = ScriptCommand.Summary };
        var visit = Options.Count("--visit", "Enter this visit of the --scene, where a scene shows another layout on each");
        var command = new Command("run", "Carry out commands from a file, or line by line from standard input") { script, visit };
        command.SetAction(line =>
        {
            // Without a path, file is null and using does nothing, so Cli.Input is read but not
            // disposed.
            using var file = line.GetValue(script) is { } path ? File.OpenText(path) : null;
            return Run(file ?? Cli.Input, Options.From(line), line.GetValue(visit));
        });
        return command;
    }

    static int Run(TextReader script, Options options, int visit)
    {
        using var printer = new TracePrinter(Cli.Output, entry => entry.Kind != "action");
        using var player = Player.Launch(options);
        (player.StopsAtFaults, player.Patience) = (false, 0);
        if (options.Scene is { } scene)
        {
            // The visit must be set before EnterFirstScene below.
            player.Settle();
            Playbook.ChooseVisit(scene, visit);
        }
        player.EnterFirstScene();
        var passed = true;
        while (script.ReadLine()?.Trim() is { } line)
        {
            // Blank lines and those starting with # are skipped without a report.
            if (line is not ("" or ['#', ..]))
                passed &= player.Report(line, () => new ScriptCommand(line).Run(player));
        }
        // Quit comes before the faults are read, so that those raised while quitting count too.
        player.Quit();
        foreach (var fault in player.Faults.Distinct())
            Cli.Error.WriteLine(fault);
        return passed && player.Faults.Count == 0 ? 0 : 1;
    }
}
