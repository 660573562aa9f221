using Zelq.Audio;

/// <summary>Lets an animation make the father heard, softly.</summary>
public class PersSound : Component
{
    public void SoundPlay() => AudioControllerBase.Play("papa_1").Volume(0.6f).Start();
}
