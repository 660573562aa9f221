using Zelq.Audio;

namespace Zelq;

/// <summary>Changes the music to one of its tunes when the scene asks.</summary>
public sealed class Zelq_RandomMusicSwitcher : Component
{
    public float _musicLevel = 0.3f;
    public required List<string> _listMusic;

    public void PlayRandomMusic()
    {
        AudioController.Release(StreamGroup.MUSIC);
        if (_listMusic.Count > 0)
            AudioControllerBase.PlayMusic(Dice.Pick(_listMusic), _musicLevel);
        ResetMutes();
    }

    public void ResetMutes()
    {
        foreach (var group in AudioControllerBase.GetGroups().Where(group => group.IsMuted()))
            group.Mute(false);
    }
}
