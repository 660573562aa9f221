/// <summary>One dress of the catalogue. The name of its picture is the dress's identity.</summary>
public class DressData
{
    public required Sprite DressSprite;
}
