namespace Mopples.Assets;

/// <summary>The standard that a kind of sound is made to.</summary>
/// <param name="Revision">Raise it with any change to the tool that alters the sound: every file of the kind then goes stale.</param>
/// <param name="Loudness">Integrated loudness in LUFS.</param>
/// <param name="Squeeze">Decibels that the limiter may take off the peaks to reach that loudness.</param>
/// <param name="Longest">Seconds that a one-shot may last.</param>
public sealed record ClipKind(
    string Name, int Revision, int Rate, int Channels, double Quality, double Loudness, double Squeeze, double Longest)
{
    public static readonly ClipKind Line =
        new("line", Revision: 2, Rate: 24000, Channels: 1, Quality: .5, Loudness: -18, Squeeze: 9, Longest: 5);

    public static readonly ClipKind Effect =
        new("effect", Revision: 1, Rate: 24000, Channels: 1, Quality: 2, Loudness: -20, Squeeze: 4, Longest: 10);

    public static readonly ClipKind Tune =
        new("tune", Revision: 1, Rate: 48000, Channels: 2, Quality: 1, Loudness: -22, Squeeze: 4, Longest: 180);
}
