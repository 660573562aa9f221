using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The chapter opens on the family album: one line over the photos, then on.</summary>
public class ZudeScene1 : Component
{
    public required string _startSoundName;
    public PlayerData.Character _character;
    public required Scenes _nextScene;

    /// <summary>The line has been read, and the scene is on its way out.</summary>
    public bool HasFinished { get; private set; }

    protected override void OnFirstFrame() =>
        AudioControllerBase.PlayVoice(_startSoundName).Then(this, () =>
        {
            HasFinished = true;
            Leaving.To(_nextScene);
        });
}
