/// <summary>Sizes a camera for a 16:9 or a 4:3 screen, and rearranges objects for the latter. Other shapes are left alone.</summary>
public class CameraAspectBehaviour : Component
{
    public required Camera camToResize;
    public required float cameraZoom16_9;
    public required float cameraZoom4_3;
    public Resize[] toResize = [];

    protected override void OnCreate() => Fit(Screen.Aspect);

    internal void Fit(float aspect)
    {
        switch ((int)(aspect * 100))
        {
            case > 170 and < 180:
                camToResize.Size = cameraZoom16_9;
                break;
            case >= 130 and <= 140:
                Array.ForEach(toResize, Rearrange);
                camToResize.Size = cameraZoom4_3;
                break;
        }
    }

    static void Rearrange(Resize each)
    {
        each.Transform.LocalPosition = each.Transform.LocalPosition.XY + (each.xOffset, each.yOffset);
        if (each.scale != 0)
            each.Transform.LocalScale = (each.scale, each.scale, 0);
    }
}
