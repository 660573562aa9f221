using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Mopples.Tests.LongestFirst", "Mopples.Tests")]

namespace Mopples.Tests;

/// <summary>
/// Starts the playbook's processes first, so that they play beside the tests of this process and not after them; the others keep the
/// runner's order.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        collections.OrderBy(collection => collection.DisplayName.Contains(nameof(PlaybookTests), StringComparison.Ordinal) ? 0 : 1);
}
