using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>The coin hunt's lines: the one that starts it, and those that say a find was not a coin.</summary>
public class AudioManager : Component
{
    public static AudioManager instance { get; private set; } = null!;

    public required string StartVoice;
    public required string[] SoundsNotACoin;

    public string GetSoundNotACoin() => Dice.Pick(SoundsNotACoin);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => AudioControllerBase.PlayVoice(StartVoice);
}
