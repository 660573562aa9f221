using System.Collections.Concurrent;

namespace Mopples.Playtest;

/// <summary>Reads the trace for the sounds that started and for whatever went wrong.</summary>
sealed class Witness : IDisposable
{
    // Log lines may come from any thread.
    readonly ConcurrentQueue<string> faults = [];

    public Witness() => Trace.Written += Read;

    /// <summary>Parts of the error lines that are no fault. There are no ads on a desktop, and the game says so at each start.</summary>
    public HashSet<string> Expected { get; } = ["current platform not supported"];

    public bool AllowsUnbuiltScenes { get; set; }

    public SceneName? UnbuiltScene { get; private set; }

    public IReadOnlyList<string> Faults => faults.IsEmpty ? [] : faults.ToArray();

    public List<string> Sounds { get; } = [];

    public void Dispose() => Trace.Written -= Read;

    void Read(TraceEntry entry)
    {
        var detail = $"{entry["text"] ?? entry["name"]}";
        switch (entry.Kind, entry.Subject)
        {
            case ("sound", { } id):
                Sounds.Add(id);
                break;
            case ("missing", "scene") when AllowsUnbuiltScenes && Enum.IsDefined(typeof(Scenes), detail):
                UnbuiltScene = detail;
                break;
            case ("log", "error") when IsExpected(detail):
                break;
            case ("missing", var kind):
                faults.Enqueue($"Missing {kind} in {SceneName.Active}: {detail}");
                break;
            case ("log", "error" or "exception"):
                faults.Enqueue($"An {entry.Subject} in {SceneName.Active}: {detail}");
                break;
        }
    }

    /// <summary>What a scene is known to log also counts on the way into it.</summary>
    bool IsExpected(string error) => Expected
        .Concat(Playbook.ErrorsExpectedIn(SceneName.Active))
        .Concat(Playbook.ErrorsExpectedIn(SceneLoader.GetTargetSceneName()))
        .Any(error.Contains);
}
