using System.Reflection;

namespace Mopples.Playtest;

/// <summary>All walk-throughs, invariants and stories, found by their attributes anywhere in this tool.</summary>
public static class Playbook
{
    static readonly Dictionary<SceneName, Walkthrough> walkthroughs = [];
    static readonly List<(SceneName Scene, Func<Player, bool> Holds)> invariants = [];
    static readonly SortedDictionary<string, Func<Route>> stories = new(StringComparer.Ordinal);
    static readonly Dictionary<SceneName, (Action<int> Choose, int Count)> visits = [];
    static readonly Dictionary<SceneName, Func<Player, bool>> backLeadsOn = [];
    static readonly Dictionary<SceneName, Func<Player, bool>> playedOut = [];

    static Playbook() => Include(typeof(Playbook).Assembly.GetTypes());

    internal sealed record Walkthrough(Action<Player> Move, float Seconds, string[] Expects, SceneName? ReturnsTo = null);

    public static IEnumerable<string> Stories => stories.Keys;

    /// <summary>The scenes that have a walk-through, in the order in which they were marked.</summary>
    public static IEnumerable<SceneName> Walkthroughs => walkthroughs.Keys;

    /// <summary>
    /// The scenes of the stories that wait for a child's touch to go on: those that a route passes, other than its menu, whose walk-through
    /// makes a move. A scene that plays by itself has a walk-through that does nothing.
    /// </summary>
    public static IEnumerable<SceneName> Interactive =>
        Stories.Select(RouteOf).SelectMany(route => route.Icons.SelectMany(icon => icon.Via).Concat(route.Scenes))
            .Distinct()
            .Where(scene => walkthroughs.TryGetValue(scene, out var walkthrough) && Moves(walkthrough.Move.Method));

    /// <summary>Whether the method's body is more than an empty block.</summary>
    static bool Moves(MethodInfo method) =>
        method.GetMethodBody()?.GetILAsByteArray() is not { } code || code.Any(op => op is not (Nop or Ret));

    const byte Nop = 0x00, Ret = 0x2A;

    /// <summary>Takes in the marked methods of more types, such as a test's.</summary>
    public static void Include(params Type[] types)
    {
        foreach (var (method, mark) in Marked.Methods<WalkthroughAttribute>(types))
        {
            foreach (var scene in mark.Scenes)
                walkthroughs.Add(scene, new Walkthrough(method.CreateDelegate<Action<Player>>(), mark.Seconds, mark.Expects,
                    mark.ReturnsTo is { } back ? new SceneName($"{back}") : (SceneName?)null));
        }
        foreach (var (method, mark) in Marked.Methods<InvariantAttribute>(types))
            invariants.AddRange(mark.Scenes.Select(scene => (scene, method.CreateDelegate<Func<Player, bool>>())));
        foreach (var (method, mark) in Marked.Methods<StoryAttribute>(types))
            stories.Add(mark.Name, method.CreateDelegate<Func<Route>>());
        foreach (var (method, mark) in Marked.Methods<VisitAttribute>(types))
            visits.Add(mark.Scene, (method.CreateDelegate<Action<int>>(), mark.Count));
        foreach (var (method, mark) in Marked.Methods<LeadsOnAttribute>(types))
        {
            foreach (var scene in mark.Scenes)
                backLeadsOn.Add(scene, method.CreateDelegate<Func<Player, bool>>());
        }
        foreach (var (method, mark) in Marked.Methods<PlayedOutAttribute>(types))
        {
            foreach (var scene in mark.Scenes)
                playedOut.Add(scene, method.CreateDelegate<Func<Player, bool>>());
        }
    }

    public static Route RouteOf(string story) =>
        stories.GetValueOrDefault(story)?.Invoke() ?? throw new PlaytestFailure($"There is no story {story}.");

    internal static bool Covers(SceneName scene) => walkthroughs.ContainsKey(scene);

    /// <summary>How many of the scene's visits differ: 1 for a scene that is the same each time.</summary>
    public static int VisitsOf(SceneName scene) => visits.GetValueOrDefault(scene).Count is > 1 and var count ? count : 1;

    /// <summary>Sees to it that the next entrance into the scene is that visit; the first needs nothing of a scene that has one.</summary>
    internal static void ChooseVisit(SceneName scene, int visit)
    {
        if (visit > VisitsOf(scene))
            throw new PlaytestFailure($"{scene} has {VisitsOf(scene)} visits, not {visit}.");
        if (visits.TryGetValue(scene, out var choice))
            choice.Choose(visit);
    }

    /// <summary>The method that plays the scene, as Class.Method; null if there is none.</summary>
    internal static string? WalkthroughName(SceneName scene) =>
        walkthroughs.GetValueOrDefault(scene)?.Move.Method is { } method ? $"{method.DeclaringType!.Name}.{method.Name}" : null;

    internal static Walkthrough WalkthroughOf(SceneName scene) =>
        walkthroughs.GetValueOrDefault(scene) ?? throw new PlaytestFailure($"There is no walk-through for {scene}.");

    /// <summary>The scene that this one is a side trip of, and leads back into; null for most.</summary>
    internal static SceneName? ReturnsTo(SceneName scene) => walkthroughs.GetValueOrDefault(scene)?.ReturnsTo;

    internal static string[] ErrorsExpectedIn(SceneName scene) => walkthroughs.GetValueOrDefault(scene)?.Expects ?? [];

    /// <summary>Whether the active scene's back button leads on now, rather than home; in most scenes it never does.</summary>
    internal static bool BackLeadsOn(Player player) => backLeadsOn.TryGetValue(SceneName.Active, out var rule) && rule(player);

    /// <summary>Whether the active scene's play is over and may begin again from here; false in a scene that has no such end.</summary>
    internal static bool IsPlayedOut(Player player) => playedOut.TryGetValue(SceneName.Active, out var rule) && rule(player);

    /// <summary>Only for a player who stops at faults.</summary>
    internal static void CheckInvariants(Player player)
    {
        foreach (var (scene, holds) in invariants)
        {
            if (player.StopsAtFaults && scene == SceneName.Active)
                player.Check(holds(player), holds.Method.Name);
        }
    }
}
