using Drosk;
using Varnel;

namespace Mopples.Content;

/// <summary>What the panthers' scenes put on their objects.</summary>
static class Interacting
{
    /// <summary>Lets controllers hear presses on the thing's collider, which is a box round its picture unless it has one.</summary>
    public static InteractiveObject Interactive(this SceneObject thing) =>
        thing.Add(new InteractiveObject { _collider = thing.Find<Collider>() ?? thing.Tappable().Get<Collider>() });

    /// <summary>Makes the entry point's scene count as that level of the character's episode.</summary>
    public static void Recording(this CutSceneEntryPoint entry, PlayerProgressHandler.Character character, int level) =>
        entry.Owner.Add(new PlayerProgressHandler { _currentCharacter = character, _currentLevel = level });
}
