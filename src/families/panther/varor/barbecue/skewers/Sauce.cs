/*
 * Passes sorting settings on to the sauce's one picture, so that a skewer can place it above the
 * food.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>The sauce on a skewer.</summary>
public class Sauce : Component
{
    public required SpriteRenderer _sauce;

    public void Init() { }

    public void Set_SortingLayer(string name) => _sauce.SortLayer = name;

    public void Set_OrderInLayer(int order) => _sauce.SortOrder = order;
}
