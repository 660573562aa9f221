/*
 * Plays the three repair scenes by dragging tools to their targets and holding buttons, and checks
 * what counts as placed, pumped, lifted or screwed. Place waits for a tool to become active and
 * drags it to its target. LiftTheBus builds on it to bring the screwdriver scene past the jack,
 * which has to be done before bolts and screwdriver can be used. Hints lists the hints on show,
 * for the tests on when they vanish and return.
 */
using Mopples.Playtest;
using Varnel;
using Zelq;
using Zelq.Audio;
using Compressor = Varnel.VarorVuv.Repair_Compressor;
using Hood = Varnel.VarorVuv.Repair_Hood;
using Wheel = Varnel.VarorVuv.Repair_Screwdriver;

namespace Mopples.Tests;

public class RepairTests
{
    /// <summary>
    /// The seconds of one frame, so that waiting this long advances the game by one frame and
    /// frames can be counted.
    /// </summary>
    const float Frame = 1f / Clock.FramesPerSecond;

    [GameFact]
    public void ACompressorDroppedShortGoesBackAndOnlyTheSwitchCanBeReachedOnceItIsPlaced()
    {
        using var player = Enter(Scenes.Repair_Compressor);
        var (compressor, panel) = (player.Find<Compressor.CompressorController>(), player.Find<Compressor.CompressorPanel>());
        player.Until(() => compressor.IsToolActive);
        var rest = compressor.Tool.Transform.Position;

        // The limit for a catch lies between the two drops: 2.2 above the target sends the tool
        // back to its rest, 1.8 is accepted.
        player.Drag(compressor.Tool, compressor.Target.Position + (0, 2.2f));
        player.Wait(0.2f);
        AssertAt(rest, compressor.Tool);
        Assert.False(panel.IsToolActive);

        player.Drag(compressor.Tool, compressor.Target.Position + (0, 1.8f));
        player.Wait(0.2f);
        // A placed compressor settles 0.68 to the right of its target, not on it.
        AssertAt(compressor.Target.Position + (0.68f, 0), compressor.Tool);
        Assert.True(player.CanReach(panel._button_Green));
        Assert.False(player.CanReach(panel._button_IncreasePreasere) || player.CanReach(panel._button_DecreasePreasure));
    }

    /// <summary>
    /// A second press on green doubles the speed, so 210 held frames become 105.
    /// </summary>
    [GameTheory]
    [InlineData(1, 210)]
    [InlineData(2, 105)]
    public void TheTyreIsFullAfterSoManyHeldFrames(int greenPresses, int frames)
    {
        using var player = Enter(Scenes.Repair_Compressor);
        var scene = player.Find<Compressor.EntryPoint>();
        var (panel, gauge) = (scene.CompressorPanel, scene.ManometrController);
        Place(player, scene.CompressorController);
        for (var i = 0; i < greenPresses; i++)
            player.Tap(panel._button_Green);
        player.Wait(1.5f);
        // Half a second of letting air out before the pumping must not change the number of frames
        // needed.
        player.Press(panel._button_DecreasePreasure);
        player.Wait(0.5f);
        player.Release();

        player.Press(panel._button_IncreasePreasere);
        // Starts at one to count the press itself, so 210 frames are the press and 209 waits. The
        // bound of 300 ends the loop if the gauge never fills, and the next check then fails.
        var held = 1;
        for (; !gauge.IsCompleted && held < 300; held++)
            player.Wait(Frame);
        Assert.Equal(frames, held);
        // The button is still held here; the sound has to stop because the tyre is full, not
        // because of a release.
        Assert.False(AudioControllerBase.IsSoundPlaying("CompressorWorking"));

        player.Wait(1);
        Assert.True(scene.BusController._wheel_C.Active && !scene.BusController._wheel_A.Active && !scene.BusController._wheel_B.Active);
        player.UntilScene(Scenes.Repair_Screwdriver);
        Assert.Equal(1, Prefs.GetInt("PantherDad"));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressJustAfterTheLiftNeitherLeavesTheJackSoundingNorRepeatsTheNextStep(bool keepsHolding)
    {
        using var player = Enter(Scenes.Repair_Screwdriver);
        var scene = LiftTheBus(player);
        // Pressed again just after the release at the top. The jack sounds for a moment, and must
        // be silent and idle 0.3 s later whether or not the finger stays down.
        player.Press(scene.DomkratPanel._button_Up);
        Assert.True(AudioControllerBase.IsSoundPlaying("donkrat 2"));
        if (!keepsHolding)
            player.Release();

        player.Wait(0.3f);
        Assert.False(AudioControllerBase.IsSoundPlaying("donkrat 2"));
        Assert.Equal(Wheel.DomkratState.NONE, scene.DomkratPanel.DomkratState);

        // A second run of the step would light the glow again a few frames after the first.
        player.Until(() => scene.BusController.BoltBigGlow.Active);
        // Switched off by hand, so that only a second run of the step could light it again.
        scene.BusController.BoltBigGlow.Active = false;
        player.Wait(0.5f);
        Assert.False(scene.BusController.BoltBigGlow.Active);
    }

    [GameFact]
    public void BoltsWaitForTheirPanelFitOnlyTheirOwnHolesAndAreScrewedOnceEach()
    {
        using var player = Enter(Scenes.Repair_Screwdriver);
        var scene = LiftTheBus(player);
        var (bolts, bus, screwdriver) = (scene.BoltsPanel, scene.BusController, scene.ScrewdriverController._screwdriver);
        player.Until(() => bolts._panel.Transform.Y < -1.2f);
        // The bolt is pressed before it is active. It must still arrive at its place in the panel,
        // at -2.3.
        player.Press(bolts._bolt_B);
        player.Release();
        player.Until(() => bolts.IsBoltB_Active);
        Assert.Equal(-2.3, bolts._bolt_B.Transform.Y, 0.01);
        // Both holes are on show and each bolt starts farther from its hole than the fitting
        // distance, so a bolt let go in the panel cannot count as fitted.
        Assert.All([(bolts._bolt_A, bus.Bolt_A), (bolts._bolt_B, bus.Bolt_B)], pair => Assert.True(pair.Item2.Owner.IsActiveInScene
            && MathF.Abs(pair.Item1.Transform.X - pair.Item2.Transform.Position.X) > Wheel.BoltsPanel.DELTA_COMPLETE));

        // Bolt A over the hole of B goes back to its place at -0.85, and neither hole is filled.
        player.Drag(bolts._bolt_A, bus.Bolt_B.Transform);
        Assert.Equal(-0.85, bolts._bolt_A.Transform.Y, 0.01);
        Assert.False(bus.Bolt_A.Enabled || bus.Bolt_B.Enabled);

        player.Drag(bolts._bolt_B, bus.Bolt_B.Transform);
        player.Drag(bolts._bolt_A, bus.Bolt_A.Transform);
        player.Until(() => scene.ScrewdriverController.IsToolActive && !screwdriver.Transform.IsTweening());
        // The screwdriver too must start out of range of both holes, or it would begin to screw
        // without being dragged.
        Assert.All([bus.Bolt_A, bus.Bolt_B], hole => Assert.True(
            Vec2.Distance(screwdriver.Transform.Position.XY, hole.Transform.Position.XY) > Wheel.ScrewdriverController.DELTA_COMPLETE));
        // Goes to bolt A twice, with 2.2 s for each screwing to end. One sound, the glow of A out
        // and that of B still lit show that the second visit did nothing.
        for (var i = 0; i < 2; i++)
        {
            player.Wait(2.2f);
            player.Drag(screwdriver, bus.Bolt_A.Transform.Position - (0.6f, 0));
        }
        player.Wait(2.2f);
        Assert.Single(player.Sounds, "Screwdriver");
        Assert.Equal((false, true), (bus.BoltGlow_A.Active, bus.BoltGlow_B.Active));

        // Leaves bolt B and the rest of the scene to be played to the end.
        player.Finish();
        player.UntilScene(Scenes.Repair_Hood);
    }

    [GameFact]
    public void TheOilMayGoFirstAndThenTheWaterIsHintedAt()
    {
        using var player = Enter(Scenes.Repair_Hood);
        player.AllowsUnbuiltScenes = true;
        var scene = player.Find<Hood.EntryPoint>();
        // The pattern matches a list of exactly one hint with this name, so a second hint shown
        // beside it would not pass.
        player.Until(() => Hints(player) is ["water hint"], deadline: 5);

        Place(player, scene.OilController);
        player.Wait(4.5f);
        // The hint stays away for the first 4.5 s after the oil and must be back within the 2 s
        // that follow.
        Assert.Empty(Hints(player));
        player.Until(() => Hints(player) is ["water hint"], deadline: 2);

        Place(player, scene.WaterController);
        player.UntilSound("StarsSound", deadline: 7);
        Assert.True(scene.HoodController._hood_Close.Active);
        Assert.Empty(Hints(player));
    }

    [GameTheory]
    [InlineData(Scenes.Repair_Compressor, "Drag hint")]
    [InlineData(Scenes.Repair_Screwdriver, "Jack hint")]
    [InlineData(Scenes.Repair_Hood, "water hint")]
    public void TheHintComesBackAfterAToolIsDroppedShort(Scenes scene, string hint)
    {
        using var player = Enter(scene);
        player.Until(() => Hints(player).Contains(hint));
        var tool = player.All<SnappingTool>()[0].Tool;

        // A drop one unit left and one down is short of the target. The hint has to be gone at
        // once and back within 4 s.
        player.Drag(tool, tool.Transform.Position - (1, 1));
        Assert.Empty(Hints(player));
        player.Until(() => Hints(player).Contains(hint), deadline: 4);
    }

    [GameFact]
    public void AScrewdriverTakenWhileItSlidesInStaysWithTheFinger()
    {
        using var player = Enter(Scenes.Repair_Screwdriver);
        var scene = LiftTheBus(player);
        var (bolts, bus, screwdriver) = (scene.BoltsPanel, scene.BusController, scene.ScrewdriverController._screwdriver);
        player.Until(() => bolts.IsBoltA_Active);
        player.Drag(bolts._bolt_A, bus.Bolt_A.Transform);
        player.Drag(bolts._bolt_B, bus.Bolt_B.Transform);

        // At this height the screwdriver is still sliding in. If the slide went on after the
        // press, it would pull the tool away from the finger, which is moved to a height of -3.
        player.Until(() => screwdriver.Transform.Y < -0.3f);
        player.Press(screwdriver);
        player.MoveTo(new Vec3(3, -3), seconds: 0.05f);
        player.Wait(0.05f);
        Assert.Equal(-3, screwdriver.Transform.Y, 0.05);
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });

    static List<string> Hints(Player player) =>
        [.. player.All<FingerHelp>().Where(hint => hint.Owner.IsActiveInScene).Select(hint => hint.Owner.Name)];

    static void AssertAt(Vec3 place, Component thing) => Assert.Equal(0, Vec3.Distance(place, thing.Transform.Position), 0.001);

    /// <summary>
    /// A drag begun before the tool is active would not place it, hence the wait.
    /// </summary>
    static void Place(Player player, SnappingTool tool)
    {
        player.Until(() => tool.IsToolActive);
        player.Drag(tool.Tool, tool.Target);
    }

    /// <summary>Lifts in two goes, of which the first must not count, and ends with the release at the top.</summary>
    static Wheel.EntryPoint LiftTheBus(Player player)
    {
        var scene = player.Find<Wheel.EntryPoint>();
        var (panel, jack) = (scene.DomkratPanel, scene.DomkratController.Domkrat);
        Place(player, scene.DomkratController);
        Assert.True(player.CanReach(panel._button_Green));
        // The green button has to be pressed before the up and down buttons come within reach.
        Assert.False(player.CanReach(panel._button_Up) || player.CanReach(panel._button_Down));
        player.Tap(panel._button_Green);
        player.Wait(1);
        // The first go stops above 0.9 but short of the top, and the tool must still be active
        // half a second after the release.
        player.Hold(panel._button_Up, until: () => jack.CurrentHeight > 0.9f);
        player.Wait(0.5f);
        Assert.True(panel.IsToolActive);
        // Compared exactly, so the jack has to come to rest at 1 and not step past it.
        player.Hold(panel._button_Up, until: () => jack.CurrentHeight == 1);
        return scene;
    }
}
