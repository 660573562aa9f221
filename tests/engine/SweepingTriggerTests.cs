/*
 * Moves a sweeping trigger across several zones in one step and compares the messages it gets, in
 * order. The Ear on the blade writes to the same list that the test reads and clears between
 * moves.
 */
namespace Mopples.Tests;

public class SweepingTriggerTests : GameTest
{
    readonly List<string> heard = [];

    [GameFact]
    public void ASweepMeetsAndLeavesWhatItPassedInOneStepInTheOrderMetButAJumpPassesNothing()
    {
        StartEngine(stage =>
        {
            stage.Child("Blade", (-6, 0)).TappableDisc(0.2f).AsTrigger().With(new Ear(heard)).Get<Collider>().Sweeps = true;
            // Made out of order from left to right, so the expected order can come only from the
            // path.
            foreach (var x in new[] { 3, -3, 0 })
                stage.Zone($"Vine {x}", (x, 0), (0.3f, 4));
            stage.Zone("Shelter", (7, 0), (1, 1)).AsTrigger();
        });
        var blade = SceneObject.Named("Blade")!;
        Run(0.1f);

        blade.Transform.X = 4;
        Run(0.1f);
        Assert.Equal(["meets Vine -3", "leaves Vine -3", "meets Vine 0", "leaves Vine 0", "meets Vine 3", "leaves Vine 3"], heard);

        heard.Clear();
        blade.Transform.X = 7;
        Run(0.1f);
        Assert.Equal(["meets Shelter"], heard);

        heard.Clear();
        blade.Transform.X = -6;
        // Without this the move from 7 to -6 would sweep back through all three vines.
        blade.Get<Collider>().Jumped();
        Run(0.1f);
        Assert.Equal(["leaves Shelter"], heard);
    }

    sealed class Ear(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add($"meets {other.Owner}");
        protected override void OnTriggerExit(Collider other) => heard.Add($"leaves {other.Owner}");
    }
}
