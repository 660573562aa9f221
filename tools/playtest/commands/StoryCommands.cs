/*
 * Lists the stories, plays one or all of them, or walks through a single scene. A named story and
 * a walk run in this process through Cli.Play with the full trace, while story all hands one Job
 * for each story to OtherGames. The static options belong both to the commands that parse them and
 * to Job, which reads their names and values to repeat them for a new process.
 */
using System.CommandLine;

namespace Mopples.Playtest;

/// <summary><c>playtest stories</c>, <c>story</c> and <c>walk</c>.</summary>
static class StoryCommands
{
    static readonly Option<int> times = Options.Count("--times", "Play it this often in one run");
    static readonly Option<int> icon = Options.Count("--icon", "Start from this level icon, with the progress stored that opens it");
    static readonly Option<bool> pauses = new("--pauses") { Description = "Pause once in every scene" };

    [Subcommand]
    static Command Stories()
    {
        var command = new Command("stories", "List the stories, one a line");
        command.SetAction(_ =>
        {
            foreach (var name in Playbook.Stories)
                Cli.Output.WriteLine(name);
        });
        return command;
    }

    [Subcommand]
    static Command Story()
    {
        var story = new Argument<string>("NAME") { Description = "A story, or all" };
        var command = new Command("story", "Play a story from the main menu and back to its family's menu") { story, times, icon, pauses };
        // The pattern with var matches whatever the name is, so name is set in both branches.
        command.SetAction(line => line.GetRequiredValue(story) is var name && name == "all"
            ? OtherGames.RunSideBySide(Playbook.Stories.Select(each => Job(each, line)))
            : Cli.Play($"story {name}", Options.From(line), trace: true,
                player => Playbook.RouteOf(name).Play(player, line.GetValue(times), line.GetValue(icon), line.GetValue(pauses))));
        return command;
    }

    [Subcommand]
    static Command Walk()
    {
        var scene = new Argument<string>("SCENE");
        var visit = Options.Count("--visit", "Play this visit of a scene that shows another layout on each");
        var command = new Command("walk", "Play one scene by its walk-through") { scene, pauses, visit };
        command.SetAction(line => Cli.Play($"walk {line.GetValue(scene)}", Options.From(line), trace: true, player =>
        {
            player.AllowsUnbuiltScenes = true;
            // As the scene comes up on Enter, the visit has to be chosen first.
            player.Settle();
            Playbook.ChooseVisit(line.GetRequiredValue(scene), line.GetValue(visit));
            player.Enter(line.GetRequiredValue(scene));
            // Taken from the active scene after Enter, so that the loop below compares like with
            // like.
            var start = SceneName.Active;
            player.Finish(line.GetValue(pauses));
            // A side trip, such as the roller coaster's ride, leads back into the scene: the walk follows it there and back, and goes on.
            while (Playbook.ReturnsTo(SceneName.Active) == start)
            {
                // This call plays the side trip to its end. If that leads back to start, the next
                // call resumes the scene, which may set off on another trip; the loop ends once
                // the active scene is not one that returns to start.
                player.Finish(line.GetValue(pauses));
                if (SceneName.Active == start)
                    player.Finish(line.GetValue(pauses));
            }
        }));
        return command;
    }

    /// <summary>
    /// Names a single story, so the new process plays it itself. The story also serves as the job
    /// name, which gives each its own sub-folder for saves and film.
    /// </summary>
    static string[] Job(string story, ParseResult line) =>
    [
        "story", story, times.Name, $"{line.GetValue(times)}", icon.Name, $"{line.GetValue(icon)}", pauses.Name, $"{line.GetValue(pauses)}",
        .. Options.From(line).ArgumentsFor(story),
    ];
}
