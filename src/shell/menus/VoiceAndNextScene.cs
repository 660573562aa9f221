using Zelq;
using Zelq.Audio;

namespace Drosk;

/// <summary>Speaks its lines one after another from the scene's start, and then goes on to the next scene.</summary>
public class VoiceAndNextScene : Component
{
    public string[] _arrSoundName = [];
    public required Scenes _nextScene;
    public BoundEvent BeforeSwitchScene = [];

    int _currentSoundIndex;

    public void PlayAllVoice()
    {
        var line = _arrSoundName[_currentSoundIndex++];
        Action next = _currentSoundIndex < _arrSoundName.Length ? PlayAllVoice : NextScene;
        AudioControllerBase.PlayVoice(line).OnComplete(() =>
        {
            // A line outlasts a scene that is left without a curtain.
            if (!IsDestroyed)
                next();
        });
    }

    public void NextScene()
    {
        BeforeSwitchScene.Fire();
        TimedSwitch.To(_nextScene);
    }

    protected override void OnFirstFrame()
    {
        if (_arrSoundName.Length == 0)
            NextScene();
        else
            PlayAllVoice();
    }
}
