/// <summary>Plays the clip that an animation event carries.</summary>
public class AnimationEventExample : Component
{
    public SoundSource? audioSource;

    public void PlayAudioClip(SoundClip? clip)
    {
        if (audioSource.IsAlive() && clip is not null)
            audioSource.Play(clip);
        else
            Log.Info("Audio source or clip missing");
    }
}
