/*
 * Follows the texts from the choice of a language to the labels on screen. The language comes from
 * the stored preference or, without one, from the device's culture; its table comes from the
 * shipped resources, a server or a cached file. Tests with a server point the text path at it,
 * hand out answers through FakeServer and then run frames so that an answer is taken in. The text
 * of play_btn tells which table is in force.
 */
using System.Globalization;
using Zelq;
using Zelq.Localization;
using static Languages;

namespace Mopples.Tests;

public class LanguageTests : GameTest
{
    const string Server = "https://texts.test/Text_";

    /// <summary>
    /// The double dollar sign makes single braces plain JSON, so only the doubled braces around
    /// play are filled in.
    /// </summary>
    static string Table(string play) => $$"""{"data": [{"key": "play_btn", "text": "{{play}}"}]}""";

    static string PlayText => LocalizationManager.GetString("play_btn");

    /// <summary>
    /// The order matters: the path goes into the settings of the started engine, and the server
    /// stands ready before Init, which already requests the English table.
    /// </summary>
    FakeServer StartWithTextsOnAServer()
    {
        StartEngine();
        ZelqSettings.settings.localized_text_path = new PathInfo(Server, "");
        var server = new FakeServer();
        InitLocalization.Init();
        return server;
    }

    /// <summary>
    /// Ukrainian and Belarusian devices get the same language as Russian ones, number 30. German,
    /// Afrikaans and an empty culture name lead to 10 with the English texts.
    /// </summary>
    [GameTheory]
    [InlineData("ru-RU", 30, "Играть")]
    [InlineData("uk-UA", 30, "Играть")]
    [InlineData("be-BY", 30, "Играть")]
    [InlineData("de-DE", 10, "Play")]
    [InlineData("af-ZA", 10, "Play")]
    [InlineData("", 10, "Play")]
    public void TheFirstStartPicksAndStoresALanguageAndHasItsTextsByTheMenu(string locale, int number, string play)
    {
        StartGame(setup => setup with { Culture = new CultureInfo(locale) });
        RunUntil(() => SceneDirector.Active.Name == "MainMenu");

        Assert.Equal(((Language)number, play), (GetLanguage(), PlayText));
        // Reads the preferences file itself, which shows that the choice has reached the disk and
        // not just memory.
        Assert.Equal(number, PrefsFormat.Read(Files.ReadBytes(Prefs.FileName))["CurrentLanguage"]);
    }

    [GameTheory]
    [InlineData(Language.Russian, "Играть")]
    [InlineData(Language.German, "Play")]
    public void AStoredChoiceWinsOverTheDeviceAndFallsBackToTheMainTexts(Language stored, string play)
    {
        // Written before the game starts, so that the launch finds a choice already made. German
        // then stays the current language although its play text is the English one.
        File.WriteAllBytes(Path.Combine(Profile, Prefs.FileName), PrefsFormat.Write(new() { ["CurrentLanguage"] = (int)stored }));
        StartGame(setup => setup with { Culture = new CultureInfo("en-GB") });
        RunUntil(() => SceneDirector.Active.Name == "MainMenu");
        Assert.Equal((stored, play), (GetLanguage(), PlayText));
    }

    [GameFact]
    public void LabelsFollowAChangeOfLanguageAndKeepTheirOwnTextForAnUnknownKey()
    {
        StartEngine();
        InitLocalization.Init();
        UiText[] labels = [Label("play_btn"), Label("unknown")];

        SetLanguage(Language.Russian);
        SetLanguage(Language.German);
        // German has no texts in this project, so the second change is logged as an error and the
        // label keeps its Russian text. The label with the unknown key was never altered.
        Assert.Equal(["Играть", "Own"], labels.Select(label => label.Text));
        Assert.Equal(["LocalizationManager: Language are not available for project German"], TakeLog(LogLevel.Error));

        static UiText Label(string key) =>
            new SceneObject(key).With(new UiText { Text = "Own" }, new LanguageTextKey { text_key = key }).Get<UiText>();
    }

    [GameTheory]
    [InlineData(200)]
    [InlineData(404)]
    public void ATableThatWasOvertakenChangesNothing(int status)
    {
        var server = StartWithTextsOnAServer();
        SetLanguage(Language.Russian);
        SetLanguage(Language.English);
        server.Answer(Server + "english.json", Table("Go"));
        RunFrames();
        // The Russian table arrives when English has been chosen again and is already shown.
        // Neither its texts nor a 404 in its place may touch the table in force.
        server.Answer(Server + "russian.json", Table("Марш"), status);
        RunFrames(2);

        Assert.Equal("Go", PlayText);
    }

    [GameFact]
    public void ASilentServerIsGivenUpAfterThirtySecondsEvenInAPause()
    {
        var server = StartWithTextsOnAServer();
        server.Answer(Server + "english.json", Table("Go"));
        RunFrames(2);
        // With the scale at 0 game time stands still, so the 30 seconds have to be counted in real
        // time. The deadline of 31 lets a wait that never ends fail the test.
        Clock.Scale = 0;

        SetLanguage(Language.Russian);

        Assert.Equal(30, RunUntil(() => !Zelq.SceneManagement.SceneLoaderBase.IsResourcesAreWaiting(), deadline: 31), 0.1f);
        Assert.Equal("Go", PlayText);
    }

    [GameFact]
    public void ADownloadedTableIsCachedAndADamagedCacheIsFetchedAgain()
    {
        var server = StartWithTextsOnAServer();
        server.Answer(Server + "english.json", Table("Go"));
        RunFrames(2);
        // A lone brace is not valid JSON. The damaged file has to be passed over and the table
        // requested, which the text from the server's answer proves.
        Files.Write(Files.CacheFolder + "/CachedText/Text_russian1.0.0.t", "{");
        SetLanguage(Language.Russian);
        server.Answer(Server + "russian.json", Table("Марш"));
        RunFrames(2);
        Assert.Equal("Марш", PlayText);

        SetLanguage(Language.English);
        // The return to English sends no request: the two counted are the first English one and
        // the Russian one.
        Assert.Equal(("Go", 2), (PlayText, Traced("request").Count));
    }

    [GameFact]
    public void BothShippedTablesHaveTheSameKeys()
    {
        StartEngine();
        // Both sides are sorted and compared as sequences, so a key that is missing or doubled in
        // one table fails the test.
        Assert.Equal(Keys("English"), Keys("Russian"));

        static IEnumerable<string> Keys(string language)
        {
            var content = Resources.ReadText("LanguageText/Text" + language)!;
            Assert.True(LocalizationText.TryParse(content, TextFormat.JsonSingleRoot, out var table, language));
            return table.data.Select(entry => entry.key).Order();
        }
    }
}
