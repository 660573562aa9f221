namespace Varnel.Lisa.FillPinata;

/// <summary>A catalogue of treats. The filling takes its pictures from the panel's own lists, not from here.</summary>
public class FillersDatabase_SO
{
    public List<Filler_SO> list = [];

    public Filler_Container? Get_Filler(int id) => list.Find(entry => entry.container.id == id)?.container;

    public List<Filler_Container> Get_AllFillers() => list.ConvertAll(entry => entry.container);

    public int Get_FillersCount() => list.Count;
}
