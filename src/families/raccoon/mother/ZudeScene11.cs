using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The chapter closes on the album's new photos: two lines, then on.</summary>
public class ZudeScene11 : Component
{
    public required string _startSoundName;
    public required string _nextSoundName;
    public required Scenes _nextScene;

    /// <summary>The second line is being read.</summary>
    public bool ReadsSecondLine { get; private set; }

    protected override void OnFirstFrame() => AudioControllerBase.PlayVoice(_startSoundName).Then(this, PlayNext);

    public void PlayNext()
    {
        ReadsSecondLine = true;
        AudioControllerBase.PlayVoice(_nextSoundName).Then(this, () => Leaving.To(_nextScene));
    }
}
