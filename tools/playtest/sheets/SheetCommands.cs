/*
 * Defines the two commands that save sheets of the cast and of its motions. Each reads its
 * arguments when it is run and passes them to CastSheets, inside OnBareEngine, which starts an
 * engine for the drawing and clears up after it.
 */
using System.CommandLine;
using Mopples.Content;

namespace Mopples.Playtest;

/// <summary><c>playtest cast</c> and <c>playtest motion</c>.</summary>
static class SheetCommands
{
    [Subcommand]
    static Command CreateCast()
    {
        var file = new Argument<string>("FILE.png");
        var command = new Command("cast", "Save a picture of the whole cast") { file };
        command.SetAction(line => OnBareEngine(() => CastSheets.SaveCast(line.GetRequiredValue(file))));
        return command;
    }

    [Subcommand]
    static Command CreateMotion()
    {
        var names = new Argument<string>("NAME") { Description = "Motions between commas, or all" };
        var file = new Argument<string>("FILE.png");
        var figures = new Option<string>("--figure") { Description = "Members of the cast, or all", DefaultValueFactory = _ => "Tilsa" };
        // Nullable, so that leaving the option out gives null and each motion keeps its own
        // posture.
        var posture = new Option<Posture?>("--posture") { Description = "In place of the motion's own" };
        var command = new Command("motion", "Save a motion as a strip of frames") { names, file, figures, posture };
        command.SetAction(line => OnBareEngine(() => CastSheets.SaveMotions(
            line.GetRequiredValue(names), line.GetRequiredValue(figures), line.GetValue(posture), line.GetRequiredValue(file))));
        return command;
    }

    /// <summary>Without the game's start-up, nothing of its own lies over the sheet.</summary>
    static void OnBareEngine(Action draw)
    {
        // The engine gets a new, empty profile folder for each run, deleted afterwards even when
        // the drawing throws, for instance over an unknown motion name.
        var profile = Directory.CreateTempSubdirectory("mopples-sheet-");
        try
        {
            Game.Start(new GameSetup { Assemblies = [], StartScene = "Empty", Profile = profile.FullName });
            draw();
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }
}
