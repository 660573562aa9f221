using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mopples.Playtest;

/// <summary>Marks a <c>static Command Create()</c> anywhere in this tool as one of its sub-commands.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SubcommandAttribute : Attribute;

/// <summary>The command line. A call starts at most one game itself, and any others as processes of their own.</summary>
public static class Cli
{
    public static TextReader Input { get; private set; } = TextReader.Null;

    public static TextWriter Output { get; private set; } = TextWriter.Null;

    public static TextWriter Error { get; private set; } = TextWriter.Null;

    /// <summary>The exit code: 0 only if all went well.</summary>
    public static int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        (Input, Output, Error) = (input, output, error);
        var root = new RootCommand("Plays the game with no window and no sound device, as fast as it can.");
        Options.AddTo(root);
        var creators = Marked.Methods<SubcommandAttribute>(typeof(Cli).Assembly.GetTypes());
        foreach (var command in creators.Select(each => each.Method.CreateDelegate<Func<Command>>()()).OrderBy(command => command.Name))
        {
            foreach (var argument in command.Arguments)
                argument.Validators.Add(RefuseOptions);
            root.Add(command);
        }

        var line = root.Parse(arguments);
        if (line.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} See --help.");
            return 1;
        }

        try
        {
            return line.Invoke(
                new() { Output = output, Error = error, EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (failure is PlaytestFailure or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(failure.Message);
            return 1;
        }
    }

    // Or else a mistyped option would be taken for a script, a story or a scene.
    static void RefuseOptions(ArgumentResult argument)
    {
        foreach (var token in argument.Tokens.Where(token => token.Value is ['-', _, ..]))
            argument.AddError($"There is no option {token.Value}.");
    }

    /// <summary>Plays in a new game and ends with one <c>done</c> or <c>failed</c> line, after the trace if that is wanted.</summary>
    public static int Play(string title, Options options, bool trace, Action<Player> play)
    {
        using var printer = new TracePrinter(Output, entry => trace || entry.Kind is "done" or "failed");
        using var player = Player.Launch(options);
        var passed = player.Report(title, () =>
        {
            player.EnterFirstScene();
            play(player);
            player.Quit();
        });
        return passed ? 0 : 1;
    }
}
