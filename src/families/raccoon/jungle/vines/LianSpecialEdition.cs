namespace RaccoonFamily;

/// <summary>Marks a vine of the clearing that counts as one obstacle, at its first cut.</summary>
public class LianSpecialEdition : Component
{
    /// <summary>It has been cut, and counted.</summary>
    public bool isCutted;
}
