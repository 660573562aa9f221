namespace Mopples.Tests;

public class VisibilityTests : DrawingTest
{
    /// <summary>
    /// A tile that walks out of the view and back is told once on each edge; one that jumps out while hidden, and one seen by a second
    /// camera only, count too: visibility is against every running camera, and a renderer that stops running has left every view.
    /// </summary>
    [GameFact]
    public void ARendererIsToldWhenItEntersAndLeavesTheViewOfAnyCamera()
    {
        SceneObject tile = null!, far = null!;
        StartOnPaper(stage =>
        {
            tile = Tile(stage, Red, (0, 0));
            far = Tile(stage, Blue, (40, 0));
        });
        var renderer = tile.Get<SpriteRenderer>();
        var edges = new List<string>();
        renderer.BecameVisible.Listen(_ => edges.Add("in"));
        renderer.BecameInvisible.Listen(_ => edges.Add("out"));
        Assert.False(far.Get<SpriteRenderer>().IsVisible);
        RunFrames();
        Assert.Equal(["in"], edges);
        Assert.True(renderer.IsVisible);

        tile.Transform.Position = (30, 0, 0);
        RunFrames(2);
        tile.Transform.Position = (1, 1, 0);
        RunFrames();
        tile.Active = false;
        RunFrames();
        Assert.Equal(["in", "out", "in", "out"], edges);

        Assert.False(far.Get<SpriteRenderer>().IsVisible);
        var second = new SceneObject("Second").Add(new Camera { Size = 2 });
        second.Transform.Position = (40, 0, -10);
        RunFrames();
        Assert.True(far.Get<SpriteRenderer>().IsVisible);
        second.Owner.Active = false;
        RunFrames();
        Assert.False(far.Get<SpriteRenderer>().IsVisible);
    }
}
