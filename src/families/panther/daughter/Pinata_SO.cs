namespace Varnel.Lisa;

/// <summary>A catalogue entry.</summary>
public class Pinata_SO
{
    public required Pinata_Container container;
}
