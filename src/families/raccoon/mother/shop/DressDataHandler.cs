/// <summary>The dress catalogue, in the order the shop shows it.</summary>
public class DressDataHandler : Component
{
    public required DressData[] ArrDressDatas;

    /// <summary>The first dress whose picture has that name, if any.</summary>
    public DressData? Find(string name) => Array.Find(ArrDressDatas, dress => dress.DressSprite.Name == name);
}
