namespace Mopples.Engine;

/// <summary>
/// How far a scene object is from the way that the scene, or the game since, has set it. What is null stays as it was set.
/// </summary>
public sealed class PartPose : BonePose
{
    /// <summary>Multiplies the colour of the object's renderer or UI graphic.</summary>
    public Color Tint = Color.White;

    public bool? Active;
    public Sprite? Sprite;
    public float? CameraSize;

    internal PartPose() { }

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    internal override void Rest()
    {
        base.Rest();
        (Tint, Active, Sprite, CameraSize) = (Color.White, null, null, null);
    }

    internal override void CopyFrom(BonePose other)
    {
        base.CopyFrom(other);
        var part = (PartPose)other;
        (Tint, Active, Sprite, CameraSize) = (part.Tint, part.Active, part.Sprite, part.CameraSize);
    }

    internal override bool IsLike(BonePose other) => base.IsLike(other) && other is PartPose part
        && (Tint, Active, Sprite, CameraSize) == (part.Tint, part.Active, part.Sprite, part.CameraSize);

    internal override void FadeFrom(BonePose start, float share)
    {
        base.FadeFrom(start, share);
        var part = (PartPose)start;
        Tint = Color.Lerp(part.Tint, Tint, share);
        if (part.CameraSize is { } from && CameraSize is { } to)
            CameraSize = float.Lerp(from, to, share);
    }
}
