/*
 * Checks that settings and saved files survive damage, obstacles and writes that died halfway.
 * Most tests plant files in the test's Profile folder, start the engine or the whole game so that
 * Prefs and Files meet them, and then compare values, files on disk and the log. Settings live in
 * a main store and a copy, each able to stand in for a damaged other. A damaged file is renamed
 * with an .unreadable ending instead of being deleted, and problems are logged once.
 */
using System.Globalization;
using Mopples.Content;
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class StorageTests : GameTest
{
    string SettingsFile => Path.Combine(Profile, Prefs.FileName);

    string CopyFile => Path.Combine(Profile, Prefs.CopyName);

    [GameFact]
    public void SettingsReachTheDiskAtASceneChangeAndAtQuitAndComeBackWithTheirTypes()
    {
        // German writes 0.1 with a comma, so this shows that the stored format does not follow the
        // system's culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        StartEngine();
        Prefs.SetInt("level", 3);
        // The scene change alone must write the file; nothing here calls Save.
        Show(_ => { }, "Next");
        Assert.Contains("level", File.ReadAllText(SettingsFile));

        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetFloat("far", float.PositiveInfinity);
        Prefs.SetString("name", "Тильса \"1\"");
        Game.Quit();
        // Empties the values in memory, so whatever is read after Load must have come from disk.
        Prefs.DeleteAll();
        Prefs.Load();

        Assert.Equal((3, 0.1f, "Тильса \"1\""), (Prefs.GetInt("level"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        // JSON has no number for infinity, so the store needs a form of its own for it.
        Assert.Equal(float.PositiveInfinity, Prefs.GetFloat("far"));
        // The key holds an int, and asking for it as a float gives the default: types are kept
        // apart.
        Assert.Equal(7, Prefs.GetFloat("level", 7));
        Assert.Equal(3, Traced("stored")[0]["value"]);
    }

    /// <summary>
    /// In the last case the level could be read, but 1e99 does not fit an int, and one bad value
    /// makes the whole store unreadable.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"ints": {"level": 3}, "flo""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"ints": {"level": 3, "coins": 1e99}, "floats": {}, "strings": {}}""")]
    public void AnUnreadableStoreIsSetAsideAndDefaultsAreUsed(string content)
    {
        File.WriteAllText(SettingsFile, content);
        StartEngine();

        Assert.False(Prefs.Has("level"));
        Assert.Single(TakeLog(LogLevel.Warning));
        // The damaged text is kept word for word beside the store.
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".unreadable"));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("""{"ints": {"PantherDad": 4, "Kv_""")]
    [InlineData("PK\u0003\u0004 \u00ff\u00fe garbage")]
    public void AFinishedLevelOutlivesADamagedStore(string damage)
    {
        StartEngine();
        Prefs.SetInt("PantherDad", 4);
        // Quitting writes both the store and its copy. Only the store is damaged next, so the
        // value must come back from the copy.
        Game.Quit();
        File.WriteAllText(SettingsFile, damage);
        Prefs.DeleteAll();
        Prefs.Load();

        Assert.Equal(4, Prefs.GetInt("PantherDad"));
        Assert.Equal(damage, File.ReadAllText(SettingsFile + ".unreadable"));
        Assert.Contains(TakeLog(LogLevel.Warning), line => line.Contains("settings.backup.json"));
        // Saving puts a readable store back in the place of the one set aside.
        Prefs.Save();
        Assert.Contains("\"PantherDad\": 4", File.ReadAllText(SettingsFile));
    }

    /// <summary>
    /// In the second case the copy's 4 beats the store's 2 for PantherDad, yet Mg_g1 stays at the
    /// store's 0 and the name stays Lisa. Thus not every key takes the higher value; the copy fills
    /// in other keys only where the store lacks them.
    /// </summary>
    [GameTheory]
    [InlineData("""{"ints": {}, "floats": {}, "strings": {}}""", 4, "")]
    [InlineData("""{"ints": {"PantherDad": 2, "Mg_g1": 0}, "floats": {}, "strings": {"name": "Lisa"}}""", 0, "Lisa")]
    public void AStoreThatHoldsLessThanItsCopyLosesNoFinishedLevel(string less, int mark, string name)
    {
        const string Copy = """{"ints": {"PantherDad": 4, "PantherDaughter": 4, "Mg_g1": 4}, "floats": {}, "strings": {"name": ""}}""";
        File.WriteAllText(SettingsFile, less);
        File.WriteAllText(CopyFile, Copy);
        StartGame();

        Assert.Equal((4, 4, mark, name), (Prefs.GetInt("PantherDad"), Prefs.GetInt("PantherDaughter"), Prefs.GetInt("Mg_g1"), Prefs.GetString("name")));
        Assert.Single(TakeLog(LogLevel.Warning), line => line.Contains(Prefs.CopyName));
        Prefs.Save();
        // The merged result must reach both files, or the next start would find them unequal
        // again.
        foreach (var file in new[] { SettingsFile, CopyFile })
            Assert.Contains("\"PantherDaughter\": 4", File.ReadAllText(file));
    }

    /// <summary>
    /// Five kinds of damage times two choices of file make ten cases. "a folder" is a marker, not
    /// content: the test then puts a folder where the file belongs.
    /// </summary>
    public static IEnumerable<object[]> Damages =>
        from damage in new[] { "", """{"ints": {"PantherDad": 4, "Kv_""", "\u0001\u00ff\u00fe PK garbage", """{"ints": [4], "floats": {}, "strings": {}}""", "a folder" }
        from damaged in new[] { "the copy", "both" }
        select new object[] { damage, damaged };

    [GameTheory]
    [MemberData(nameof(Damages))]
    public void ADamagedCopyIsSaidOnceAndWrittenAgainAndTwoSayThatProgressStartsAfresh(string damage, string damaged)
    {
        File.WriteAllText(SettingsFile, """{"ints": {"PantherDad": 4}, "floats": {}, "strings": {}}""");
        foreach (var file in damaged == "both" ? new[] { SettingsFile, CopyFile } : [CopyFile])
        {
            // Frees the name so that a folder can take it; deleting a file that does not exist
            // does nothing.
            File.Delete(file);
            if (damage == "a folder")
                Directory.CreateDirectory(Path.Combine(file, "inner"));
            else
                File.WriteAllText(file, damage);
        }
        StartEngine();

        // Even with both files damaged there is a single warning, which names the copy and speaks
        // of a fresh start only when neither file could be read.
        var line = Assert.Single(TakeLog(LogLevel.Warning));
        Assert.Contains(Prefs.CopyName + ".unreadable", line);
        Assert.True(Path.Exists(CopyFile + ".unreadable"));
        Assert.Equal(damaged == "both", line.Contains("afresh"));
        Assert.Equal(damaged == "both" ? 0 : 4, Prefs.GetInt("PantherDad"));
        Game.Quit();
        // After a fresh start with nothing set, quitting writes neither file. Otherwise the copy
        // is written again to equal the store.
        if (damaged == "both")
            Assert.False(File.Exists(SettingsFile) || File.Exists(CopyFile));
        else
            Assert.Equal(File.ReadAllText(SettingsFile), File.ReadAllText(CopyFile));
    }

    [GameTheory]
    [InlineData("settings.json", "settings.json")]
    [InlineData("settings.json.tmp", "settings.json")]
    [InlineData("data/save.json", "data/save.json")]
    [InlineData("data", "data/save.json")]
    public void WhateverStandsInTheWayOfAStoreIsSetAside(string obstacle, string store)
    {
        var inTheWay = Path.Combine(Profile, obstacle);
        // True when the obstacle is the store's own path or a folder above it: "data" blocks
        // "data/save.json". "settings.json.tmp" blocks nothing and so must stay where it is.
        var standsInTheWay = obstacle == store || store.StartsWith(obstacle + "/", StringComparison.Ordinal);
        // Puts the wrong kind of thing there: a filled folder where a file belongs, or a file
        // where a folder belongs.
        if (obstacle == store || !standsInTheWay)
            Directory.CreateDirectory(Path.Combine(inTheWay, "inner"));
        else
            File.WriteAllText(inTheWay, "not a folder");
        StartEngine();

        Assert.True(Files.Save(store, "kept"));
        // A second save shows that the path is usable again, not just cleared for one write.
        Assert.True(Files.Save(store, "kept again"));
        Assert.Equal("kept again", File.ReadAllText(Path.Combine(Profile, store)));
        Assert.True(Path.Exists(standsInTheWay ? inTheWay + ".unreadable" : inTheWay));
        Assert.DoesNotContain(TakeLog(LogLevel.Warning), line => line.Contains("cannot be written"));
    }

    [GameFact]
    public void WhatADeadWriteLeftBehindIsHarmlessAndCleared()
    {
        StartEngine();
        var path = Files.DataFolder + "/save.json";
        Files.Write(path, "old");
        File.WriteAllText(path + ".a1b2c3d4.tmp", "half of a much longer te");

        // An open handle that shares nothing stands for a write still in progress. Reading and
        // writing must work beside it.
        using (var busy = new FileStream(path + ".e5f6a7b8.tmp", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Assert.Equal("old", Files.ReadText(path));
            Files.Write(path, "new");
        }

        Assert.Equal("new", File.ReadAllText(path));
        // The abandoned draft is gone after the write, while the one that was open is left alone.
        Assert.Equal([path, path + ".e5f6a7b8.tmp"], Files.List(Files.DataFolder));
    }

    [GameFact]
    public void TheStartClearsTheDraftsThatDeadWritesLeftAndNothingElse()
    {
        // A draft's name ends in a dot, eight characters and .tmp. The first two kept names lack
        // that form; the third has it but is held open during the start.
        string[] stale = ["a1b2c3d4.tmp", "data/Saves_PanthersFamily.sav.e5f6a7b8.tmp"], kept = ["notes.tmp", "data/x.tmp.json", "busy.q1w2e3r4.tmp"];
        Directory.CreateDirectory(Path.Combine(Profile, "data"));
        foreach (var name in stale.Concat(kept))
            File.WriteAllText(Path.Combine(Profile, name), "half");

        using (new FileStream(Path.Combine(Profile, kept[^1]), FileMode.Open, FileAccess.Write, FileShare.None))
            StartEngine();

        // Both sides are sorted because the file system promises no order. Names beginning with
        // "settings" are left out, since the test planted none of them.
        Assert.Equal(kept.Order(), Directory.EnumerateFiles(Profile, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Profile, file)).Where(name => !name.StartsWith("settings", StringComparison.Ordinal)).Order());
    }

    [GameFact]
    public void AnUnwritableProfileIsLoggedOnceAndPlayGoesOn()
    {
        // No folder can be created beneath a plain file, so every write to this profile fails,
        // whatever rights the test runs with.
        var obstacle = Path.Combine(Profile, "a file");
        File.WriteAllText(obstacle, "");
        StartEngine(adjust: setup => setup with { Profile = Path.Combine(obstacle, "profile") });

        Prefs.SetInt("level", 3);
        Show(_ => { }, "Next");
        Assert.False(Files.Save(Files.DataFolder + "/save.json", "kept"));
        Game.Quit();

        // Save reported failure, yet the text can still be read during this run. The scene change,
        // the save and the quit share one warning.
        Assert.Equal("kept", Files.ReadText(Files.DataFolder + "/save.json"));
        Assert.Single(TakeLog(LogLevel.Warning));
    }

    [GameFact]
    public void TheWholeGameRefusesAProfileThatCannotBeUsedAndSaysOnceThatItStoppedBeingWritable()
    {
        var obstacle = Path.Combine(Profile, "a file");
        File.WriteAllText(obstacle, "");
        Assert.Throws<PlaytestFailure>(() => Player.Start(new Options { Profile = Path.Combine(obstacle, "profile") }));

        var profile = Path.Combine(Profile, "profile");
        using var player = Player.Start(new Options { Profile = profile });
        player.Settle();
        // Swaps the folder of a running game for a file, so the start succeeds and only later
        // writes fail.
        Directory.Delete(profile, recursive: true);
        File.WriteAllText(profile, "");
        Prefs.SetInt("PantherDad", 1);
        // Tapping through to the next scene shows that play goes on with the failed writes behind
        // it.
        player.Tap("PlayButton");
        player.UntilScene(nameof(Scenes.ChooseFamily), deadline: 3);
        player.Settle();

        Assert.Single(TakeLog(LogLevel.Warning), line => line.Contains("cannot be written"));
        Assert.Empty(TakeLog(LogLevel.Exception));
    }

    [GameFact]
    public void NoPathLeadsOutOfTheProfile()
    {
        StartEngine(adjust: setup => setup with { Profile = Path.Combine(Profile, "inner") });
        // The file really exists, so Exists can only say false because of where it lies. Its name
        // also begins with that of the profile folder, "inner", so comparing bare prefixes would
        // let it through.
        File.WriteAllText(Path.Combine(Profile, "inner-secret"), "");

        foreach (var path in new[] { Files.CacheFolder + "/../../inner-secret", Files.Profile + "-secret", "../inner-secret" })
        {
            Assert.False(Files.Exists(path));
            Assert.Throws<UnauthorizedAccessException>(() => Files.ReadText(path));
            Assert.Throws<UnauthorizedAccessException>(() => Files.Save(path, "x"));
            Assert.Throws<UnauthorizedAccessException>(() => Files.Delete(path));
        }
    }
}
