/// <summary>How <see cref="CameraAspectBehaviour"/> moves and scales this object on a 4:3 screen.</summary>
public class Resize : Component
{
    public float xOffset;
    public float yOffset;

    /// <summary>0 keeps the scale that it has.</summary>
    public float scale;
}
