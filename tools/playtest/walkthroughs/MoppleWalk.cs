namespace Mopples.Playtest;

/// <summary>The family's walk, from the grandparents' pop-up: the child feeds the father whenever he stops hungry.</summary>
static class MoppleWalk
{
    const string Walk = "FamilyWalk";

    [Story("mopple-walk")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons = [new(OpenTheWalk)],
        Scenes = [new(Walk)],
        Hears = ["kv-8", "dv-7"],
        Afterwards = player => player.Check(player.Sounds.Count(sound => sound is "dv-4" or "dv-5") >= 2, "the father stopped hungry twice or more"),
    };

    static void OpenTheWalk(Player player)
    {
        player.Tap("Grandparents");
        player.Tap("WalkIcon");
    }

    /// <summary>Taps the first thing left to eat while the family stands hungry, and waits otherwise.</summary>
    [Walkthrough(Walk)]
    static void FeedTheFather(Player player)
    {
        var game = player.Find<FirstGameController>();
        if (game.WaitsForFood && player.All<Food>().Find(food => food.CanBeTaken) is { } food)
            player.Tap(food);
    }

    /// <summary>Feeding never runs out: once everything is eaten, the next hungry stop brings it all back.</summary>
    [Invariant(Walk)]
    static bool SomethingIsLeftToEatAtAStop(Player player)
    {
        var game = player.Find<FirstGameController>();
        return !game.WaitsForFood || player.All<Food>().Exists(food => food.CanBeTaken);
    }
}
