/*
 * Steps through the clips as a coroutine: MoveNext leaves in Current what to wait for next, either
 * a pause or the end of the clip it has just started. When a pass is over, it begins another or
 * completes the stream, according to repeats, which the stream may change while the sequence
 * plays. Stop ends the routine without completing the stream.
 */
namespace Zelq.Audio;

/// <summary>The routine that plays a request's clips on one stream, with their pauses and repeats. It starts itself.</summary>
public sealed class AudioSequenceStream : IEnumerator
{
    /// <summary>Passes to play, this one included; negative is endless.</summary>
    public int repeats;

    readonly AudioStream stream;
    readonly SoundClip?[] clips;
    readonly float[] intervals;
    readonly Routine routine;
    int index;
    bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler request)
    {
        this.stream = stream;
        clips = request.audio_clips;
        intervals = request.intervals ?? [];
        repeats = request.repeats;
        length = request.CalculateFullLength();
        // Started last, since the first step may run inside Start and reads the fields above.
        routine = CoroutineHandler.Start(this, bindOnScene: false);
    }

    /// <summary>Of one pass, without the pause after its last clip.</summary>
    public float length { get; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        // The pause at an index comes before the clip at that index. With two clips and intervals
        // [0.5], it waits 0.5 seconds, plays the first clip and goes straight on to the second.
        if (delayNow && index < intervals.Length)
        {
            Current = stream.src.IgnoresPause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
            delayNow = false;
        }
        else if (index < clips.Length)
        {
            if (clips[index] is { } clip)
            {
                stream.src.Play(clip);
                Current = new WaitForEndAudio(stream);
            }

            delayNow = true;
            index++;
        }
        else if (repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }
        else
        {
            // A count of 3 falls to 2 and then to 1, whose pass is the last; -1 stays at -1.
            repeats = Math.Max(repeats - 1, -1);
            Reset();
            return MoveNext();
        }

        return true;
    }

    public void Reset() => (index, delayNow) = (0, true);

    internal bool Contains(string name)
    {
        foreach (var clip in clips)
        {
            if (name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    internal void Stop() => CoroutineHandler.Stop(routine);
}
