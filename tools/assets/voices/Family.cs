namespace Mopples.Assets;

/// <summary>Speakers heard in the same stories, who must be told apart by ear: every two at least three semitones apart, the
/// children above their mother.</summary>
public sealed record Family(string Name, string[] Members, string[] Children, string? Mother = null)
{
    public const double Apart = 3;

    public static readonly Family[] All =
    [
        new("mopples", ["tilsa", "dezuzi", "mother", "father", "grandmother", "grandfather"], ["tilsa", "dezuzi"], "mother"),
        new("panthers", ["lisa", "varor", "leyla"], ["lisa"]),
        new("raccoons", ["zur", "zude", "raccoon-father"], ["zur"], "zude"),
    ];

    /// <summary>What is wrong with the family's voices, given each speaker's median pitch in hertz.</summary>
    public IEnumerable<string> Faults(IReadOnlyDictionary<string, double> pitch)
    {
        var heard = Members.Where(pitch.ContainsKey).ToArray();
        for (var i = 0; i < heard.Length; i++)
        {
            for (var j = i + 1; j < heard.Length; j++)
            {
                var apart = Math.Abs(Pitch.Semitones(pitch[heard[i]], pitch[heard[j]]));
                if (apart < Apart)
                    yield return $"{heard[i]} and {heard[j]} are only {apart:F1} semitones apart, under {Apart}";
            }
        }
        if (Mother is { } mother && pitch.TryGetValue(mother, out var hers))
        {
            foreach (var child in Children.Where(child => pitch.GetValueOrDefault(child) is > 0 and var its && its <= hers))
                yield return $"{child} is not above {mother}";
        }
    }
}
