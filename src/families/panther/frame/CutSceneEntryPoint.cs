using Drosk;
using Zelq;
using Zelq.Audio;

namespace Varnel;

/// <summary>What drives a panther scene that only tells its story: it starts <see cref="Sequence"/> and tidies nothing away.</summary>
public abstract class CutSceneEntryPoint : Component
{
    /// <summary>Speaks the line; yield the result to wait for as long as it lasts.</summary>
    protected static Wait Say(string line) => Wait.Seconds(AudioControllerBase.PlayVoice(line));

    /// <summary>The scene's opening routine.</summary>
    protected virtual IEnumerator Sequence()
    {
        yield break;
    }

    protected override void OnFirstFrame() => StartRoutine(Sequence());

    /// <summary>Records the level of the progress handler on this object, and only then sets out for the next scene.</summary>
    protected void SaveAndSwitchTo(Scenes next)
    {
        Get<PlayerProgressHandler>().SavePlayerProgress();
        TimedSwitch.To(next);
    }

    /// <summary>Sets out for the next scene when the story has been told, unless a change of scene is under way already.</summary>
    protected static void SwitchTo(Scenes next) => TimedSwitch.To(next);
}
