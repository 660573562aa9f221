/// <summary>Puts a figure on a sorting layer.</summary>
public class SortingLayerChangerSkel : Component
{
    /// <summary>Unless the scene sets it, the sort group or renderer of this object.</summary>
    public Sorted? meshRenderer;

    public SortingLayer _sortingLayer;

    public void ChanageSortingLayer(SortingLayer sortingLayer)
    {
        _sortingLayer = sortingLayer;
        ChanageSortingLayer();
    }

    public void ChanageSortingLayer() =>
        (meshRenderer ??= Find<SortGroup>() ?? Get<Sorted>()).SortLayer = SortingLayerChanger.sortingLayerDic[_sortingLayer];

    protected override void OnFirstFrame() => ChanageSortingLayer();
}
