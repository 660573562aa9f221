using Zelq.Audio;

namespace Zelq;

/// <summary>Gives a scene its tune; if the scene before had the same one, it plays on.</summary>
public sealed class Zelq_PlayMusicAtStart : Component
{
    public required string _musicName;

    protected override void OnFirstFrame() => AudioControllerBase.PlayMusic(_musicName);
}
