/*
 * Turns the outline pieces of a collider into solver shapes in world coordinates and answers point
 * and overlap tests on them. A hull is built with one shape per piece, and `Place` must then write
 * a matrix into those shapes before `Contains` or `Overlaps` can be asked. `Collider` does so each
 * time it hands out its hull. Since placing changes the same shapes in place, a result holds only
 * until the next placement.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Mopples.Engine;

/// <summary>A convex piece of a collider: a circle, or corners in anticlockwise order.</summary>
readonly record struct Piece(Vec2[]? Corners, Vec2 Center = default, float Radius = 0)
{
    public static Piece Box(Rect area) => new([area.Min, (area.Right, area.Bottom), area.Max, (area.Left, area.Top)]);
}

/// <summary>
/// A collider's pieces as the solver's shapes. These know no scale, so they are rewritten in place whenever the matrix changes.
/// </summary>
sealed class Hull(Piece[] pieces, Shape[] shapes)
{
    /// <summary>
    /// Null until the first `Place`, so even an identity matrix is written into the shapes then.
    /// </summary>
    Matrix3x2? placement;

    public Hull(Piece[] pieces) : this(pieces, Array.ConvertAll(pieces, NewShape)) { }

    public Piece[] Pieces => pieces;

    public Shape[] Shapes => shapes;

    public Rect Bounds { get; private set; }

    /// <summary>Squashed to nothing, so that it holds no point and overlaps nothing.</summary>
    public bool IsFlat { get; private set; }

    public Hull Place(in Matrix3x2 matrix)
    {
        if (placement == matrix)
            return this;
        placement = matrix;
        // The determinant scales areas, hence `Tiny` squared. Negating the comparison makes a NaN
        // determinant flat too.
        IsFlat = pieces.Length == 0 || !(MathF.Abs(matrix.GetDeterminant()) > Maths.Tiny * Maths.Tiny);
        // A flat hull keeps this empty box at its origin, and its shapes keep their former
        // geometry, so the tests must check `IsFlat` first.
        Bounds = new Rect(matrix.M31, matrix.M32, 0, 0);
        for (var i = 0; i < pieces.Length && !IsFlat; i++)
        {
            var bounds = shapes[i] is PolygonShape polygon
                ? Place(polygon, pieces[i].Corners!, matrix)
                : Place((CircleShape)shapes[i], pieces[i], matrix);
            // The first piece replaces the empty box, which would otherwise stretch the bounds to
            // the object's origin.
            Bounds = i == 0 ? bounds : Bounds.Including(bounds);
        }
        return this;
    }

    public bool Contains(Vec2 point)
    {
        if (IsFlat || !Bounds.Contains(point))
            return false;
        // The shapes already hold world coordinates, so the solver's own pose stays at identity.
        var (origin, probe) = (SolverPose.Identity, point.ToSolver());
        foreach (var shape in shapes)
        {
            if (shape.TestPoint(ref origin, ref probe))
                return true;
        }
        return false;
    }

    public bool Overlaps(Hull other)
    {
        if (IsFlat || other.IsFlat || !Bounds.Overlaps(other.Bounds))
            return false;
        foreach (var own in shapes)
        {
            foreach (var theirs in other.Shapes)
            {
                if (Overlap(own, theirs))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The unit circle's corners only give the polygon lists of the right length, which `Place`
    /// overwrites by index.
    /// </summary>
    static Shape NewShape(Piece piece) => piece.Corners is { } corners
        ? new PolygonShape(PolygonTools.CreateCircle(1, corners.Length), density: 1)
        : new CircleShape(1, density: 1);

    // A circle stays one under any scale, and takes the larger of the two.
    static Rect Place(CircleShape circle, Piece piece, in Matrix3x2 matrix)
    {
        // Row lengths give the axis scales whatever the rotation: radius 0.5 under scales 2 and 3
        // becomes 1.5.
        circle.Radius = piece.Radius * MathF.Max(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);
        circle.Position = piece.Center.Under(matrix).ToSolver();
        return Rect.Around(circle.Position.ToVec2(), Vec2.One * 2 * circle.Radius);
    }

    static Rect Place(PolygonShape polygon, Vec2[] corners, in Matrix3x2 matrix)
    {
        var (vertices, mirrored) = (polygon.Vertices, matrix.GetDeterminant() < 0);
        var bounds = Rect.Around(corners[0].Under(matrix), Vec2.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            // Mirroring reverses the winding, so the corners are read backwards to stay
            // anticlockwise.
            var corner = corners[mirrored ? corners.Length - 1 - i : i].Under(matrix);
            vertices[i] = corner.ToSolver();
            bounds = bounds.Including(corner);
        }
        // Needs all vertices written, as the last edge runs back to the first. A bottom edge along
        // (1, 0) gets the outward normal (0, -1).
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = (vertices.NextVertex(i) - vertices[i]).ToVec2().Normalized;
            polygon.Normals[i] = new SolverVector(edge.Y, -edge.X);
        }
        // Assigning a density has the shape work out its mass and centre again.
        polygon.Density = 1;
        return bounds;
    }

    // By way of contact points, because the solver's plain overlap test allocates.
    static bool Overlap(Shape a, Shape b)
    {
        var (contact, origin) = (default(Manifold), SolverPose.Identity);
        switch (a, b)
        {
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref contact, first, ref origin, second, ref origin);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref contact, polygon, ref origin, circle, ref origin);
                break;
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref contact, first, ref origin, second, ref origin);
                break;
            default:
                // Only a circle before a polygon gets here; swapped, it matches the second case.
                return Overlap(b, a);
        }
        return contact.PointCount > 0;
    }
}
