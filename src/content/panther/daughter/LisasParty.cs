using Zelq.Audio;

namespace Mopples.Content;

/// <summary>What every scene of Lisa's party shares: its tune and her hat.</summary>
static class LisasParty
{
    public const string Tune = "panther-party";

    public const int HatColour = 0xF2685C;

    public static bool IsHeard(string sound) => AudioControllerBase.IsSoundPlaying(sound);
}
