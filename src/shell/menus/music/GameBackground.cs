using Zelq;
using Zelq.Audio;

/// <summary>Stops whatever music plays and starts one of its own tunes, picked at random.</summary>
public class GameBackground : Component
{
    public required List<string> _musicName;

    protected override void OnFirstFrame()
    {
        AudioController.Release(StreamGroup.MUSIC);
        AudioControllerBase.PlayMusic(Dice.Pick(_musicName), 0.3f);
    }
}
