/*
 * Builds a random order and keeps it as CurrentTemplate for whoever serves it. Get_Template picks
 * a shape, fills its cells from the shuffled catalogues and adds a random sauce. The catalogues
 * come from EntryPoint, so InjectDependences has to run first.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>Draws each guest's order from the catalogues.</summary>
public class SkewerTemplateController : SceneController
{
    IngridientsDatabase_SO _ingridientsDatabase_SO = null!;
    internal IngridientsSequence_SO _ingridientsSequence_SO = null!;
    SaucesDatabase_SO _saucesDatabase_SO = null!;

    /// <summary>The order being served; none before the first guest.</summary>
    public SkewerTemplate? CurrentTemplate { get; private set; }

    public override void InjectDependences()
    {
        _ingridientsDatabase_SO = EntryPoint.Instance.IngridientsDatabase_SO;
        _ingridientsSequence_SO = EntryPoint.Instance.IngridientsSequence_SO;
        _saucesDatabase_SO = EntryPoint.Instance.SaucesDatabase_SO;
    }

    /// <summary>
    /// Each call replaces the current order, so call it once per guest and read CurrentTemplate
    /// afterwards.
    /// </summary>
    public SkewerTemplate Get_Template() => CurrentTemplate = new(Get_IngridientsContainers(Get_Sizes()), Get_SauceContainer());

    public List<IngridientSizeType> Get_Sizes() => _ingridientsSequence_SO.containers.GetRandomElement().sizes;

    public Sauce_Container Get_SauceContainer() => _saucesDatabase_SO.sauces.GetRandomElement().container;

    /// <summary>Each position takes its own entry of a shuffled catalogue, so no ingredient comes twice.</summary>
    public List<Ingridient_Container> Get_IngridientsContainers(List<IngridientSizeType> sizes)
    {
        // Both lists are indexed by cell, not by how many of that size came before. One, Double,
        // NONE, One takes ones[0], doubles[1] and ones[3], so it needs four single entries and two
        // double ones.
        var (ones, doubles) = (_ingridientsDatabase_SO.oneIngridients.Shuffle(), _ingridientsDatabase_SO.doubleIngridients.Shuffle());
        var cells = new List<Ingridient_Container>();
        foreach (var (position, size) in sizes.Index())
        {
            // The empty cell keeps its place in the list, so that an index here is also the index
            // of a point on the skewer.
            if (size == IngridientSizeType.NONE)
                cells.Add(new(IngridientType.NONE, size, null));
            else if (size is IngridientSizeType.One or IngridientSizeType.Double)
                cells.Add((size == IngridientSizeType.One ? ones : doubles)[position].container);
            else
                Log.Info($"[ERROR] Unknown sizeType: <{size}> !");
        }
        return cells;
    }
}
