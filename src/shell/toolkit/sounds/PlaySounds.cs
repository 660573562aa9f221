using Zelq;
using Zelq.Audio;

namespace Drosk;

/// <summary>An entry of a scene's sound table. A pair converts to it: <c>("pop", StreamGroup.FX)</c>.</summary>
public class SoundSetup
{
    public required string SoundName;

    /// <summary>Without it the entry plays silently.</summary>
    public bool IsOverride = true;

    public bool IsLoop;
    public StreamGroup Group;
    public BoundEvent EventOnEnd = [];

    public static implicit operator SoundSetup((string Name, StreamGroup Group) entry) =>
        new() { SoundName = entry.Name, Group = entry.Group };
}

/// <summary>A scene's sound table. Music always loops, voices never do, and a sound that is not listed is not played.</summary>
public class PlaySounds : Component
{
    const float NotListed = -1;

    /// <summary>The one created last.</summary>
    public static PlaySounds instance { get; private set; } = null!;

    public required SoundSetup[] _arrSounds;

    public void Play(int index)
    {
        Log.Debug($"PlaySounds.Play : {index}");
        if (_arrSounds.ElementAtOrDefault(index) is { } entry)
            Start(entry, entry.IsLoop);
    }

    /// <summary>Plays an effect once even if its entry loops. Answers the seconds left: 0 for music, -1 if it is not listed.</summary>
    public float PlayIndex(int index)
    {
        Log.Debug($"PlaySounds.PlayIndex : {index}");
        return _arrSounds.ElementAtOrDefault(index) is { } entry ? Start(entry, loopEffect: false) : NotListed;
    }

    public void PlayName(string soundName)
    {
        if (IndexOf(soundName) is >= 0 and var index)
            Play(index);
    }

    /// <inheritdoc cref="PlayIndex(int)"/>
    public float PlayIndex(string soundName) => IndexOf(soundName) is >= 0 and var index ? PlayIndex(index) : NotListed;

    public void PlayRandomFromAllList() => PlayIndex(Dice.Between(0, _arrSounds.Length));

    public void StopSound(string name) => AudioControllerBase.StopSound(name);

    public void StopSound(int index)
    {
        if (_arrSounds.ElementAtOrDefault(index) is { } entry)
            StopSound(entry.SoundName);
    }

    public void CallEndEvent(int index) => _arrSounds[index].EventOnEnd.Fire();

    protected override void OnCreate() => instance = this;

    int IndexOf(string soundName) => Array.FindIndex(_arrSounds, entry => entry.SoundName == soundName);

    float Start(SoundSetup entry, bool loopEffect)
    {
        var (name, volume) = (entry.SoundName, entry.IsOverride ? 1 : 0);
        switch (entry.Group)
        {
            case StreamGroup.MUSIC:
                AudioControllerBase.PlayMusic(name, volume);
                return 0;
            case StreamGroup.VOICE:
                return AudioControllerBase.PlayVoice(name, volume).OnComplete(End);
            case StreamGroup.FX:
                var effect = AudioController.PlaySound(name, StreamGroup.FX, volume, loopEffect);
                return loopEffect ? effect : effect.OnComplete(End);
            default:
                return 0;
        }

        // A sound may outlast its scene, and the objects that the event is wired to.
        void End()
        {
            if (!IsDestroyed)
                entry.EventOnEnd.Fire();
        }
    }
}
