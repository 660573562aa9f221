/// <summary>For the father's clip: the tray leaves his hands and stands on the bed.</summary>
public class PutTrayOnBed : Component
{
    public required SceneObject tray_1, tray_2;

    public void Test()
    {
        tray_1.Active = false;
        tray_2.Active = true;
    }
}
