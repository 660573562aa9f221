/*
 * Checks what lets a player move on to another scene and what holds them back: level icons, chains
 * of spoken lines and the reward gate. StartIn builds a small scene from a callback; the tests
 * then tap or let time pass, and look at SceneLoaderBase, the recorded sounds or a click count.
 */
using Drosk;
using Mopples.Content;
using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Tests;

public class NavigationTests : OverlayTest
{
    /// <summary>
    /// Key opens both at 1 but neither at 2, so the stored value must be right and not just
    /// present. Zur opens the button alone, since the sign names no character.
    /// </summary>
    [GameTheory]
    [InlineData("Key", 1, true, true)]
    [InlineData("Key", 2, false, false)]
    [InlineData("Zur", 2, true, false)]
    [InlineData("Everything", 0, true, true)]
    public void LevelIconsOpenByWhatIsStored(string key, int value, bool buttonOpens, bool signOpens)
    {
        UiButton button = null!;
        SceneObject sign = null!;
        StartIn(stage =>
        {
            Prefs.SetInt(key, value);
            // Set in every row, false included, because the setting is static and would carry over
            // from an earlier row.
            ZelqSettings.isUnlockedProgress = key == "Everything";
            button = stage.Canvas().LevelIcon("Icon", Icons.Star, (-500, 0));
            button.Owner.Add(new IconController
            {
                target = Scenes.ChooseFamily,
                Active = LevelIcons.Open,
                NotActive = LevelIcons.Locked,
                UnlockNames = ["Key"],
                UnlockCharacters = [PlayerProgressHandler.Character.Zur],
            });
            sign = stage.WorldLevelIcon("Sign", Icons.Star, Vec3.Zero, locked: true)
                .With(new GoToScene { target = Scenes.ChooseFamily, UnlockName = "Key" });
        });
        Assert.Equal((buttonOpens, signOpens), (!button.Owner["Padlock"].Active, !sign["Padlock"].Active));

        // The sign stands in the middle of the screen, the button to its left. In the rows where
        // the sign starts a load the button opens too, so that load does not upset the second
        // check.
        Finger.Tap(Screen.Size / 2);
        Assert.Equal(signOpens, SceneLoaderBase.IsLoadingLevel());
        Finger.Tap(button);
        Assert.Equal(buttonOpens, SceneLoaderBase.IsLoadingLevel());
    }

    /// <summary>
    /// Without lines the chain must move on at once; with hello-zur given twice it must be spoken
    /// twice.
    /// </summary>
    [GameTheory]
    [InlineData]
    [InlineData("hello-zur", "hello-zur", "hello-lisa")]
    public void AChainOfLinesIsHeardToItsEndBeforeTheNextScene(params string[] lines)
    {
        var left = false;
        StartIn(stage => stage.Add(
            new VoiceAndNextScene { _arrSoundName = lines, _nextScene = Scenes.ChooseFamily, BeforeSwitchScene = [() => left = true] }));
        var seconds = RunUntil(() => left);
        var spoken = Traced("sound").FindAll(sound => sound["group"] is "VOICE");
        Assert.Equal(lines, spoken.Select(line => line.Subject));
        Assert.Equal(spoken.Sum(line => Convert.ToSingle(line["length"])), seconds, 0.3f);
        Assert.Equal("ChooseFamily", SceneLoaderBase.GetTargetSceneName());
    }

    [GameFact]
    public void WithNoVideoTheRewardGateHoldsTheClickBackUntilItIsTurnedOff()
    {
        var clicks = 0;
        PlayRewardOnClickUIButton gate = null!;
        StartIn(stage => gate = stage.Canvas().RoundButton("Prize", Icons.Yes, (0, 0), () => clicks++)
            .Owner.Add(new PlayRewardOnClickUIButton { _isOn = true }));
        Finger.Tap(gate);
        Run(0.5f);
        Assert.Equal((0, true), (clicks, gate.Get<UiButton>().Interactable));

        // The click held back earlier must not be made up for now: the count becomes 1, not 2.
        gate.Activate(false);
        Finger.Tap(gate);
        Assert.Equal(1, clicks);
    }

    [GameFact]
    public void AChainOfLinesEndsWithItsScene()
    {
        StartIn(stage => stage.Add(new VoiceAndNextScene { _arrSoundName = ["hello-zur", "hello-lisa"], _nextScene = Scenes.MainMenu }));
        // Leaves while the first line is being spoken; neither the second line nor the switch to
        // the main menu may follow.
        Show(_ => { }, "Elsewhere");
        Run(15);
        Assert.Equal("Elsewhere", Journey.Scene);
        Assert.Empty(Take("sound", "hello-lisa"));
    }
}
