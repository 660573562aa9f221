namespace Varnel.VarorVuv.Barbecue;

/// <summary>The shape of an order, cell by cell. An empty cell follows every two-cell piece but one at the end.</summary>
public record IngridientSequence_Container(List<IngridientSizeType> sizes);

/// <summary>The shapes that orders are drawn from.</summary>
public record IngridientsSequence_SO(List<IngridientSequence_Container> containers)
{
    public void Init() { }
}
