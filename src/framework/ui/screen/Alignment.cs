namespace Zelq;

/// <summary>Pins its object to an edge or the centre of the camera's view, once.</summary>
public class Alignment : Component
{
    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    /// <summary>Applies at creation; otherwise before the first frame.</summary>
    public bool awakeApply = true;

    /// <summary>Treats both axes as centerRelative.</summary>
    public bool relative;
    public vAlignment vAlign;
    public hAlignment hAlign;

    /// <summary>World units, or for centerRelative fractions of half the view.</summary>
    public float xOffset, yOffset;

    public static Vec3 CalculatePosition(
        Vec3 position, Camera camera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset)
    {
        var (origin, unit) = Measure(camera, horizontal, vertical);
        var pinned = origin + unit * new Vec2(xOffset, yOffset);
        return (horizontal == hAlignment.none ? position.X : pinned.X, vertical == vAlignment.none ? position.Y : pinned.Y, position.Z);
    }

    /// <summary>The offsets for which <see cref="CalculatePosition"/> gives this position.</summary>
    public static Vec2 CalculateOffsetForPosition(Vec3 position, Camera camera, hAlignment horizontal, vAlignment vertical)
    {
        var (origin, unit) = Measure(camera, horizontal, vertical);
        var distance = position.XY - origin;
        return (unit.X == 0 ? 0 : distance.X / unit.X, unit.Y == 0 ? 0 : distance.Y / unit.Y);
    }

    public void SetAlignment() => Transform.Position = CalculatePosition(
        Transform.Position, GetScreen.Viewer, relative ? hAlignment.centerRelative : hAlign, relative ? vAlignment.centerRelative : vAlign,
        xOffset, yOffset);

    /// <summary>Stores the present offsets under the present kinds, and then makes both kinds centerRelative.</summary>
    public void GetRelativePosition()
    {
        (xOffset, yOffset) = CalculateOffsetForPosition(Transform.Position, GetScreen.Viewer, hAlign, vAlign);
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
    }

    protected override void OnCreate()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnFirstFrame()
    {
        if (!awakeApply)
            SetAlignment();
    }

    /// <summary>Where offsets count from, and how long an offset of 1 is.</summary>
    static (Vec2 Origin, Vec2 Unit) Measure(Camera camera, hAlignment horizontal, vAlignment vertical)
    {
        var view = camera.View;
        var x = horizontal switch { hAlignment.left => view.Left, hAlignment.right => view.Right, _ => view.Center.X };
        var y = vertical switch { vAlignment.bottom => view.Bottom, vAlignment.top => view.Top, _ => view.Center.Y };
        var unitX = horizontal switch { hAlignment.none => 0, hAlignment.centerRelative => MathF.Abs(view.Width / 2), _ => 1 };
        var unitY = vertical switch { vAlignment.none => 0, vAlignment.centerRelative => MathF.Abs(view.Height / 2), _ => 1 };
        return ((x, y), (unitX, unitY));
    }
}
