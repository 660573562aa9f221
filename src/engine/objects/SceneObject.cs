namespace Mopples.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : Destructible, IParent
{
    readonly List<Component> components = [];
    bool active = true;
    bool leaving;

    /// <summary>Makes an empty object under that parent, or at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform { Owner = this };
        components.Add(Transform);
        Scene = parent?.Owner.Scene ?? SceneDirector.Active;
        IsActiveInScene = parent?.Owner.IsActiveInScene ?? true;
        Transform.Link(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and physics queries choose objects by it.</summary>
    public int Layer
    {
        get;
        set => Seen.SetInOrder(ref field, value);
    }

    public Transform Transform { get; private set; }

    /// <summary>The count of changes to what is seen when this object's drawing alone last changed: see <see cref="Seen"/>.</summary>
    internal long SeenChange;

    public Scene Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Moves whenever a component is added, taken away or replaced, so that what is found among them can be kept meanwhile.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>The object's own switch. Creation, enable and disable hooks run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, and so are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// A poser that sleeps while this object stays as it is, to be woken when it is moved, or a component on it starts or stops running.
    /// </summary>
    internal Poser? Sleeper { get; set; }

    /// <summary>
    /// Attaches the component and, unless a scene or template is being built, runs its creation and enable hooks.
    /// A <see cref="Engine.Transform"/> takes over from the present one.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Name} as well.");
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Owner = this;
        ComponentsVersion++;
        if (component is Transform successor)
        {
            var predecessor = Transform;
            components[0] = Transform = successor;
            successor.TakeOver(predecessor);
        }
        else
        {
            components.Add(component);
        }
        Authoring.Admit(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds the components and returns the object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more)
            Add(component);
        return this;
    }

    /// <summary>Lets this object, which becomes a top-level one, survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed)
            return;
        Transform.SetParent(null);
        Scene.Remove(this);
        MoveTo(SceneDirector.Persistent);
        Scene.Add(this);
    }

    /// <summary>
    /// A twin of this object and its children, named with "(Clone)", with the same local pose under the given parent, or at the world
    /// position <paramref name="at"/>. References within the original, bound events included, lead to the twins; listeners are left out.
    /// </summary>
    public SceneObject Copy(Transform? parent = null, Vec3? at = null) => Authoring.Build(() =>
    {
        var copy = new Copier().Copy(this, parent);
        copy.Name += Template.CopySuffix;
        if (at is { } position)
            copy.Transform.Position = position;
        return copy;
    });

    /// <summary>Calls the method of that name on every component that has one. If none has, the trace shows it as missing.</summary>
    public void Send(string method, object? argument = null)
    {
        if (IsDestroyed)
            return;
        var found = false;
        var audience = ListPool<Component>.Rent();
        audience.AddRange(components);
        foreach (var component in audience)
            found |= !component.IsDestroyed && NamedMethods.TryCall(component, method, argument);
        ListPool<Component>.Return(audience);
        if (!found)
            Trace.Missing("method", $"{Name}.{method}");
    }

    public override void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Name;

    Transform? IParent.Holder => Transform;

    /// <summary>Every disable hook runs before any destroy hook, and nothing counts as destroyed until all have run.</summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> tops)
    {
        var doomed = new List<SceneObject>();
        foreach (var top in tops)
            doomed.AddRange(top.Family(includeInactive: true).Where(member => !member.leaving));
        doomed.ForEach(member => member.leaving = true);

        var parts = doomed.SelectMany(member => member.components).ToList();
        parts.RemoveAll(part => !part.Retire());
        parts.ForEach(part => part.SayGoodbye());
        parts.ForEach(part => part.Bury());
        foreach (var member in doomed)
        {
            member.IsDestroyed = true;
            member.IsActiveInScene = false;
        }
        foreach (var member in doomed)
        {
            // What the hooks added meanwhile goes too.
            foreach (var late in member.components.FindAll(part => !part.IsDestroyed))
                late.DestroyNow();
            foreach (var late in member.Transform.Children.Where(child => !child.IsDestroyed).ToList())
                late.Owner.DestroyNow();
            member.Transform.Unlink();
        }
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        ComponentsVersion++;
    }

    internal void MoveTo(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Owner.MoveTo(scene);
    }

    /// <summary>Settles the whole branch before any hook runs, so that each hook sees the finished state.</summary>
    internal void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    bool SpreadActivity()
    {
        var now = active && !IsDestroyed && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return false;
        IsActiveInScene = now;
        if (!now)
            Routines.Stop(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        // Hooks may add, remove and re-parent, so the branch is listed first.
        var branch = ListPool<Component>.Rent();
        CollectComponents(branch);
        Authoring.SortByHookOrder(branch);
        foreach (var component in branch)
            component.Refresh();
        ListPool<Component>.Return(branch);
    }

    void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Owner is { active: true } child)
                child.CollectComponents(into);
        }
    }
}
