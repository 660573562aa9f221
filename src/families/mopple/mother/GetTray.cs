using Zelq;
using Zelq.Audio;

/// <summary>For the father's clip: the tray leaves the table and is in his hands.</summary>
public class GetTray : Component
{
    public required SceneObject tray, hand;

    public void Test()
    {
        AudioController.PlaySound("podnos", StreamGroup.FX);
        tray.Active = false;
        hand.Active = true;
    }
}
