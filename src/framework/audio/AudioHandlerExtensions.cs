/*
 * Forwards each setter to the handler's own method and returns that method's result, so that calls
 * chain as they do on the handler itself. A StreamGroup is cast to the int by which groups are
 * looked up, so the enum's values must match the group numbers.
 */
using Zelq.Audio;

namespace Zelq;

/// <summary>A request's setters in terms of <see cref="StreamGroup"/>, and with their defaults.</summary>
public static class AudioHandlerExtensions
{
    public static AudioStreamContainer? Container(this StreamGroup type) => AudioControllerBase.GetGroup((int)type);

    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

    public static AudioHandler SetVolume(this AudioHandler handler, float volume = 1) => handler.Volume(volume);

    /// <summary>
    /// The default is false, so SetLoop() without an argument turns looping off.
    /// </summary>
    public static AudioHandler SetLoop(this AudioHandler handler, bool loop = false) => handler.Loop(loop);

    public static AudioHandler SetPitch(this AudioHandler handler, float pitch = 1) => handler.Pitch(pitch);

    public static AudioHandler SetIgnorePause(this AudioHandler handler, bool ignore_pause = false) => handler.IgnorePause(ignore_pause);

    public static AudioHandler SetIntervals(this AudioHandler handler, float[]? intervals) => handler.Intervals(intervals);

    public static AudioHandler SetMixerGroup(this AudioHandler handler, SoundBus? mixer_group) => handler.MixerGroup(mixer_group);
}
