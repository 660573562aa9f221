namespace Mopples.Engine;

public partial class Transform
{
    [NotCopied] readonly List<Transform> children = [];

    [field: NotCopied]
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children, or among the scene's top objects. Values past either end are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Owner.Scene.IndexOf(Owner);
        set
        {
            if (IsDestroyed)
                return;
            Unlink();
            Link(Parent, value);
        }
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? FindChild(string name) => children.Find(child => child.Owner.Name == name);

    /// <summary>True also for the ancestor itself.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Becomes the last child of that parent, or a top object of its scene, keeping the world pose or the local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Owner.Name} cannot be put under its own descendant {parent.Owner.Name}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Owner.MoveTo(parent?.Owner.Scene ?? Owner.Scene);
        var previous = Parent;
        Link(parent);
        if (keepWorldPose)
        {
            var ownScale = localScale;
            (Position, Rotation, LocalScale) = (position, rotation, Vec3.One);
            LocalScale = Ratio(scale, WorldScale, ownScale);
        }
        OnParentChanged(previous, keepWorldPose);
        Owner.RefreshActivity();
    }

    /// <summary>A transform cannot leave its object, so the object goes with it.</summary>
    public override void DestroyNow() => Owner.DestroyNow();

    protected virtual void OnParentChanged(Transform? previous, bool keptWorldPose) { }

    internal void Link(Transform? parent, int index = int.MaxValue)
    {
        Seen.Reordered();
        Parent = parent;
        if (parent is null)
            Owner.Scene.Add(Owner, index);
        else
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        Invalidate();
    }

    internal void Unlink()
    {
        Seen.Reordered();
        if (Parent is null)
            Owner.Scene.Remove(Owner);
        else
            Parent.children.Remove(this);
    }

    /// <summary>Steps into the hierarchy and the pose of the object's earlier transform.</summary>
    internal virtual void TakeOver(Transform predecessor)
    {
        Parent = predecessor.Parent;
        Parent?.children[Parent.children.IndexOf(predecessor)] = this;
        children.AddRange(predecessor.children);
        predecessor.children.Clear();
        foreach (var child in children)
        {
            child.Parent = this;
            child.Invalidate();
        }
        (LocalPosition, LocalAngles, LocalScale) = (predecessor.localPosition, predecessor.localAngles, predecessor.localScale);
        predecessor.Bury();
    }
}
