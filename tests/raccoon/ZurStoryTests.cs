using Mopples.Playtest;
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class ZurMorningTests
{
    /// <summary>
    /// A touch beside the coins takes none, and a crab that comes while the coins are being put back never takes one from the chest:
    /// all eight go in, and the lid shuts on the eighth.
    /// </summary>
    [GameFact]
    public void OnlyCoinsOutOfTheChestCanBeTakenByTheChildOrTheCrabs()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonZur_2_ZurRoomWakeUp) });
        player.Until(() => player.All<RaccoonBedroomZurController>().Count > 0, deadline: 10);
        var room = player.Find<RaccoonBedroomZurController>();
        player.Until(() => room.WaitsForWindow, deadline: 5);
        player.Tap("window");
        player.Until(() => room.WaitsForCoin, deadline: 20);

        player.Tap((-5.5f, -3));
        player.Wait(0.3f);
        Assert.True(room.WaitsForCoin);
        Assert.Equal(8, room.CoinsOut.Count());

        var taken = new List<SceneObject>();
        for (var step = 0; step < 300 && !room.ChestIsClosed; step++)
        {
            player.Check(room.CoinsOut.Where(room.IsInClaw).All(coin => !taken.Contains(coin)), "no crab holds a coin that was put back");
            if (room.WaitsForCoin && room.CoinsOut.FirstOrDefault(coin => player.CanReach(coin)) is { } coin)
            {
                taken.Add(coin);
                player.Tap(coin);
            }
            player.Wait(0.1f);
            player.Check(taken.Count <= 8, "eight taps put back eight coins");
        }
        Assert.True(room.ChestIsClosed);
        Assert.Equal(8, taken.Distinct().Count());
        Assert.Empty(room.CoinsOut);
    }
}
