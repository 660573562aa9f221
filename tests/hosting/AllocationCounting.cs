namespace Mopples.Tests;

/// <summary>
/// The tests that count what a frame allocates, one after another. Each counts on the thread of its own worker process, where no other
/// test runs, so they run beside the other tests and the playbook.
/// </summary>
[CollectionDefinition(Name)]
public sealed class AllocationCounting
{
    public const string Name = "Allocation counting";
}
