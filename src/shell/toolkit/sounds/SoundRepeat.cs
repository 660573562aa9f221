/*
 * Has PlayVoice called by its name, first after StartSeconds and then every RepeatSeconds, until
 * Stop cancels the calls under that same name. The repeats begin at the first frame only if
 * _isFromStart is set.
 */
using Zelq;
using Zelq.Audio;

/// <summary>Says one line again and again.</summary>
public class SoundRepeat : Component
{
    public required string SoundName;
    public required float StartSeconds;
    public required float RepeatSeconds;
    public bool _isFromStart;

    public void StartRepeatSound() => CallRepeating(nameof(PlayVoice), StartSeconds, RepeatSeconds);

    /// <summary>Also cuts the line short.</summary>
    public void Stop()
    {
        CancelCalls(nameof(PlayVoice));
        AudioControllerBase.StopSound(SoundName);
    }

    protected override void OnFirstFrame()
    {
        if (_isFromStart)
            StartRepeatSound();
    }

    void PlayVoice() => AudioControllerBase.PlayVoice(SoundName);
}
