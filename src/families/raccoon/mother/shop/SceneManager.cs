using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily.RZude6;

/// <summary>The shop's voice: two lines to open it, praise for the choice, and the way out.</summary>
public class SceneManager : Component
{
    public static SceneManager instance { get; private set; } = null!;

    public required string[] StartSounds;
    public required string GoodChoiceSound;
    public required Scenes _nextScene;

    bool hasChosen;

    /// <summary>Once a dress is chosen, the call to choose is not heard any more.</summary>
    public void PlayNext()
    {
        if (!hasChosen)
            AudioControllerBase.PlayVoice(StartSounds[1]);
    }

    /// <summary>The praise cuts short whatever start line is still being read.</summary>
    public void NextScene()
    {
        hasChosen = true;
        foreach (var line in StartSounds)
            AudioControllerBase.StopSound(line);
        Get<PlayerProgressHandler>().SavePlayerProgress();
        AudioControllerBase.PlayVoice(GoodChoiceSound).Then(this, () => Leaving.To(_nextScene));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => AudioControllerBase.PlayVoice(StartSounds[0]).Then(this, PlayNext);
}
