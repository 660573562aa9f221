using System.Reflection;
using System.Runtime.Loader;
using System.Threading.Tasks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>
/// Runs a test on fresh copies of our own assemblies, the tests' included, so that no test sees the statics of another. When the test
/// ends, its game is stopped and emptied.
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
        var context = new FreshContext();
        try
        {
            return await new Runner(this, context, constructorArguments, bus, aggregator, cancellation).RunAsync();
        }
        finally
        {
            context.StopGame();
        }
    }

    // Contexts are kept to the end of the run. Unloaded, even in sweeps while no game ran and with tiered compilation off, they left the
    // test process corrupted now and then: arrays in the managed heap had lost their type, or it died of a segmentation fault. Kept
    // contexts never showed it; they cost memory, some 4 to 6 MB a test, for the code that each keeps.
    sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        /// <summary>Empties the game that the test left, if it started one, so that the context keeps only code.</summary>
        public void StopGame() =>
            Assemblies.FirstOrDefault(assembly => assembly.GetName().Name == "Mopples.Engine")?.GetType("Mopples.Engine.Game")!
                .GetMethod("Stop")!.Invoke(null, null);

        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "playtest" or "Aether.Physics2D" || name.Name!.StartsWith("Mopples.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }

    sealed class Runner : XunitTestCaseRunner
    {
        public Runner(IsolatedTestCase test, FreshContext context, object[] constructorArguments, IMessageBus bus,
            ExceptionAggregator aggregator, CancellationTokenSource cancellation)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, aggregator, cancellation)
        {
            var assembly = context.LoadFromAssemblyName(TestClass.Assembly.GetName());
            TestClass = assembly.GetType(TestClass.FullName!)!;
            TestMethod = (MethodInfo)assembly.ManifestModule.ResolveMethod(TestMethod.MetadataToken)!;
            TestMethodArguments = [.. TestMethodArguments.Zip(TestMethod.GetParameters(), Translate)];
        }

        static object Translate(object value, ParameterInfo parameter) =>
            value is Enum ? Enum.ToObject(Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType, value) : value;
    }
}
