using RaccoonFamily;

namespace Mopples.Content;

/// <summary>The hint that the father's chapter loads by path: a pointing hand as its first child, tapping in a loop.</summary>
static class HandTutorial
{
    [Resource(VarorRacconSleepingController.HintPath)]
    static Template Prefab => new("handTutorial", root => root.Hand("Hand", Vec3.Zero, (VarorRacconSleepingController.HandState, Hands.Tap)));
}
