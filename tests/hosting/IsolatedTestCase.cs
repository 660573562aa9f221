using System.Reflection;
using System.Runtime.Loader;
using System.Threading.Tasks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>
/// Runs a test on fresh copies of our own assemblies, the tests' included, so that no test sees the statics of another. When the test
/// ends, its game is stopped and emptied and the copies are unloaded.
/// </summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    const int ContextsToSweep = 48;

    static readonly TimeSpan longestWait = TimeSpan.FromSeconds(30);
    static readonly object gate = new();
    static readonly List<AssemblyLoadContext> finished = [];
    static int running;
    static bool sweeping;

    [Obsolete("For the runner's deserializer only.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
    {
        lock (gate)
        {
            while (sweeping)
                Monitor.Wait(gate);
            running++;
        }
        var context = new FreshContext();
        try
        {
            return await new Runner(this, context, constructorArguments, bus, aggregator, cancellation).RunAsync();
        }
        finally
        {
            context.StopGame();
            Finished(context);
        }
    }

    /// <summary>
    /// Every so many tests, once no other game is running, lets the finished contexts go and collects them. Contexts freed while games
    /// ran beside them now and then left the managed heap corrupted.
    /// </summary>
    static void Finished(AssemblyLoadContext context)
    {
        lock (gate)
        {
            running--;
            finished.Add(context);
            Monitor.PulseAll(gate);
            if (sweeping || finished.Count < ContextsToSweep)
                return;
            sweeping = true;
            var deadline = DateTime.UtcNow + longestWait;
            while (running > 0 && DateTime.UtcNow < deadline)
                Monitor.Wait(gate, deadline - DateTime.UtcNow);
            if (running == 0)
            {
                finished.ForEach(each => each.Unload());
                finished.Clear();
                for (var round = 0; round < 2; round++)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                }
                GC.Collect();
            }
            sweeping = false;
            Monitor.PulseAll(gate);
        }
    }

    sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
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
