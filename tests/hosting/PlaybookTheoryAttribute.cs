/*
 * Gives every row of a theory its own test case: xUnit finds the discoverer by the two names in
 * the attribute, and the discoverer wraps each row in a PlaybookRow, which picks the display name.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>A theory whose every row is a test named by the row alone, as <c>walk leo15_1</c>.</summary>
[XunitTestCaseDiscoverer("Mopples.Tests.PlaybookTheoryDiscoverer", "Mopples.Tests")]
public sealed class PlaybookTheoryAttribute : TheoryAttribute;

public sealed class PlaybookTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new PlaybookRow(DiagnosticMessageSink, method, row)];
}

public sealed class PlaybookRow : XunitTestCase
{
    /// <summary>
    /// xUnit creates the case through this constructor before filling it in from serialized data.
    /// </summary>
    [Obsolete("For the runner's deserializer only.")]
    public PlaybookRow() { }

    public PlaybookRow(IMessageSink sink, ITestMethod method, object[] row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    /// <summary>
    /// Only a row of exactly one non-null string names itself; others keep the usual name.
    /// </summary>
    protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) =>
        TestMethodArguments is [string row] ? row : base.GetDisplayName(factAttribute, displayName);
}
