using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace RaccoonFamily;

/// <summary>What a scene does when its line or sound ends.</summary>
static class SceneLines
{
    /// <summary>
    /// Runs <paramref name="then"/> when the sound ends, unless its scene has been left by then: a line may outlast the objects that
    /// its ending would move, and a scene that is gone must not switch the one that replaced it.
    /// </summary>
    public static PlayingSound Then(this PlayingSound sound, Component owner, Action then) => sound.OnComplete(() =>
    {
        if (!owner.IsDestroyed)
            then();
    });
}

/// <summary>How a told story sets out for its next scene.</summary>
public static class Leaving
{
    /// <summary>Switches, unless a change of scene that the child began, by the pause panel, is already under way.</summary>
    public static void To(Scenes next) => TimedSwitch.To(next);
}
