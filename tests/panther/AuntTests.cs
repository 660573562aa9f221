using Varnel.AuntLeyla;
using Zelq;

namespace Mopples.Tests;

public class AuntTests : PlaytestTest
{
    public static TheoryData<string> ItsScenes =>
        [nameof(Scenes.AuntLeyla_Start), nameof(Scenes.DresUp), nameof(Scenes.Cake), nameof(Scenes.Puzzle), nameof(Scenes.ChineeseLanterns), nameof(Scenes.AuntLeyla_End)];

    /// <summary>Nothing stored yet and dress 1 look alike; a number beyond the last dress can only come from a damaged file.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(-3, 1)]
    public void TheStoredNumberChoosesTheDressShown(int stored, int shown) => Assert.Equal(shown, Mama_SkeletonSkinChanger.Worn(stored));

    [GameTheory]
    [MemberData(nameof(ItsScenes))]
    public void TheMonkeyCannotStrand(string scene) => AssertPasses($"monkey {scene}");
}
