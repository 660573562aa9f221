/*
 * Keeps a collider's fixtures in the solver in line with its pose. The constructor makes them on
 * the carrier's body or on a new one, Send refits them before each solver step, and Remove takes
 * them out again. A change of carrier or pieces is not mended here: IsOutdated reports it, and
 * Simulation then makes a new Solid.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mopples.Engine;

/// <summary>A collider's double in the solver: fixtures on the body that carries it or, if none does, on a still body of its own.</summary>
sealed class Solid
{
    readonly NativeBody native;
    readonly Fixture[] fixtures;
    readonly Hull hull;
    Matrix3x2 placement;

    public Solid(Collider collider, SolverBody? carrier, SolverWorld solver)
    {
        (Collider, Carrier) = (collider, carrier);
        native = carrier?.Native ?? solver.CreateBody();
        var pieces = collider.Hull.Pieces;
        fixtures = Array.ConvertAll(new Hull(pieces).Shapes, native.CreateFixture);
        foreach (var fixture in fixtures)
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
        // Built over the fixtures' own shapes, so that placing this hull moves what the solver
        // tests.
        hull = new Hull(pieces, Array.ConvertAll(fixtures, fixture => fixture.Shape));
    }

    public Collider Collider { get; }

    public SolverBody? Carrier { get; }

    public bool IsOutdated(SolverBody? carrier) => carrier != Carrier || hull.Pieces != Collider.Hull.Pieces;

    /// <summary>Fits the fixtures to where the collider now lies on its body.</summary>
    public void Send()
    {
        // Without a carrier the comparison is null != false, which is true, so a still collider
        // meets everything.
        var meets = Carrier?.Body.Collides != false ? Category.All : Category.None;
        if (fixtures.Length > 0 && fixtures[0].CollidesWith != meets)
        {
            foreach (var fixture in fixtures)
                (fixture.CollidesWith, fixture.CollisionCategories) = (meets, meets == Category.None ? Category.None : Category.Cat1);
        }
        // Undoes the native body's translation and then its rotation: with an unrotated body at x
        // = 5, a collider at x = 7 is placed at 2.
        var now = Collider.Transform.FlatMatrix
            * Matrix3x2.CreateTranslation(-native.Position.X, -native.Position.Y) * Matrix3x2.CreateRotation(-native.Rotation);
        // Compares with the last pose applied, not the last one seen, so slow drift adds up until
        // it passes the threshold.
        var change = now - placement;
        if (new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length() < 1e-3f)
            return;
        hull.Place(placement = now);
        // Recomputes mass from the fixtures, which overwrites the mass given to the body; Weigh
        // has to follow to restore it.
        native.ResetMassData();
        Carrier?.Weigh();
        // Has the solver file the changed shapes anew.
        native.SetTransform(native.Position, native.Rotation);
    }

    public void Remove()
    {
        // A body made for this solid goes with its fixtures; a carrier stays and loses only these.
        if (Carrier is null)
            native.World.Remove(native);
        else
            Array.ForEach(fixtures, native.Remove);
    }
}
