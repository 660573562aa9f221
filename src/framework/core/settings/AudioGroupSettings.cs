/*
 * Holds one sound group's flags and volume, and names the group ids that index
 * ZelqSettingsData.audio_groups.
 */
namespace Zelq.Audio;

/// <summary>How one sound group behaves.</summary>
public record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    /// <summary>
    /// An unlisted id still gets a name: 7 gives "Id 7".
    /// </summary>
    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => nameof(FX),
        VOICE => nameof(VOICE),
        MUSIC => nameof(MUSIC),
        _ => "Id " + index,
    };
}
