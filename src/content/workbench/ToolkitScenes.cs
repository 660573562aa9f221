/*
 * Sets up one small scene for each game, passing it the action from Meadow as its ending. Meadow
 * also lays the background, so each scene calls it once.
 */
namespace Mopples.Content;

/// <summary>Each of the toolkit's ready-made games by itself. Finishing one shows the object named "Done".</summary>
static class ToolkitScenes
{
    [Scene("WorkbenchJigsaw")]
    static void Jigsaw(Stage stage) => stage.Jigsaw(Sprite.Load("workbench/art/postcard").Without("wrapping"), done: Meadow(stage));

    [Scene("WorkbenchScratch")]
    static void Scratch(Stage stage)
    {
        // Order 1 puts this beneath the wrapping at order 2, to be uncovered by rubbing.
        stage.Picture("workbench/art/postcard#picture", order: 1);
        stage.ScratchOff(stage.Picture("workbench/art/postcard#wrapping", order: 2), opened: Meadow(stage));
    }

    [Scene("WorkbenchStroke")]
    static void Stroke(Stage stage) =>
        stage.Stroke("Hills", [(-6, -1), (-3, 2.5f), (0, 0), (3, 2.5f), (6, -1)]).OnComplete += Meadow(stage);

    static Action Meadow(Stage stage)
    {
        stage.Picture("workbench/art/meadow");
        // Hidden until the returned action activates it.
        var done = stage.Emitter(Particles.ConfettiRain, (0, 5.5f), playing: true, name: "Done").Owner.Hidden();
        return () => done.Active = true;
    }
}
