namespace Varnel.Lisa.FillPinata;

/// <summary>A kind of treat: its icon and the pictures that stand for it.</summary>
public class Filler_Container
{
    public int id;
    public required FillerElement icon;
    public List<FillerElement> variants = [];
}
