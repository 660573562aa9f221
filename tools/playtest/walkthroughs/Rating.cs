using Zelq;

namespace Mopples.Playtest;

/// <summary>The rating dialog.</summary>
static class Rating
{
    // The second error is a desktop's answer to a positive star: it has no store to open.
    [Walkthrough(Scenes.RateMeScene, Expects = ["You can't call transition to RateMeScene", "RateMeDialogue: package_name is empty"])]
    static void GiveThreeStars(Player player)
    {
        player.Tap("Star 3");
        player.Tap("Rate");
    }
}
