namespace Mopples.Engine;

/// <summary>What is drawn over what.</summary>
public static class DrawOrder
{
    public const string DefaultLayer = "Default";

    static readonly Dictionary<string, int> ranks = new() { [DefaultLayer] = 0 };

    /// <summary>The sort layers from back to front, which the content names; <see cref="DefaultLayer"/> is one of them.</summary>
    public static IReadOnlyList<string> Layers
    {
        get;
        set
        {
            field = value;
            Seen.Reordered();
            ranks.Clear();
            for (var i = 0; i < value.Count; i++)
                ranks[value[i]] = i;
        }
    } = [DefaultLayer];

    /// <summary>
    /// Above 0 if <paramref name="a"/> is in front. An object counts as its sort group or renderer, or else as the first of these under
    /// it; one with no picture at all lies on the default layer at order 0.
    /// </summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        List<SortKey> pathOfA = PathTo(a), pathOfB = PathTo(b);
        var result = 0;
        for (var i = 0; result == 0 && i < Math.Min(pathOfA.Count, pathOfB.Count); i++)
        {
            result = pathOfA[i].CompareTo(pathOfB[i]);
            if (result == 0)
                result = CompareInTree(pathOfA[i].Subject.Transform, pathOfB[i].Subject.Transform);
        }
        if (result == 0)
            result = pathOfA.Count != pathOfB.Count ? pathOfA.Count - pathOfB.Count : CompareInTree(a.Transform, b.Transform);
        ListPool<SortKey>.Return(pathOfA);
        ListPool<SortKey>.Return(pathOfB);
        return result;
    }

    /// <summary>An unknown layer is logged once and drawn as the default one.</summary>
    internal static int RankOf(string layer)
    {
        if (ranks.TryGetValue(layer, out var rank))
            return rank;
        Log.Error($"There is no sort layer \"{layer}\".");
        return ranks[layer] = ranks.GetValueOrDefault(DefaultLayer);
    }

    /// <summary>The keys of the groups round the object, outermost first, and then its own.</summary>
    static List<SortKey> PathTo(SceneObject thing)
    {
        var path = ListPool<SortKey>.Rent();
        var subject = FirstSorted(thing) ?? (Component)thing.Transform;
        path.Add(new SortKey(subject));
        for (var holder = subject is SortGroup ? subject.Transform.Parent : subject.Transform; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<SortGroup>() is { Enabled: true } group)
                path.Insert(0, new SortKey(group));
        }
        return path;
    }

    static Sorted? FirstSorted(SceneObject thing)
    {
        var found = thing.Find<SortGroup>() is { Enabled: true } group ? group : (Sorted?)thing.Find<Renderer>();
        var children = thing.Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Owner.Active ? FirstSorted(children[i].Owner) : null;
        return found;
    }

    static int CompareInTree(Transform a, Transform b)
    {
        if (a.IsUnder(b) || b.IsUnder(a))
            return a == b ? 0 : a.IsUnder(b) ? 1 : -1;
        while (a.Parent is not null && !b.IsUnder(a.Parent))
            a = a.Parent;
        while (!ReferenceEquals(b.Parent, a.Parent))
            b = b.Parent!;
        return a.Owner.Scene == b.Owner.Scene ? a.SiblingIndex - b.SiblingIndex : PlaceOf(a.Owner.Scene) - PlaceOf(b.Owner.Scene);
    }

    static int PlaceOf(Scene scene)
    {
        var place = 0;
        while (place < SceneDirector.Loaded.Count && SceneDirector.Loaded[place] != scene)
            place++;
        return place;
    }
}
