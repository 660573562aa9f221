namespace Varnel.VarorVuv.Barbecue;

/// <summary>What can go on a skewer. <see cref="Mundir"/> is a potato in its jacket.</summary>
public enum IngridientType { NONE, Tomato, Cauliflower, Mundir, Shrimp, Salami, Onion, Squash, Champignon, Sausage, Meat, Salmon }

/// <summary>How many cells a piece takes. <see cref="NONE"/> is the second cell of a <see cref="Double"/>.</summary>
public enum IngridientSizeType { NONE, One, Double }

/// <summary>What one cell of an order holds; an empty cell has no template.</summary>
public record Ingridient_Container(IngridientType type, IngridientSizeType size, Template<Ingridient>? prefab);

/// <summary>One entry of the ingredient catalogue.</summary>
public record Ingridient_SO(Ingridient_Container container);

/// <summary>The ingredients by size. Each list must be longer than the largest position at which a shape has that size.</summary>
public record IngridientsDatabase_SO(List<Ingridient_SO> oneIngridients, List<Ingridient_SO> doubleIngridients)
{
    public void Init() { }

    public Ingridient_Container? Get_Ingridient(IngridientType type)
    {
        var entry = oneIngridients.Concat(doubleIngridients).FirstOrDefault(each => each.container.type == type);
        if (entry is null)
            Log.Error($"[ERROR] Can't find ingridiet by type: <{type}> !");
        return entry?.container;
    }
}
