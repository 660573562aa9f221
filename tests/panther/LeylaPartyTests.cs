/*
 * Plays the cake, lantern and dress scenes through a Player that opens a scene, taps objects and
 * lets time run until a condition holds. A test starts its own player, finds the scene's
 * controllers, and compares their state, the sounds heard and the stored progress with the rule in
 * its name. What matters is when a tap comes: several are sent too early or twice on purpose, and
 * a later check shows that they changed nothing. Indexes into buttons and colours are used only
 * after a wait for both lists to match in length.
 */
using Drosk;
using Mopples.Playtest;
using Varnel;
using Varnel.AuntLeyla;
using Zelq;
using Party = Varnel.AuntLeyla.Cake;

namespace Mopples.Tests;

/// <summary>The rules of Leyla's cake and lanterns, played by pointer.</summary>
public class LeylaPartyTests : GameTest
{
    [GameFact]
    public void BalloonsHoldStillInAPauseAndThoseThatFallUntappedStillLeadToTheCake()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Cake) });
        var (scene, balloons) = (player.Find<Party.EntryPoint>(), player.Find<Party.BalloonsController>());
        player.Until(() => balloons.IsFalling, deadline: 12);
        // Above 5.1 a balloon is out of view, so none may pop in on screen when the fall begins.
        Assert.All(balloons._balloons, balloon => Assert.True(balloon.Transform.Position.Y > 5.1f, "a balloon starts in view"));

        PauseManager.SetPause(true);
        // ConvertAll builds a new list, so these heights stay as they were while the balloons
        // could move. The comparison has no tolerance: even a slight drift in the paused half
        // second fails.
        var heights = balloons._balloons.ConvertAll(balloon => balloon.Transform.Position.Y);
        player.Wait(0.5f);
        Assert.Equal(heights, balloons._balloons.ConvertAll(balloon => balloon.Transform.Position.Y));
        PauseManager.SetPause(false);

        player.Until(() => scene.IsPreparingCake, deadline: 12);
        // No balloon is tapped here, so the counter can reach the size of the list only through
        // balloons that fell past.
        Assert.Equal(balloons._balloons.Count, balloons.CounterOfDisabledBalloons);
        Assert.DoesNotContain("ikonka", player.Sounds);
    }

    [GameFact]
    public void ACakeTakenBeforeItsHintLeavesTheHintUnshown()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Cake) });
        var cake = player.Find<Party.CakeController>();
        // Inactive objects are searched too, because the hint is expected to be switched off
        // throughout. Single also fails if the scene has no such hint or two of them.
        var hint = SceneObject.FindAllAnywhere<FingerHelp>(includeInactive: true).Single(finger => finger.Owner.Name == "Cake hint");
        player.Until(() => cake.WaitsForTap, deadline: 40);
        player.Tap(cake._cake);
        // Looks every 0.1 s for up to 5 s, which catches a hint that appears late. It stops once
        // the scene changes, since the hint belongs to the scene being left.
        for (var end = Clock.Time + 5; Clock.Time < end && SceneName.Active == nameof(Scenes.Cake);)
        {
            player.Wait(0.1f);
            Assert.False(hint.Owner.Active, "The hint showed after the candles were blown out");
        }
    }

    [GameFact]
    public void ADressNumberThatNoDressHasShowsTheFirstWithAWarning()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Puzzle) });
        // Written while another scene is open, so that the end scene meets the number 9 when it is
        // entered. The dress shown must then be 1.
        SavesController.Write(new PlayerSaves { auntLeylaDres_ID = 9 });
        player.Enter(Scenes.AuntLeyla_End);

        Assert.Equal(1, player.Find<Mama_SkeletonSkinChanger>().Dress);
        Assert.DoesNotContain(TakeLog(LogLevel.Error), line => line.Contains("stored dress"));
        Assert.Single(TakeLog(LogLevel.Warning), line => line.Contains("stored dress 9"));
    }

    [GameFact]
    public void TheCakeTakesOneTapAndOnlyOnceLeylaHasAskedForIt()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Cake) });
        var (scene, balloons, cake) = (player.Find<Party.EntryPoint>(), player.Find<Party.BalloonsController>(), player.Find<Party.CakeController>());
        player.Until(() => balloons.IsFalling, deadline: 12);
        // Two taps come too soon: this one while the balloons fall, and the next after the line
        // kv-149 has begun but before the cake waits for a tap.
        player.Tap(cake._cake);
        player.Until(() => scene.IsPreparingCake, deadline: 12);
        player.UntilSound("kv-149");
        player.Tap(cake._cake);
        Assert.False(scene.IsBlowing);

        player.Until(() => cake.WaitsForTap);
        player.Tap(cake._cake);
        // Sent straight after the accepted tap. The scene is played to its end before the sounds
        // are counted, so a second "sharik" would be seen even if it came late.
        player.Tap(cake._cake);
        player.UntilScene(Scenes.Puzzle);
        Assert.Single(player.Sounds, sound => sound == "sharik");
        Assert.Equal(2, Prefs.GetInt("PantherMom"));
    }

    [GameFact]
    public void ALanternWithoutACandleStaysAndEachCandleButtonLightsItsOwnColour()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChineeseLanterns) });
        var lanterns = player.Find<LanternsController>();
        // The candle buttons are complete only when there is one for each colour; the index 3 used
        // below relies on that.
        player.Until(() => lanterns.CandleButtons.Count == lanterns.ListCandleColors.Count);
        var before = lanterns._lanternInHand.Sprite;
        // One index lies past the last lantern and one below the first candle. Both calls must
        // throw with exactly this message, and the sprite in hand must be unchanged afterwards, so
        // a bad index is refused before anything is altered.
        foreach (var (act, message) in new (Action, string)[]
                 {
                     (() => lanterns.SetLanternByIndex(3), "ERROR! SetLanternByIndex() index = 3"),
                     (() => lanterns.SetCandleColor(-1), "ERROR! SetCandleColor() index = -1"),
                 })
            Assert.Equal(message, Assert.ThrowsAny<Exception>(act).Message);
        Assert.Same(before, lanterns._lanternInHand.Sprite);

        player.Tap("Lantern 3");
        // Both steps are called directly with a lantern chosen but no candle. Neither may speak
        // the line kv-160 or leave the scene, and the 3 s wait gives a delayed reaction time to
        // show.
        lanterns.StartVoices();
        lanterns.CheckForSceneSwitch();
        player.Wait(3);
        Assert.Equal((SceneName)Scenes.ChineeseLanterns, SceneName.Active);
        Assert.DoesNotContain("kv-160", player.Sounds);
        // Object names count from one and the list from zero, so "Lantern 3" is entry 2.
        Assert.Same(lanterns._listLanterns[2], lanterns._flyingLantern.Sprite);

        player.Until(() => player.CanReach(lanterns.CandleButtons[3]));
        player.Tap(lanterns.CandleButtons[3]);
        var colour = lanterns.ListCandleColors[3];
        Assert.Equal(colour, lanterns._candleInHand.Color);
        // The flying light takes the candle's colour with its alpha lowered by the set decrease;
        // the two are compared to three decimals.
        Assert.Equal(colour.A - lanterns._alphaLightColorDecrease, lanterns._flyingLanternLight.Color.A, 3);
        player.UntilSound("kv-160");
        player.UntilScene(Scenes.AuntLeyla_End);
    }

    [GameFact]
    public void TheLanternChosenLeavesItsLineForVarorsHandsAndIsTheOneThatFliesHigh()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChineeseLanterns) });
        var lanterns = player.Find<LanternsController>();
        player.Until(() => lanterns.CandleButtons.Count == lanterns.ListCandleColors.Count);
        player.Tap("Lantern 1");
        player.Tap("Lantern 2");
        // Choosing the second lantern puts the first back in the line, so 1 and 3 can be reached
        // and 2, now in hand, cannot.
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(i => player.CanReach($"Lantern {i}")));
        Assert.Same(lanterns._listLanterns[1], lanterns._lanternInHand.Sprite);
        Assert.Equal(0, lanterns._lanternInHandLight.Alpha);

        // Noted before the candle is tapped, because that tap leads to the flight measured below.
        var held = lanterns._lanternInHand.Transform.Position;
        player.Until(() => player.CanReach(lanterns.CandleButtons[0]));
        player.Tap(lanterns.CandleButtons[0]);
        player.UntilScene(Scenes.AuntLeyla_End);
        var flown = lanterns._flyingLantern.Transform.Position - held;
        // Both limits matter: 4 straight up has length 4 and fails, while 4 up and 5 aside has
        // length of about 6.4 and passes.
        Assert.True(flown.Y > 3 && flown.Length > 6, $"The lantern flew {flown} from Varor's hands");
    }
}
