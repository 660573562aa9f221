using System.CommandLine;
using System.Globalization;

namespace Mopples.Playtest;

/// <summary>
/// <c>playtest alone</c>: enters a scene and touches nothing. From its first voice line on, and for as long as it stays, the game may wait
/// for the child without a word for so long at most; the trace ends with the longest such stretch.
/// </summary>
static class AloneCommand
{
    /// <summary>How long a scene is left alone after its first line.</summary>
    const float Seconds = 90;

    /// <summary>The longest wait without a word that passes.</summary>
    const float Patience = 30;

    static readonly Argument<string> scene = new("SCENE") { Description = "A scene, or all: every scene that waits for a child's touch" };
    static readonly Option<int> visit = Options.Count("--visit", "Play this visit of a scene that shows another layout on each");
    static readonly Option<bool> trace = new("--trace") { Description = "Print the whole trace, with the longest silence" };

    [Subcommand]
    static Command Create()
    {
        var command = new Command("alone", FormattableString.Invariant(
            $"Touch nothing for {Seconds} s after the scene's first line; it must never wait for the child {Patience} s without a word"))
        {
            scene, visit, trace,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult line)
    {
        var (name, options, chosen) = (line.GetRequiredValue(scene), Options.From(line), line.GetValue(visit));
        if (name != "all")
        {
            return Cli.Play($"alone {name}{(chosen > 1 ? $" --visit {chosen}" : "")}", options, line.GetValue(trace),
                player => LeaveAlone(player, name, chosen));
        }
        return OtherGames.RunSideBySide(
            from each in Playbook.Interactive.Select(interactive => $"{interactive}")
            from shown in Enumerable.Range(1, Playbook.VisitsOf(each))
            select (string[])
            [
                "alone", each, visit.Name, $"{shown}", trace.Name, $"{line.GetValue(trace)}", .. options.ArgumentsFor($"{each}-{shown}"),
            ]);
    }

    static void LeaveAlone(Player player, SceneName scene, int visit)
    {
        player.AllowsUnbuiltScenes = true;
        player.Settle();
        Playbook.ChooseVisit(scene, visit);
        using var silence = new Silence(scene);
        player.Stepped += silence.Watch;
        try
        {
            player.Enter(scene);
            var start = Clock.PreciseRealTime;
            // A scene that says nothing is measured from its start.
            while (SceneName.Active == scene && !player.HasQuit && Clock.PreciseRealTime < (silence.FirstLine ?? start) + Seconds)
                player.Wait(0.5f);
        }
        finally
        {
            player.Stepped -= silence.Watch;
        }
        var (longest, from) = silence.Longest;
        Trace.Write(("silence", Math.Round(longest, 1)), ("from", Math.Round(from, 1)));
        if (longest > Patience)
        {
            throw new PlaytestFailure(string.Create(CultureInfo.InvariantCulture,
                $"{scene} waited {longest:0.0} s for the child without a word, from {from:0.0} s."));
        }
    }
}
