namespace Varnel.Lisa;

/// <summary>One pinata of the catalogue: its number and the template that makes it.</summary>
public class Pinata_Container(int id, Template prefab)
{
    public int id = id;
    public Template prefab = prefab;
}
