/// <summary>The sorting layers that scenes choose from.</summary>
public enum SortingLayer { DEFAULT, BACK, PREMIDDLE, MIDDLE, UPPERMIDLE, FRONT, INTERFACE, MOTHER, FATHER, MOPPLE, DEZUZI, BACKGROUND }

/// <summary>Puts the sprites of its object and of its active children on one sorting layer.</summary>
public class SortingLayerChanger : Component
{
    public static readonly IReadOnlyDictionary<SortingLayer, string> sortingLayerDic = new Dictionary<SortingLayer, string>
    {
        [SortingLayer.DEFAULT] = "Default",
        [SortingLayer.BACK] = "Back",
        [SortingLayer.PREMIDDLE] = "PreMiddle",
        [SortingLayer.MIDDLE] = "Middle",
        [SortingLayer.UPPERMIDLE] = "UpperMiddle",
        [SortingLayer.FRONT] = "Front",
        [SortingLayer.INTERFACE] = "interface",
        [SortingLayer.MOTHER] = "Mother",
        [SortingLayer.FATHER] = "Father",
        [SortingLayer.MOPPLE] = "Mopple",
        [SortingLayer.DEZUZI] = "Dezuzi",
        [SortingLayer.BACKGROUND] = "Background",
    };

    public SortingLayer _sortingLayer;

    List<SpriteRenderer> _sprite = [];

    public void ChacheSpriteRenderer() => _sprite = Owner.FindAllInChildren<SpriteRenderer>();

    /// <summary>Reaches the sprites cached at the first frame; before that it only stores the layer.</summary>
    public void ChanageSortingLayer(SortingLayer sortingLayer)
    {
        _sortingLayer = sortingLayer;
        Apply(_sprite);
    }

    /// <summary>Reaches the sprites that the object has now, and leaves the cache as it is.</summary>
    public void ChanageSortingLayer() => Apply(Owner.FindAllInChildren<SpriteRenderer>());

    protected override void OnFirstFrame()
    {
        ChacheSpriteRenderer();
        Apply(_sprite);
    }

    void Apply(List<SpriteRenderer> sprites) => sprites.ForEach(sprite => sprite.SortLayer = sortingLayerDic[_sortingLayer]);
}
