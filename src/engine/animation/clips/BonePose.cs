namespace Mopples.Engine;

/// <summary>How far a bone is from rest: shifted in its parent's space, turned anticlockwise and scaled about its pivot.</summary>
public class BonePose
{
    public float X, Y, Angle, ScaleX = 1, ScaleY = 1;

    internal BonePose() { }

    public Vec2 Offset
    {
        get => new(X, Y);
        set => (X, Y) = value;
    }

    public Vec2 Scale
    {
        get => new(ScaleX, ScaleY);
        set => (ScaleX, ScaleY) = value;
    }

    /// <summary>Scales both axes alike.</summary>
    public void Grow(float factor) => Scale *= factor;

    /// <summary>Makes it taller and thinner by that share, or with a negative one lower and wider.</summary>
    public void Stretch(float share) => Scale *= new Vec2(1 / (1 + share), 1 + share);

    internal virtual void Rest() => (X, Y, Angle, ScaleX, ScaleY) = (0, 0, 0, 1, 1);

    internal virtual void CopyFrom(BonePose other) =>
        (X, Y, Angle, ScaleX, ScaleY) = (other.X, other.Y, other.Angle, other.ScaleX, other.ScaleY);

    internal virtual bool IsLike(BonePose other) =>
        X == other.X && Y == other.Y && Angle == other.Angle && ScaleX == other.ScaleX && ScaleY == other.ScaleY;

    /// <summary>Becomes the pose that is <paramref name="share"/> of the way from <paramref name="start"/> to this one.</summary>
    internal virtual void FadeFrom(BonePose start, float share)
    {
        Offset = Vec2.Lerp(start.Offset, Offset, share);
        Scale = Vec2.Lerp(start.Scale, Scale, share);
        Angle += Maths.Turn(Angle, start.Angle) * (1 - share);
    }
}
