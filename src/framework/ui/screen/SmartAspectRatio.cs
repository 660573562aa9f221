namespace Zelq;

/// <summary>Corrects the size of its object's camera, once, when the screen is of another shape than the scene was designed for.</summary>
public class SmartAspectRatio : Component
{
    /// <param name="type">How much of the difference in width is made up for: 0 none, 1 half, 2 all.</param>
    public readonly record struct Aspect(int x, int y, float type);

    const float Tolerance = 1e-5f;

    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest down.</summary>
    public List<Aspect> aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    public override int HookOrder => -50;

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    internal void Correct(float width, float height)
    {
        var landscape = height < width;
        var design = landscape ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        var screen = landscape ? width / height : height / width;
        if (MathF.Abs(screen - design) < Tolerance)
            return;

        // In whole hundredths, so that no ratio is truncated below its own value.
        var hundredths = MathF.Round(screen * 100);
        var type = aspects.Find(aspect => hundredths >= aspect.x * 100 / aspect.y).type;
        if (type != 0)
            Get<Camera>().Size = SizeForAspect(Get<Camera>().Size, width / height, type, design);
        Destroy();
    }

    protected override void OnCreate() => Correct(Screen.Width, Screen.Height);
}
