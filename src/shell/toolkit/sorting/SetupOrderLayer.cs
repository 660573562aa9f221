/// <summary>Brings the sprites of its object and its children forward together. Each call adds again.</summary>
public class SetupOrderLayer : Component
{
    public int _order;

    /// <summary>If set, its order is the offset, in place of <see cref="_order"/>.</summary>
    public SpriteRenderer? _sr;

    public void Setup()
    {
        var offset = _sr.OrNull()?.SortOrder ?? _order;
        Owner.FindAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.SortOrder += offset);
    }

    public void NewOrder(int order)
    {
        _order = order;
        Setup();
    }
}
