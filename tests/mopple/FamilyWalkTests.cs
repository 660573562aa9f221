/*
 * Drives the FamilyWalk scene through a player and checks that eaten food returns once the family
 * stops for lack of it, and that the pause panel's home button targets the birthdays.
 */
using Drosk;
using Mopples.Playtest;
using Zelq;

namespace Mopples.Tests;

public class FamilyWalkTests : PlaytestTest
{

    // A child who fed the father everything on the way used to leave the family stopped for good at the next empty bar.
    [GameFact]
    public void FoodEatenOnTheWayComesBackWhenHeStopsWithNothingLeft()
    {
        using var player = Player.Start(new Options { Scene = "FamilyWalk" });
        var (game, leader) = (player.Find<FirstGameController>(), player.Find<MoppleControllerG1>());
        var foods = player.All<Food>().ToList();
        var homes = foods.Select(food => food.Transform.Position).ToList();
        foreach (var food in foods)
        {
            // A tap waits until the father has stopped eating, and the loop goes on only once this
            // piece counts as eaten.
            player.Until(() => !leader.IsEat);
            player.Tap(food);
            player.Until(() => food.IsEaten);
        }
        Assert.False(game.IsPause);

        player.Until(() => game.WaitsForFood, deadline: 30);
        Assert.All(foods, food => Assert.True(food.CanBeTaken));
        // Positions were recorded before the first tap, so the food must return to its old places,
        // in the same order.
        Assert.Equal(homes, foods.Select(food => food.Transform.Position));
        player.Tap(foods[0]);
        player.Until(() => !game.IsPause, deadline: 5);
        // One piece is enough to lift the pause, and it leaves at least a tenth on the indicator.
        Assert.True(game.ProgressIndicator.Value >= 0.1f);
    }

    [GameFact]
    public void HomeOnThePausePanelLeadsToTheBirthdays()
    {
        using var player = Player.Start(new Options { Scene = "FamilyWalk" });
        player.Tap("PauseButton");
        var home = player.Find<Zelq_GoToSceneExpander>();
        Assert.Equal(nameof(Scenes.ChoosBithday), home._goToScene!.safeTarget);
    }
}
