using Zelq;
using Zelq.Audio;

/// <summary>One sound source that outlives scenes and follows the music group's volume and mute.</summary>
public class BackMusic : Component
{
    public static BackMusic? Instance { get; private set; }

    public SoundSource sourceAudio => Get<SoundSource>();

    static AudioStreamContainer Group => AudioController.GetGroup(StreamGroup.MUSIC);

    public void MusicMute() => sourceAudio.Muted |= Group.IsMuted();

    public void SetVolume(float vol) => sourceAudio.Volume = vol;

    /// <summary>True mutes: it takes the value of the group's muted event.</summary>
    public void EnableMusic(bool param) => sourceAudio.Muted = param;

    protected override void OnCreate()
    {
        MusicMute();
        SetVolume(Group.Volume);
        Owner.KeepAcrossScenes();
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Group.OnGroupMuted += EnableMusic;
        Group.OnGroupVolumeChanged += SetVolume;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this))
            return;
        Group.OnGroupMuted -= EnableMusic;
        Group.OnGroupVolumeChanged -= SetVolume;
    }
}
