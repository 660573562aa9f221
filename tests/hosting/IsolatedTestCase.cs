using System.Collections;
using System.Threading.Tasks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>
/// Runs a test in a <see cref="TestWorker"/> process, on fresh copies of our own assemblies, the tests' included, so that no test sees
/// the statics of another. When the test ends, its game is stopped and emptied.
/// </summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserializer only.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
    {
        var test = new XunitTest(this, DisplayName);
        var summary = new RunSummary { Total = 1 };
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));
        if (SkipReason is { } skipped)
        {
            summary.Skipped = 1;
            bus.QueueMessage(new TestSkipped(test, skipped));
        }
        else
        {
            var row = RowIndex();
            var outcome = row >= -1
                ? await TestWorkers.Run(new(TestMethod.TestClass.Class.Name, TestMethod.Method.Name, row))
                : new TestWorker.Outcome(false, 0, ["RowNotFound"], [$"{DisplayName} is not among the rows of its theory."], [""], [-1], "");
            summary.Time = (decimal)outcome.Seconds;
            if (outcome.Passed)
            {
                bus.QueueMessage(new TestPassed(test, summary.Time, outcome.Output));
            }
            else
            {
                summary.Failed = 1;
                bus.QueueMessage(new TestFailed(test, summary.Time, outcome.Output, outcome.Types, outcome.Messages, outcome.StackTraces,
                    outcome.Parents));
            }
        }
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }

    /// <summary>Where this row stands among the theory's data, which the worker reads again; -1 for a fact, -2 if it is not there.</summary>
    int RowIndex()
    {
        if (TestMethodArguments is not { } row)
            return -1;
        var method = TestMethod.Method.ToRuntimeMethod();
        var index = TestWorker.RowsOf(method).Select((each, at) => (each, at))
            .FirstOrDefault(candidate => StructuralComparisons.StructuralEqualityComparer.Equals(candidate.each, row), (null!, -2)).at;
        return index;
    }
}
