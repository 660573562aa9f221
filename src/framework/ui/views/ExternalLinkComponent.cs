namespace Zelq;

/// <summary>Marks a link out of the game while it is enabled. It stays active itself; the scene's events show and hide the link.</summary>
public class ExternalLinkComponent : Component, IExternalLinkView
{
    public bool is_static;
    public BoundEvent OnExternalLinkHide = [];
    public BoundEvent OnExternalLinkShow = [];

    public bool IsStatic => is_static;

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide).Fire();

    public void CreateLink() => ExternalLinksManager.AddLink(this);

    public void DestroyLink() => ExternalLinksManager.DeleteLink(this);

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
