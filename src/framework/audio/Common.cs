namespace Zelq.Audio;

/// <summary>Questions about a sound group.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => AudioController.GetGroup(group).IsMusicLike();

    /// <summary>The switch that governs this kind of group: MUSIC's for music, FX's for everything else.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        AudioController.GetGroup(IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).IsMuted();

    public static float GetGroupVolume(StreamGroup group) => AudioController.GetGroupVolume(group);

    public static bool IsSoloGroup(StreamGroup group) => AudioController.GetGroup(group).Solo;
}
