/// <summary>A character's place in its family.</summary>
public enum Personage { FATHER, MOTHER, SON, DAUGHTER }

/// <summary>The base of story characters that scene code walks about, makes talk, and listens to for presses.</summary>
public partial class PersonageController : Component
{
    public Personage typePersonage;

    public event Action? OnMouseDownEvent;
    public event Action? OnMouseUpEvent;
    public event Action? OnMouseDragEvent;

    /// <summary>Unless another is set, that of this object.</summary>
    public Animator Animator
    {
        get => field ??= Get<Animator>();
        set;
    }

    public Personage TypePersonage => typePersonage;

    public bool IsEnable => Owner.Active;

    protected Tracks _skeletonAnimation => Get<Tracks>();

    protected Sorted _meshRenderer => Find<SortGroup>() ?? Get<Sorted>();

    /// <summary>Where a subclass starts its behaviour, before its first frame.</summary>
    public virtual void Init() { }

    public virtual void Pause() { }

    public virtual void Continue() { }

    public virtual void ChildUpdate() { }

    public void Enable(bool isEnable) => Owner.Active = isEnable;

    public void ChangeSortingLayer(int order) => _meshRenderer.SortOrder = order;

    public void ChangeSortingLayer(string layerNamer) => _meshRenderer.SortLayer = layerNamer;

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame() => ChildUpdate();

    protected override void OnPress() => OnMouseDownEvent?.Invoke();

    protected override void OnHold() => OnMouseDragEvent?.Invoke();

    protected override void OnRelease() => OnMouseUpEvent?.Invoke();
}
