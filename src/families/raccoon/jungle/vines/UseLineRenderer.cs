using Zelq;

namespace RaccoonFamily;

/// <summary>
/// A rope: links under one object, drawn as one line through them. A split at a link hands the links below it to a new rope with a
/// line of its own, and drops the loose ones as debris.
/// </summary>
public class UseLineRenderer : Component
{
    const string HolderName = "Broken Chains Holder";

    /// <summary>Set once a holder for debris has been made in this run: ropes that start later put their debris at the scene root.</summary>
    public static bool brokenChainsHolderCreated;

    /// <summary>The scene whose ropes are drawn thin.</summary>
    public Scenes _scene17minigame11;

    public PolylineRenderer? lineRend;

    /// <summary>Laid along the line.</summary>
    public Sprite? ropeMaterial;

    /// <summary>0 takes the default of the scene.</summary>
    public float width;

    /// <summary>The links in order, from the top.</summary>
    public List<Transform> chains = [];

    /// <summary>The number of links that the pattern was last laid out for.</summary>
    public float startChainCount;

    public SceneObject? brokenChainsHolder;

    Transform tr = null!;

    protected override void OnCreate() => tr = Transform;
    bool started;

    /// <summary>The links that it holds now.</summary>
    public int LinkCount => chains.Count;

    protected override void OnFirstFrame() => Start();

    public void Start()
    {
        tr = Transform;
        if (!brokenChainsHolderCreated)
        {
            brokenChainsHolder = SceneObject.Named(HolderName);
            if (brokenChainsHolder is null)
            {
                brokenChainsHolder = new SceneObject(HolderName);
                brokenChainsHolderCreated = true;
            }
        }
        if (chains.Count == 0)
            chains.AddRange(tr.Children);
        if (chains.Count > 0 && Find<PolylineRenderer>() is null)
            lineRend = Owner.Add(new PolylineRenderer { Pattern = ropeMaterial });
        lineRend ??= Find<PolylineRenderer>();
        if (lineRend is not null)
        {
            if (!(width > 0))
                width = SceneLoader.GetCurrentScene() == _scene17minigame11 ? 0.15f : 0.3f;
            lineRend.Width = width;
            lineRend.EndWidth = width;
            lineRend.Count = chains.Count;
        }
        started = true;
        startChainCount = chains.Count;
    }

    protected override void OnFrame()
    {
        if (tr.Children.Count == 0)
        {
            Owner.Destroy();
            return;
        }
        if (lineRend is null)
            return;
        lineRend.Count = chains.Count;
        for (var i = 0; i < chains.Count; i++)
            lineRend.Points[i] = chains[i].Position;
    }

    public void AddChain(Transform link)
    {
        lineRend ??= Find<PolylineRenderer>() ?? Owner.Add(new PolylineRenderer { Pattern = ropeMaterial });
        chains.Add(link);
        lineRend.Count = chains.Count;
        lineRend.Points[^1] = link.Position;
        startChainCount = chains.Count;
    }

    /// <summary>Cuts the rope at the link of that name: it and all below it leave this rope.</summary>
    public void Split(string name, bool newMatPerChunk)
    {
        if (!started)
            Start();
        if (chains.Count == 0)
            return;
        var part = new SceneObject("new part");
        var reached = false;
        for (var i = 0; i < chains.Count; i++)
        {
            var link = chains[i];
            reached |= link.Owner.Name == name;
            if (!reached)
                continue;
            var hinge = link.Owner.Find<Hinge>();
            var hangs = hinge is { Enabled: true, ConnectedBody: not null } || (hinge is null && (i == 0 || i == chains.Count - 1));
            if (hangs)
                link.SetParent(part.Transform);
            else
                DropAsDebris(link);
        }
        lineRend?.Count = 0;
        chains.Clear();
        chains.AddRange(tr.Children);
        lineRend?.Count = chains.Count;

        // The new rope draws as this one does; its pattern needs no stretching to the links that it holds.
        if (lineRend is not null)
        {
            part.Add(new PolylineRenderer
            {
                Pattern = ropeMaterial,
                Color = lineRend.Color,
                EdgeColor = lineRend.EdgeColor,
                EdgeWidth = lineRend.EdgeWidth,
                SortLayer = lineRend.SortLayer,
                SortOrder = lineRend.SortOrder,
            });
        }
        part.Add(new UseLineRenderer
        {
            _scene17minigame11 = _scene17minigame11,
            ropeMaterial = ropeMaterial,
            width = newMatPerChunk ? width : 0,
        });
        if (newMatPerChunk)
            startChainCount = chains.Count;
    }

    void DropAsDebris(Transform link)
    {
        link.SetParent(brokenChainsHolder?.Transform);
        if (link.Owner.Find<Collider>() is { } collider)
            collider.IsTrigger = true;
    }
}
