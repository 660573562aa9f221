/*
 * Checks what outlasts a level or a scene: the stored progress of a character, the save record
 * with its backup copy, and the DataScript that lives on between scenes. Progress goes through
 * PlayerProgressHandler into Prefs, while DataIO keeps the record in a file of its own. The
 * DataScript tests use the instance that is there after StartIn.
 */
using Drosk;

namespace Mopples.Tests;

public class ProgressTests : OverlayTest
{
    [GameFact]
    public void ProgressOnlyRisesAndReachesTheDiskAtOnce()
    {
        StartIn();
        // Finishing level 2 after level 3 leaves the stored 3 as it is.
        foreach (var (level, stored) in new[] { (1, 1), (3, 3), (2, 3) })
        {
            Finish(level);
            Assert.Equal(stored, Prefs.GetInt("PantherDad"));
        }
        Assert.Equal("PlayerDataHandler | SavePlayerData | _currentLevel <= 0", Assert.ThrowsAny<Exception>(() => Finish(0)).Message);

        // Two frames are all the time given for writing. The files are searched by content, so the
        // test does not depend on a file name.
        RunFrames(2);
        var files = Directory.GetFiles(Profile, "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => File.ReadAllText(file).Contains("PantherDad"));

        static void Finish(int level) =>
            new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.PantherDad, _currentLevel = level }
                .SavePlayerProgress();
    }

    [GameFact]
    public void TheSaveRecordComesBackFromItsCopyAndCountsAsMissingOnlyWhenBothAreDamaged()
    {
        StartEngine();
        Assert.Null(DataIO.LoadData("pdata"));
        PlayerData.CharacterProgress[] progress = [new() { character = PlayerData.Character.Zude, CountCompleteLevels = 4 }];
        var path = DataIO.SaveData(new PlayerData { Coins = 100, ChoosenDressName = "01", ArrCharactersProgress = progress }, "pdata");
        Assert.Equal(Files.DataFolder + "/pdata.data", path);
        var read = Assert.IsType<PlayerData>(DataIO.LoadData("pdata"));
        Assert.Equal((100, "01", progress[0]), (read.Coins, read.ChoosenDressName, read.ArrCharactersProgress!.Single()));

        var whole = File.ReadAllText(path);
        // Empty, no record, control characters, cut nine characters short, and valid JSON with a
        // null entry: all of them must count as damage.
        foreach (var damaged in new[] { "", "null", "\0\u0001", whole[..^9], """{"ArrCharactersProgress":[null]}""" })
        {
            File.WriteAllText(path, damaged);
            Assert.Equal(100, Assert.IsType<PlayerData>(DataIO.LoadData("pdata")).Coins);
            // The damaged text is set aside under another name and the main file is restored from
            // the copy, character for character.
            Assert.Equal((damaged, whole), (File.ReadAllText(path + ".unreadable"), File.ReadAllText(path)));
            Assert.Contains("pdata.backup.data", Assert.Single(TakeLog(LogLevel.Warning)));

            File.WriteAllText(path, damaged);
            // With the copy damaged too there is nothing to restore from, so the record counts as
            // missing and a warning says so.
            File.WriteAllText(Files.DataFolder + "/pdata.backup.data", damaged);
            Assert.False(DataIO.IsFileExists("pdata"));
            Assert.Null(DataIO.LoadData("pdata"));
            Assert.Contains("afresh", Assert.Single(TakeLog(LogLevel.Warning)));
            // Saving renews both files for the next round. This record holds just the coins, so
            // the text to compare with is read again.
            DataIO.SaveData(new PlayerData { Coins = 100 }, "pdata");
            whole = File.ReadAllText(path);
        }
    }

    [GameFact]
    public void TheFirstDataScriptLastsAndNeverPraisesTwiceAlike()
    {
        DataScript second = null!;
        StartIn(stage => second = stage.Add(new DataScript { m_WinEffects = stage.Child("Unused") }));
        // The scene's own DataScript does not survive, while the instance from the start does.
        Show(_ => { }, "Later");
        Assert.Equal((true, false), (DataScript.Instance.IsAlive(), second.IsAlive()));

        var praise = Enumerable.Range(0, 100).Select(_ => DataScript.Instance!.GetRandomGoodSound()).ToList();
        Assert.Equal(5, praise.Distinct().Count());
        // Pairs each praise with the one after it, so any direct repeat shows up.
        Assert.DoesNotContain(praise.Zip(praise.Skip(1)), pair => pair.First == pair.Second);
    }

    [GameFact]
    public void TheTuneChangesOnlyAfterItsTimeAndAWinLeadsOnAfterItsFireworks()
    {
        StartIn();
        var data = DataScript.Instance!;
        data.backroundMusicList = ["fanfare", "applause"];
        // Clears the sounds recorded so far, so that only tunes from the list above are counted.
        Take("sound");
        // The seconds add up to 0, 10 and 31: the call at 10 is too early to change the tune, the
        // one at 31 is not.
        foreach (var (seconds, tunes) in new[] { (0, 1), (10, 1), (21, 2) })
        {
            Run(seconds);
            data.ChangeBackgroundMusic();
            Assert.Equal(tunes, Traced("sound").DistinctBy(sound => sound.Subject).Count());
        }

        data.PlayWinAction(Zelq.Scenes.ChooseFamily);
        // The fireworks last two seconds, and the scene changes after them.
        Assert.Equal(2, RunUntil(() => !data.m_WinEffects.Active), 0.05f);
        RunUntil(() => Journey.Scene == "ChooseFamily");
    }
}
