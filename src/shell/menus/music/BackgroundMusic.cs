using Drosk;
using Zelq.Audio;

/// <summary>Starts one of two tunes, and the opening line of the <see cref="PlaySounds"/> beside it.</summary>
public class BackgroundMusic : Component
{
    static readonly Dictionary<Music, string> tunes = new() { [Music.LOOP_4] = "Loop 4 song", [Music.LOOP_24] = "Loop 24 song" };

    public Music Track;

    public enum Music { LOOP_4, LOOP_24 }

    protected override void OnFirstFrame()
    {
        AudioControllerBase.PlayMusic(tunes[Track], 0.5f);
        Get<PlaySounds>().PlayName("kv-106");
    }
}
