namespace Mopples.Tests;

/// <summary>
/// The tests that count what a frame allocates run on their own, after the others, so that the second they count is not shared with
/// dozens of games starting beside them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounting
{
    public const string Name = "Allocation counting";
}
