using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>A fact that gets the game's statics, and its own class's, to itself.</summary>
[XunitTestCaseDiscoverer("Mopples.Tests.GameFactDiscoverer", "Mopples.Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A theory whose every row runs as a <see cref="GameFactAttribute"/> does. Rows hold numbers, texts and enumeration values.</summary>
[XunitTestCaseDiscoverer("Mopples.Tests.GameTheoryDiscoverer", "Mopples.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        [new ExecutionErrorTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method,
            "The rows of a game theory must be numbers, texts or enumeration values.")];
}
