namespace Zelq.ADS;

/// <summary>Kinds of ads, as a set. The number is stored.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    Everything = Small | Interstitial | Rewarded | Native,
}
