/*
 * Cuts a polygon into the convex pieces that a collider's hull is made of.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Mopples.Engine;

/// <summary>Any outline that does not cross itself, hollows included.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>In the object's space, either way round.</summary>
    public required Vec2[] Corners
    {
        get;
        set
        {
            // Only assigning the array gets here; writing to one of its elements leaves the pieces
            // as they were.
            field = value;
            Reshape();
        }
    }

    private protected override Piece[] Outline()
    {
        // Fewer than three corners enclose no area, which gives a collider without pieces.
        if (Corners.Length < 3)
            return [];
        var outline = new Vertices(Corners.Select(corner => corner.ToSolver()));
        return [.. Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false).Select(ToPiece)];
    }

    static Piece ToPiece(Vertices part)
    {
        part.ForceCounterClockWise();
        return new Piece([.. part.Select(corner => corner.ToVec2())]);
    }
}
