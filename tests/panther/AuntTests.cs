using Varnel.AuntLeyla;

namespace Mopples.Tests;

public class AuntTests
{
    /// <summary>Nothing stored yet and dress 1 look alike; a number beyond the last dress can only come from a damaged file.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(-3, 1)]
    public void TheStoredNumberChoosesTheDressShown(int stored, int shown) => Assert.Equal(shown, Mama_SkeletonSkinChanger.Worn(stored));
}
