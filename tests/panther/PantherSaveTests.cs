/*
 * Checks how the panther family's save survives damage, clearing and ordinary use, by changing the
 * file on disk and then reading it through SavesController. A damaged file is set aside as
 * ".unreadable"; its place is taken by the last good copy if one was written, and by the defaults
 * if not. The game is started before each test, because the path of the save depends on the
 * profile.
 */
using Varnel;

namespace Mopples.Tests;

public class PantherSaveTests : GameTest
{
    /// <summary>
    /// Compared as a whole, so a change in field order, indentation, line ends or the closing line
    /// break fails the tests.
    /// </summary>
    const string Defaults = "{\n    \"pinata_ID\": 0,\n    \"fillers_IDs\": [],\n    \"auntLeylaDres_ID\": 1\n}\n";

    public PantherSaveTests() => StartGame();

    string SaveFile => Path.Combine(Profile, "data", "Saves_PanthersFamily.sav");

    [GameTheory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\u0001garbage")]
    [InlineData("{ \"pinata_ID\": 3, \"fill")]
    [InlineData("{ \"pinata_ID\": \"three\" }")]
    public void AnUnusableFileIsReplacedByTheDefaults(string text)
    {
        Files.Write(SaveFile, text);
        var saves = SavesController.Read();
        Assert.Equal((0, 1), (saves.pinata_ID, saves.auntLeylaDres_ID));
        Assert.Equal(Defaults, File.ReadAllText(SaveFile));
        Assert.Equal(text, File.ReadAllText(SaveFile + ".unreadable"));
        Assert.Contains("afresh", Assert.Single(TakeLog(LogLevel.Warning)));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{ \"pinata_ID\": 3, \"fill")]
    [InlineData("\u0001\u00ff garbage")]
    [InlineData("[5]")]
    [InlineData("a folder")]
    public void ADamagedFileGivesWayToItsLastGoodCopyAndIsSetAside(string damage)
    {
        // Writing through the controller first is what leaves a good copy to fall back on.
        SavesController.Write(new PlayerSaves { pinata_ID = 5, auntLeylaDres_ID = 3 });
        var whole = File.ReadAllText(SaveFile);
        // The file has to go first, as a folder cannot be created where a file of that name
        // exists.
        File.Delete(SaveFile);
        if (damage == "a folder")
            Directory.CreateDirectory(SaveFile);
        else
            File.WriteAllText(SaveFile, damage);

        // Reads twice: the second read must find the restored file, and the single warning checked
        // below shows that it does not complain again.
        Assert.Equal((5, 3), (SavesController.Read().pinata_ID, SavesController.Read().auntLeylaDres_ID));
        Assert.Equal(whole, File.ReadAllText(SaveFile));
        // Path.Exists also accepts a folder, which File.Exists would not.
        Assert.True(Path.Exists(SaveFile + ".unreadable"));
        Assert.Contains("Saves_PanthersFamily.backup.sav", Assert.Single(TakeLog(LogLevel.Warning)));
    }

    [GameFact]
    public void ChoicesAreKeptUntilTheFileIsCleared()
    {
        // With no file yet, clearing must not create one. Further down, clearing an existing file
        // leaves it empty, and the next read fills it with the defaults.
        SavesController.Clear();
        Assert.False(File.Exists(SaveFile));

        var saves = SavesController.Read();
        (saves.pinata_ID, saves.auntLeylaDres_ID) = (7, 4);
        saves.fillers_IDs.AddRange([2, 1]);
        SavesController.Write(saves);
        Assert.Equivalent(saves, SavesController.Read(), strict: true);

        SavesController.Clear();
        Assert.Empty(File.ReadAllBytes(SaveFile));
        SavesController.Read();
        // Compares bytes, since reading as text would hide a byte order mark.
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(Defaults), File.ReadAllBytes(SaveFile));
    }
}
