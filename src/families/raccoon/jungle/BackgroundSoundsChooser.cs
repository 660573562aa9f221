using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The murmur of one place of the jungle.</summary>
public class BackgroundSoundsChooser : Component
{
    public required string soundName;

    public void PlaySound() => AudioControllerBase.Play(soundName).Group((int)StreamGroup.FX).Volume(0.25f).Loop(false).Start();
}
