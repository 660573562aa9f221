namespace Varnel.Lisa;

/// <summary>The pinatas that the child can choose. Each id occurs once, and every id that an album picture carries is here.</summary>
public class PinatasDatabase_SO
{
    public required List<Pinata_SO> list;

    /// <summary>Null when no entry has that id.</summary>
    public Template? Get_Prefab(int id) => list.Find(entry => entry.container.id == id)?.container.prefab;

    /// <summary>Walks the list, and changes nothing.</summary>
    public void Init()
    {
        foreach (var _ in list)
        {
        }
    }
}
