/*
 * Plays the sleeping scene of Dad's chapter and checks how the clock answers to taps. The spoken
 * lines serve as time marks: a test waits until a certain line sounds, then taps or looks at the
 * state of the controller.
 */
using Mopples.Playtest;
using RaccoonFamily;
using Zelq;
using Zelq.Audio;

namespace Mopples.Tests;

public class DadChapterTests : PlaytestTest
{
    [GameFact]
    public void TheClockIsNotLookedAtBeforeTheFirstLine()
    {
        // The tap comes half a second in, ahead of kv-225, and must leave no trace: the scene
        // still waits for a tap once that line plays.
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonDad_2_Sleep) });
        var study = player.Find<VarorRacconSleepingController>();
        player.Wait(0.5f);
        player.Tap(VarorRacconSleepingController.ClockColliderName);
        player.Wait(0.3f);
        Assert.False(study.ClockWasTapped);
        player.Until(() => AudioControllerBase.IsSoundPlaying("kv-225"), deadline: 2);
        Assert.True(study.WaitsForClockTap);
    }

    [GameFact]
    public void AClockTapInTheSecondLineCutsTheChainShortAndZoomsInOnTheClock()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonDad_2_Sleep) });
        var study = player.Find<VarorRacconSleepingController>();
        // The tap has to fall while kv-226 plays. It silences that line at once, and kv-228
        // follows with kv-227 left out, which is why the test also asks whether kv-227 was ever
        // heard.
        player.Until(() => AudioControllerBase.IsSoundPlaying("kv-226"), deadline: 8);
        player.Tap(VarorRacconSleepingController.ClockColliderName);
        Assert.True(study.ClockWasTapped);
        Assert.False(AudioControllerBase.IsSoundPlaying("kv-226"));

        player.Until(() => AudioControllerBase.IsSoundPlaying("kv-228"), deadline: 4);
        Assert.False(player.HasHeard("kv-227"));
        Assert.False(study.ShowsHint);
        Assert.Equal(4, Camera.Main.Size, 0.01f);
        Assert.Equal(study._watches.Position.XY, Camera.Main.Transform.Position.XY);

        player.Until(() => study.HasFinished, deadline: 8);
        Assert.Equal(1, Prefs.GetInt("Dad"));
    }

    [GameFact]
    public void TheHandPointsAtTheClockOnceAndHidesAgain()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonDad_2_Sleep) });
        var study = player.Find<VarorRacconSleepingController>();
        player.Until(() => study.ShowsHint, deadline: 12);
        Assert.Equal(VarorRacconSleepingController.HintPoint, study._raccoonCabinetVarorTuttorial!.Transform.Position);
        Assert.True(player.CanReach(VarorRacconSleepingController.HintPoint.XY));
        // The hand must be gone within 1.2 seconds. The two seconds after that would catch it
        // coming back.
        player.Until(() => !study.ShowsHint, deadline: 1.2f);
        player.Wait(2);
        Assert.False(study.ShowsHint);
    }

}
