namespace Zelq.Audio;

/// <summary>Waits while a stream's source still sounds, keeping its pitch in step with the time scale meanwhile.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext()
    {
        if (!stream)
            return false;
        stream.FollowTimeScale();
        return stream.src.IsPlaying || stream.src.Position != 0;
    }

    public void Reset()
    {
    }
}
