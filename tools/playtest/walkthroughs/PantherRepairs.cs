/*
 * Plays the three repairs by reading the scene's state on each call and making at most one
 * gesture, so no progress is stored here and a repair takes repeated calls. Place sets a tool down
 * on its target, and Operate holds a panel button until a condition from the scene is met. A
 * separate invariant compares the machine sounds with the pointer and the panel states.
 */
using Varnel;
using Zelq;
using Zelq.Audio;
using Compressor = Varnel.VarorVuv.Repair_Compressor;
using Hood = Varnel.VarorVuv.Repair_Hood;
using Wheel = Varnel.VarorVuv.Repair_Screwdriver;

namespace Mopples.Playtest;

/// <summary>The opening of the uncle's episode and the three repairs of his bus.</summary>
static class PantherRepairs
{
    [Walkthrough(Scenes.VarorVuv_Start)]
    static void Watch(Player player) { }

    [Walkthrough(Scenes.Repair_Compressor)]
    static void PumpTheTyre(Player player)
    {
        var scene = player.Find<Compressor.EntryPoint>();
        var panel = scene.CompressorPanel;
        if (scene.CompressorController.IsToolActive)
            Place(player, scene.CompressorController);
        else if (panel.IsToolActive)
            Operate(player, panel, panel._button_IncreasePreasere, until: () => scene.ManometrController.IsCompleted);
    }

    [Walkthrough(Scenes.Repair_Screwdriver)]
    static void BoltTheWheelOn(Player player)
    {
        var scene = player.Find<Wheel.EntryPoint>();
        var (panel, jack, bolts, bus) = (scene.DomkratPanel, scene.DomkratController.Domkrat, scene.BoltsPanel, scene.BusController);
        var screwdriver = scene.ScrewdriverController;
        // Branch order sets the order of work: the jack is placed, then driven to its goal, and
        // the bolts and screwdriver get their turn only when no jack branch applies. While
        // IsNeedBusUp is true the up button is held until IsAtTop, otherwise the down button until
        // IsAtBottom.
        if (scene.DomkratController.IsToolActive)
            Place(player, scene.DomkratController);
        else if (panel.IsToolActive && !jack.HasReachedGoal && jack.IsNeedBusUp)
            Operate(player, panel, panel._button_Up, until: () => jack.IsAtTop);
        else if (panel.IsToolActive && !jack.HasReachedGoal)
            Operate(player, panel, panel._button_Down, until: () => jack.IsAtBottom);
        else if (bolts.IsBoltA_Active)
            player.Drag(bolts._bolt_A, bus.Bolt_A.Transform);
        else if (bolts.IsBoltB_Active)
            player.Drag(bolts._bolt_B, bus.Bolt_B.Transform);
        else if (screwdriver.WaitsToBeDragged)
            player.Drag(screwdriver._screwdriver, bus.NextLooseBolt.Transform);
    }

    [Walkthrough(Scenes.Repair_Hood)]
    static void FillTheEngine(Player player)
    {
        if (player.All<Hood.BottleController>().Find(bottle => bottle.IsToolActive) is { } next)
            Place(player, next);
    }

    /// <summary>Each machine sounds only while a finger is down and its panel holds the button that makes that sound.</summary>
    [Invariant(Scenes.Repair_Compressor, Scenes.Repair_Screwdriver)]
    static bool MachinesAreSilentUnlessAButtonIsHeld(Player player)
    {
        var held = Pointer.Raw is { IsDown: true };
        // A panel that is not found counts as NONE, so its sounds must be silent even while a
        // finger is down.
        var pump = SceneObject.FindAnywhere<Compressor.CompressorPanel>()?.PreasureSate ?? Compressor.PreasureState.NONE;
        var jack = SceneObject.FindAnywhere<Wheel.DomkratPanel>()?.DomkratState ?? Wheel.DomkratState.NONE;
        return OnlyWhile("CompressorWorking", held && pump == Compressor.PreasureState.IncreasePreasure)
            && OnlyWhile("BlowAway", held && pump == Compressor.PreasureState.DecreasePreasure)
            && OnlyWhile("donkrat 2", held && jack != Wheel.DomkratState.NONE);

        // A held button passes whether or not the sound plays; only a sound without its button
        // fails.
        static bool OnlyWhile(string sound, bool isHeld) => isHeld || !AudioControllerBase.IsSoundPlaying(sound);
    }

    static void Place(Player player, SnappingTool tool) => player.Drag(tool.Tool, tool.Target);

    /// <summary>
    /// Does nothing while the panel moves. If the button is out of reach it taps the green one
    /// instead, leaving the hold to a later call.
    /// </summary>
    static void Operate(Player player, Varnel.VarorVuv.ControlPanel panel, InteractiveObject button, Func<bool> until)
    {
        if (panel.IsPanelMoving)
            return;
        if (player.CanReach(button))
            player.Hold(button, until);
        else
            player.Tap(panel._button_Green);
    }
}
