/*
 * Checks what outlasts a scene: the player's record on disk, and the sound settings that the
 * gramophone puts aside for a while. The record tests make a new controller whenever they want to
 * see what was really saved, since it has to read the file again. The game is started for each
 * test before either is used.
 */
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class RaccoonRecordTests : GameTest
{
    public RaccoonRecordTests() => StartGame();

    string RecordFile => Path.Combine(Profile, "data", "pdata.data");

    static PlayerDataController Controller() => new SceneObject("Record").Add(new PlayerDataController());

    /// <summary>
    /// The rows go from text that is no JSON at all to JSON whose values do not fit, such as a word
    /// for the coins or 40 for a character.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("\u0001garbage")]
    [InlineData("{ \"Coins\": \"many\" }")]
    [InlineData("{ \"ArrCharactersProgress\": [ { \"character\": 40 } ] }")]
    public void AnUnreadableRecordGivesWayToANewOne(string text)
    {
        Files.Write(RecordFile, text);
        var record = Controller();
        Assert.Equal((-1, "01"), (record.GetPlayerCoins(), record.GetDressName()));
        Assert.Equal((-1, "01"), (Controller().GetPlayerCoins(), Controller().GetDressName()));
    }

    [GameFact]
    public void AFreshRecordIsStartedOnceAndCountsLevelsOneAtATime()
    {
        var record = Controller();
        // Until a record has been created, additions are dropped and the getters answer -1.
        record.AddPlayerProgress(PlayerData.Character.Zude, 1);
        Assert.Equal(-1, record.GetPlayerProgressByCharacter(PlayerData.Character.Zude));
        record.AddPlayerCoins(5);
        Assert.Equal(-1, record.GetPlayerCoins());

        record.CreatePlayerData();
        record.AddPlayerCoins(5);
        // A second creation must not start over: the record begins with 100 coins, and the 5 added
        // before this call are still there, which makes 105.
        record.CreatePlayerData();
        Assert.Equal(105, record.GetPlayerCoins());
        Assert.Equal(-1, record.GetPlayerProgressByCharacter(PlayerData.Character.PantherDad));

        // Level 3 is refused because it skips ahead of the levels before it. Then 1 and 2 are
        // taken in turn, so the record ends at 2.
        record.AddPlayerProgress(PlayerData.Character.Zude, 3);
        record.AddPlayerProgress(PlayerData.Character.Zude, 1);
        record.AddPlayerProgress(PlayerData.Character.Zude, 2);
        record.AddChoosenDressName("04");
        var reloaded = Controller();
        Assert.Equal((2, 0, "04", 105),
            (reloaded.GetPlayerProgressByCharacter(PlayerData.Character.Zude), reloaded.GetPlayerProgressByCharacter(PlayerData.Character.Dad),
                reloaded.GetDressName(), reloaded.GetPlayerCoins()));
    }

    [GameTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheGramophoneGivesTheSoundBackAsThePlayerHadIt(bool effectsOff, bool musicOff)
    {
        AudioController.MuteStreams(StreamGroup.FX, effectsOff);
        AudioController.MuteStreams(StreamGroup.MUSIC, musicOff);
        RecordSilence.Remember();
        AudioController.MuteStreams(StreamGroup.FX, true);
        AudioController.MuteStreams(StreamGroup.MUSIC, true);

        // The effects go back to the player's setting while the music stays muted. The next
        // Remember must not take that muted music for the player's choice, or the last GiveBack
        // would leave it off in the rows where it was on.
        RecordSilence.GiveBack(keepMusicHushed: true);
        Assert.Equal((effectsOff, true), Muted());
        RecordSilence.Remember();
        RecordSilence.GiveBack();
        Assert.Equal((effectsOff, musicOff), Muted());
        Assert.Null(RecordSilence.Remembered);
    }

    static (bool, bool) Muted() =>
        (AudioController.GetGroup(StreamGroup.FX).IsMuted(), AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
}
