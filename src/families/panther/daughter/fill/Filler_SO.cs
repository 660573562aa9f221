namespace Varnel.Lisa.FillPinata;

/// <summary>A treat catalogue entry.</summary>
public class Filler_SO
{
    public required Filler_Container container;
}
