namespace Mopples.Engine;

/// <summary>A disc. Under an uneven scale it stays round, and takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    /// <summary>Where its middle lies in the object's space.</summary>
    public Vec2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private protected override Piece[] Outline() => Radius > 0 ? [new Piece(null, Offset, Radius)] : [];
}
