using Mopples.Playtest;
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class PicnicTests
{
    /// <summary>
    /// A wrong sandwich is ignored, the wanted one is handed over once however often it is tapped, and the next member orders as soon
    /// as the juice follows it.
    /// </summary>
    [GameFact]
    public void EachOrderIsServedOnceAndThenTheNextMemberOrders()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonZur_4_Picnic) });
        var picnic = player.Find<PicnicController>();
        player.Until(() => ThinkController.instance.IsShown, deadline: 4);
        var first = picnic.CurrentPersonage;
        var wanted = picnic.SandwichWanted!.Value;
        var sandwiches = player.All<Sandwich>();
        player.Tap(sandwiches.First(sandwich => sandwich.SandwichType != wanted));
        Assert.Equal(4, player.All<Sandwich>().Count);

        var right = sandwiches.First(sandwich => sandwich.SandwichType == wanted);
        for (var i = 0; i < 3; i++)
            player.Tap(right);
        Assert.Equal(5, player.All<Sandwich>().Count);
        Assert.Null(picnic.SandwichWanted);
        Assert.Same(first, picnic.CurrentPersonage);

        player.Tap(player.All<JuiceGlass>().First(glass => glass.JuiceType == picnic.JuiceWanted));
        player.Until(() => picnic.CurrentPersonage != first, deadline: 3);
        Assert.NotNull(picnic.SandwichWanted);
        Assert.NotNull(picnic.JuiceWanted);
    }
}
