using Varnel.ChoosePanthersBirthday;

namespace Mopples.Playtest;

/// <summary>Lisa's pinata party from end to end: the pinata chosen, filled and broken, and the clown's show.</summary>
static class PantherLisa
{
    [Walkthrough(Scenes.Lisa_Start)]
    static void Watch(Player player) { }
}
