using Zelq;

namespace RaccoonFamily;

/// <summary>
/// The gramophone scene hushes the effects and the music without storing it. This remembers how the player had them on the way in,
/// and gives them back on every way out; only the road on to the gifts keeps the music hushed, until the gifts are left too.
/// </summary>
public static class RecordSilence
{
    static (bool Effects, bool Music)? remembered;

    /// <summary>How the player had them, while the chapter holds them hushed.</summary>
    public static (bool Effects, bool Music)? Remembered => remembered;

    public static void Remember() =>
        remembered ??= (AudioController.GetGroup(StreamGroup.FX).IsMuted(), AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());

    /// <param name="keepMusicHushed">For the road on to the gifts: only the effects come back.</param>
    public static void GiveBack(bool keepMusicHushed = false)
    {
        if (remembered is not var (effects, music))
            return;
        AudioController.MuteStreams(StreamGroup.FX, effects);
        if (keepMusicHushed)
            return;
        AudioController.MuteStreams(StreamGroup.MUSIC, music);
        remembered = null;
    }
}
