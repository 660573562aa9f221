using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class FatherStoryTests : PlaytestTest
{
    [GameTheory]
    [InlineData("Leo15_0")]
    [InlineData("leo15_1")]
    [InlineData("leo16_1")]
    [InlineData("leo16_2")]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");

    [GameFact]
    public void ABookGoesOnlyOnItsOwnShelfAndTheNextOfItsColourStandsBesideIt()
    {
        using var player = Enter(Scenes.leo15_1);
        var game = player.Find<leo15_1>();

        // The books lie on the floor, but until the mother asks none of them lifts.
        player.Until(() => game.HasStumbled);
        var books = player.All<Book>().ToList();
        var first = books.First(book => book._bookColor == BookColor.green);
        var second = books.Last(book => book._bookColor == BookColor.green);
        player.Drag(first, "shelf_green");
        Assert.False(first.IsPlaced);

        player.Until(() => game.WaitsForBooks);
        var start = first.Transform.Position;
        player.Drag(first, "shelf_blue");
        player.Wait(0.6f);
        Assert.Equal((0, false), (game.countBooks, first.IsPlaced));
        Assert.Equal(start.XY, first.Transform.Position.XY);
        Assert.Contains(player.Sounds, sound => sound is "mv-49" or "mv-50" or "mv-51");

        player.Drag(first, "shelf_green");
        player.Drag(second, "shelf_green");
        player.Wait(0.5f);
        Assert.Equal((2, true, true), (game.countBooks, first.IsPlaced, second.IsPlaced));
        Assert.Equal(first.Transform.Position.X - 0.25f, second.Transform.Position.X, 0.01);
        Assert.True(second.spr_rndr.SortOrder > first.spr_rndr.SortOrder);
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });
}
