namespace Varnel;

/// <summary>The choices that one scene of an episode hands on to the later ones. The fields' names and order are the file's.</summary>
public sealed class PlayerSaves
{
    public int pinata_ID;
    public List<int> fillers_IDs = [];
    public int auntLeylaDres_ID;
}
