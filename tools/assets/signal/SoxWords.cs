/*
 * Checks the words of a source against a fixed list and a pattern for numbers before they become
 * sox arguments, as Speaker does with its effect cells.
 */
using System.Text.RegularExpressions;

namespace Mopples.Assets;

/// <summary>The part of sox's language that a source may use: effects and their numbers, never a file or a plug-in.</summary>
public static partial class SoxWords
{
    const string Effects = "allpass band bandpass bandreject bass bend chorus contrast echo echos equalizer fade flanger gain highpass "
        + "lowpass overdrive pad phaser pitch repeat reverb reverse sinc speed synth tempo treble tremolo trim vol";
    const string Settings = "sine square triangle sawtooth trapezium exp noise whitenoise pinknoise brownnoise pluck mix amod fmod "
        + "q h t l p -s -t -w -n -c";

    static readonly HashSet<string> known = [.. $"{Effects} {Settings}".Split(' ')];

    /// <summary>
    /// A lone &gt; is dropped, not refused. The array is filled at once, so the first bad word
    /// throws here and not when sox runs.
    /// </summary>
    public static object[] Checked(IEnumerable<string> words, Place place) =>
    [
        .. words.Where(word => word != ">").Select(word => known.Contains(word) || Quantity().IsMatch(word)
            ? word
            : throw place.Error($"'{word}' is not a sox word that can be used here; the effects are: {Effects}")),
    ];

    /// <summary>
    /// Passes -3, .5, 1k, 300:3400 and notes such as C#4; out.wav fails, as it starts with neither.
    /// </summary>
    [GeneratedRegex(@"^([-+%]*\.?\d[-+%.,:/\dkqoh]*|[A-G][#b]?\d)$")]
    private static partial Regex Quantity();
}
