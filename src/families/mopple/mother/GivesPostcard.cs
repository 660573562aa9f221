/// <summary>For Dezuzi's clip: the card leaves his hand and is in his mother's.</summary>
public class GivesPostcard : Component
{
    public required SceneObject postcard_1, postcard_2;

    public void Test()
    {
        postcard_1.Active = false;
        postcard_2.Active = true;
    }
}
