namespace Zelq;

/// <summary>Something on the screen that leads out of the game.</summary>
public interface IExternalLinkView
{
    /// <summary>It belongs to the scenery, and gives way to every other overlay but the banner.</summary>
    bool IsStatic { get; }

    void Show(bool visible);
}

/// <summary>Puts links that lead out of the game among the ordered views.</summary>
public static class ExternalLinksManager
{
    const int StaticOrder = -1000;

    public static void AddLink(IExternalLinkView? link)
    {
        if (link is null)
            Log.Error("ExternalLink Views: You trying add is NULL");
        else
            OrderedViewsManager.AddView(new ExternalLinkOrderedView(link), link.IsStatic ? StaticOrder : 0);
    }

    public static void DeleteLink(IExternalLinkView? link)
    {
        if (link is null)
            Log.Error("ExternalLink Views: You trying delete is NULL");
        else
            OrderedViewsManager.RemoveView(new ExternalLinkOrderedView(link));
    }

    /// <summary>Equal to every other wrapper of the same link.</summary>
    sealed class ExternalLinkOrderedView(IExternalLinkView view) : IOrderedView
    {
        readonly IExternalLinkView view = view;

        public void OnVisibilityChanged(bool visible) => view.Show(visible);

        public override bool Equals(object? other) => other is ExternalLinkOrderedView wrapper && ReferenceEquals(wrapper.view, view);

        public override int GetHashCode() => view.GetHashCode();
    }
}
