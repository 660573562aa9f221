/*
 * Spawns food and sauce on a stick, keeps track of them, and sorts, cooks or removes them
 * together. SetVisuals draws a finished order in one go, while Create_Ingridient and Create_Sauce
 * let a caller add to the stick step by step. Both ways fill CurrentIngridients and CurrentSauce,
 * on which cooking, re-sorting and resetting rely. Cells are counted with the empty ones included,
 * and both point lists are indexed by that count.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>A stick and what is on it: the one that the child fills, or the picture of an order.</summary>
public class Skewer : Component
{
    public required SpriteRenderer _sr_Skewer;

    /// <summary>By cell: where a one-cell piece sits.</summary>
    public required List<Transform> _points_oneCells;

    /// <summary>By cell: where a two-cell piece that starts there sits.</summary>
    public required List<Transform> _points_doubleCells;

    /// <summary>The parent of the pieces, and of nothing else.</summary>
    public required Transform _point_Ingridients;

    public required Transform _point_Sauce;
    public required Transform _point_SharpEdge;

    public SpriteRenderer SR_Skewwer => _sr_Skewer;
    public Transform Point_Ingridients => _point_Ingridients;
    public Transform Point_Sauce => _point_Sauce;
    public Transform Point_SharpEdge => _point_SharpEdge;
    public List<Ingridient> CurrentIngridients { get; } = [];
    public Sauce? CurrentSauce { get; private set; }

    /// <summary>Draws a whole order. The default layer, and the order 0, leave each picture's own.</summary>
    public void SetVisuals(SkewerTemplate template, string sortingLayer, int orderInLayer)
    {
        // Adds to what is already there, so a skewer that shows an earlier order needs
        // ResetVisuals first, or the pieces pile up.
        Set_IngridientsVisuals(template.ingridientsContainers, sortingLayer, orderInLayer);
        Set_SauceVisuals(template.sauceContainer, sortingLayer, orderInLayer);
        Set_SkewerVisuals(sortingLayer, orderInLayer);
    }

    /// <summary>
    /// The position is local to _point_Ingridients, under which the piece is spawned.
    /// </summary>
    public Ingridient Create_Ingridient(Template<Ingridient> template, Vec3 position)
    {
        var piece = template.Spawn(_point_Ingridients);
        (piece.Owner.Name, piece.Transform.LocalPosition) = (template.Name, position);
        AddIngridientToList(piece);
        return piece;
    }

    /// <summary>
    /// Only the newest sauce is remembered. Call Reset_Sauce before making another, or the earlier
    /// one can no longer be removed from here.
    /// </summary>
    public Sauce Create_Sauce(Template<Sauce> template, Transform parent)
    {
        CurrentSauce = template.Spawn(parent);
        CurrentSauce.Owner.Name = template.Name;
        return CurrentSauce;
    }

    public void AddIngridientToList(Ingridient piece) => CurrentIngridients.Add(piece);

    public void CoockIngridients() => CurrentIngridients.ForEach(piece => piece.SetStatus_Coocked());

    public void ResetVisuals()
    {
        Reset_Ingridients();
        Reset_Sauce();
    }

    public void Reset_Ingridients()
    {
        CurrentIngridients.ForEach(piece => piece.Owner.Destroy());
        // Cleared along with the objects, so that later cooking or sorting does not reach
        // destroyed pieces.
        CurrentIngridients.Clear();
    }

    public void Reset_Sauce()
    {
        // There may be no sauce yet, as when a skewer is reset before it was finished.
        if (CurrentSauce.IsAlive())
            CurrentSauce.Owner.Destroy();
        CurrentSauce = null;
    }

    public Transform? Get_CurrentPoint(IngridientSizeType size, int id) => PointOf(size, id, Log.Error);

    public Transform Get_CurrentOneCellPoint(int id) => _points_oneCells[id];

    public Transform Get_CurrentDoubleCellPoint(int id) => _points_doubleCells[id];

    /// <summary>
    /// Sets layer and order outright, with no exception for the default layer or 0. Order 10 puts
    /// the stick at 9, the pieces at 10 and the sauce at 11.
    /// </summary>
    public void ChangeSprites(string sortingLayer, int orderInLayer)
    {
        (_sr_Skewer.SortLayer, _sr_Skewer.SortOrder) = (sortingLayer, orderInLayer - 1);
        foreach (var piece in CurrentIngridients)
        {
            piece.Set_SortingLayer(sortingLayer);
            piece.Set_OrderInLayer(orderInLayer);
        }
        CurrentSauce?.Set_SortingLayer(sortingLayer);
        CurrentSauce?.Set_OrderInLayer(orderInLayer + 1);
    }

    /// <summary>
    /// The offset counts only when an order is given. Order 10 puts the stick at 0, the pieces at
    /// 10 and the sauce at 20; order 0 changes none of them.
    /// </summary>
    static void Sort(Renderer picture, string layer, int order, int offset = 0)
    {
        if (layer != DrawOrder.DefaultLayer)
            picture.SortLayer = layer;
        if (order != 0)
            picture.SortOrder = order + offset;
    }

    void Set_IngridientsVisuals(List<Ingridient_Container> records, string sortingLayer, int orderInLayer)
    {
        // Cells are numbered before the empty ones are filtered out, so Double, NONE, One gives
        // pieces at cells 0 and 2, not 0 and 1.
        foreach (var (cell, record) in records.Index().Where(each => each.Item.type != IngridientType.NONE))
        {
            // The point's local position becomes the piece's own, so the two coincide only if the
            // point's parent and _point_Ingridients share a frame. A size without a point puts the
            // piece at the origin.
            var piece = Create_Ingridient(record.prefab!, PointOf(record.size, cell, Log.Info)?.LocalPosition ?? Vec3.Zero);
            Sort(piece._raw, sortingLayer, orderInLayer);
            Sort(piece._coocked, sortingLayer, orderInLayer);
        }
        // Has to follow the loop, because the highlight walks the list of children that is
        // gathered here.
        circleShowOnChildren.instance.GetTransforms();
    }

    void Set_SauceVisuals(Sauce_Container record, string sortingLayer, int orderInLayer) =>
        Sort(Create_Sauce(record.prefab, _point_Sauce)._sauce, sortingLayer, orderInLayer, offset: 10);

    void Set_SkewerVisuals(string sortingLayer, int orderInLayer) => Sort(_sr_Skewer, sortingLayer, orderInLayer, offset: -10);

    /// <summary>
    /// Callers choose how an unknown size is logged and get null for it. A cell beyond the point
    /// list throws instead.
    /// </summary>
    Transform? PointOf(IngridientSizeType size, int cell, Action<string> complain)
    {
        if (size is IngridientSizeType.One or IngridientSizeType.Double)
            return size == IngridientSizeType.One ? Get_CurrentOneCellPoint(cell) : Get_CurrentDoubleCellPoint(cell);
        complain($"[ERROR] Unknown size: <{size}> !");
        return null;
    }
}
