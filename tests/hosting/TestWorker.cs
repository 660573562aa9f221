using System.Diagnostics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using System.Text.Json;
using System.Threading.Tasks;
using Xunit.Sdk;

namespace Mopples.Tests;

/// <summary>
/// A process that runs game tests one after another, each on fresh copies of our assemblies, and ends after a few. A load context cannot
/// be let go safely (see <see cref="FreshContext"/>), so the memory that the copies keep goes back to the system with the process.
/// </summary>
public static class TestWorker
{
    /// <summary>Tests that one process runs before it ends: each keeps some 2 to 10 MB of code to the end of its process.</summary>
    public const int TestsEach = 6;

    /// <summary>The request for one test: a fact has no row, a theory the index of its row among its data.</summary>
    internal sealed record Request(string Type, string Method, int Row);

    /// <summary>What became of it: on a failure, the exceptions from the outermost in, as the runner reports them.</summary>
    internal sealed record Outcome(bool Passed, double Seconds, string[] Types, string[] Messages, string[] StackTraces, int[] Parents, string Output);

    /// <summary>Reads one request a line until the input ends or enough have run, and answers each on a line.</summary>
    public static int Main(string[] arguments)
    {
        if (arguments is not ["worker"])
            return 2;
        var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };

        // What a test writes to the console stays out of the answers.
        var console = new StringWriter();
        Console.SetOut(console);
        Console.SetError(console);
        for (var ran = 0; ran < TestsEach && Console.In.ReadLine() is { } line; ran++)
        {
            var outcome = Run(JsonSerializer.Deserialize<Request>(line)!);
            answers.WriteLine(JsonSerializer.Serialize(outcome with { Output = console.ToString() }));
            console.GetStringBuilder().Clear();
        }
        return 0;
    }

    static Outcome Run(Request request)
    {
        var clock = Stopwatch.StartNew();
        var context = new FreshContext();
        var faults = new List<Exception>();
        try
        {
            var assembly = context.LoadFromAssemblyName(typeof(TestWorker).Assembly.GetName());
            var type = assembly.GetType(request.Type, throwOnError: true)!;
            var method = type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Single(each => each.Name == request.Method);
            var row = request.Row < 0 ? [] : Reflector.ConvertArguments(RowsOf(method).ElementAt(request.Row),
                [.. method.GetParameters().Select(parameter => parameter.ParameterType)]);
            var instance = method.IsStatic ? null : Activator.CreateInstance(type);
            try
            {
                if (method.Invoke(instance, row) is Task task)
                    task.GetAwaiter().GetResult();
            }
            catch (Exception fault)
            {
                faults.Add(fault is TargetInvocationException { InnerException: { } inner } ? inner : fault);
            }
            try
            {
                (instance as IDisposable)?.Dispose();
            }
            catch (Exception fault)
            {
                faults.Add(fault is TargetInvocationException { InnerException: { } inner } ? inner : fault);
            }
        }
        catch (Exception fault)
        {
            faults.Add(fault);
        }
        finally
        {
            try
            {
                context.StopGame();
            }
            catch (Exception fault)
            {
                faults.Add(fault is TargetInvocationException { InnerException: { } inner } ? inner : fault);
            }
        }
        var seconds = clock.Elapsed.TotalSeconds;
        if (faults.Count == 0)
            return new Outcome(true, seconds, [], [], [], [], "");
        var shown = faults.Count == 1 ? faults[0] : new AggregateException(faults);
        var failure = ExceptionUtility.ConvertExceptionToFailureInformation(shown);
        return new Outcome(false, seconds, failure.ExceptionTypes, failure.Messages, failure.StackTraces, failure.ExceptionParentIndices, "");
    }

    /// <summary>The rows of a theory, in the order of its data, with a last array of parameters gathered as the runner does.</summary>
    internal static IEnumerable<object?[]> RowsOf(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))
            .Select(row => method.ResolveMethodArguments(row));

    /// <summary>Starts a worker from the tests' own folder.</summary>
    internal static Process Start()
    {
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..",
            OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Mopples.Tests.dll"), "worker"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Environment.CurrentDirectory,
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}

/// <summary>
/// Hands each game test to an idle worker, and starts a new one when none is idle or one has run its share. Half as many run at once as
/// there are cores.
/// </summary>
static class TestWorkers
{
    static readonly Stack<(Process Process, int Ran)> idle = [];

    // Half the cores: the playbook's processes take the other half.
    static readonly SemaphoreSlim workers = new(Math.Max(2, Environment.ProcessorCount / 2));
    static int running, finished;
    static long lastEnded;

    /// <summary>
    /// Game tests have run, and none has run for a while: the run has come to the tests that run alone, or to its end. A moment between
    /// two tests does not count.
    /// </summary>
    public static bool AreDone => Volatile.Read(ref finished) > 0 && Volatile.Read(ref running) == 0
        && Environment.TickCount64 - Interlocked.Read(ref lastEnded) > 2000;

    public static async Task<TestWorker.Outcome> Run(TestWorker.Request request)
    {
        await workers.WaitAsync();
        Interlocked.Increment(ref running);
        try
        {
            return await RunInWorker(request);
        }
        finally
        {
            workers.Release();
            Interlocked.Exchange(ref lastEnded, Environment.TickCount64);
            Interlocked.Increment(ref finished);
            Interlocked.Decrement(ref running);
        }
    }

    static async Task<TestWorker.Outcome> RunInWorker(TestWorker.Request request)
    {
        var (process, ran) = Take();
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(request));
            await process.StandardInput.FlushAsync();
            var answer = await process.StandardOutput.ReadLineAsync();
            if (answer is null)
            {
                await process.WaitForExitAsync();
                return new TestWorker.Outcome(false, 0, ["WorkerEnded"],
                    [$"The test process ended with code {process.ExitCode} before it answered."], [""], [-1], "");
            }
            ran++;
            if (ran < TestWorker.TestsEach)
            {
                lock (idle)
                    idle.Push((process, ran));
                process = null!;
            }
            return JsonSerializer.Deserialize<TestWorker.Outcome>(answer)!;
        }
        finally
        {
            if (process is not null)
                End(process);
        }
    }

    static (Process, int) Take()
    {
        lock (idle)
        {
            if (idle.TryPop(out var worker))
                return worker;
        }
        return (TestWorker.Start(), 0);
    }

    static void End(Process process)
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.Dispose();
    }
}

/// <summary>
/// Fresh copies of our own assemblies, the tests' included, so that no test sees the statics of another. Contexts are never unloaded:
/// once collected, they left the managed heap of the process corrupted now and then (words of unrelated objects in the oldest
/// generation found zeroed), which kept contexts never showed under the same collections.
/// </summary>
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
