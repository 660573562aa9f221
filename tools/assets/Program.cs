/*
 * Picks a command by the first argument and turns its outcome into the exit code. A command that
 * ends normally gives its own code; a WorkshopException that escapes it has its message printed to
 * standard error and gives 2.
 */
namespace Mopples.Assets;

/// <summary>The command line of the workshop.</summary>
static class Program
{
    const string Usage = """
        usage: assets COMMAND [FOLDER|FILE|ID...]
          make    remake the sounds whose sources have changed
          check   measure the sounds, and listen to the lines with a speech recogniser
          draw    draw the sounds' spectrograms into film/sounds
          pack    FOLDER [PLATFORM...]: pack the sounds into bundles, laid out as a content server serves them
        """;

    static int Main(string[] args)
    {
        try
        {
            // No arguments, an unknown command, or pack without a folder all reach the last arm,
            // which reports the usage by the same route as a fault.
            return args switch
            {
                ["make", .. var names] => MakeCommand.Run(Catalogue.OfRepository(), names),
                ["check", .. var names] => CheckCommand.Run(Catalogue.OfRepository(), names),
                ["draw", .. var names] => DrawCommand.Run(Catalogue.OfRepository(), names),
                ["pack", var folder, .. var platforms] => PackCommand.Run(Catalogue.OfRepository().Content, folder, platforms),
                _ => throw new WorkshopException(Usage),
            };
        }
        catch (WorkshopException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }
}
