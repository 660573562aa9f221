/*
 * Runs one physics step across lists of bodies, solids and hinges that outlive it. Step first
 * matches the solids to the colliders, then sends bodies, solids and hinges to the solver in that
 * order, advances it and reads the bodies back. Collisions that the solver reports on the way
 * gather in a list and go to the caller's contacts at the end. Without a dynamic body the solver
 * rests and the bodies glide by themselves.
 */
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mopples.Engine;

/// <summary>
/// Moves the bodies. Components and transforms hold the truth: each step copies it to the solver and the outcome back, so game code may
/// change anything at any time. The solver, which allocates a few bytes a step, runs only while there is a dynamic body.
/// </summary>
static class Simulation
{
    static readonly List<SolverBody> bodies = [];
    static readonly List<Solid> solids = [];
    /// <summary>
    /// Holds exactly the colliders of solids, so that ChooseSolids can tell in one lookup whether a
    /// collider already has its double. Hide must take a collider out of both.
    /// </summary>
    static readonly HashSet<Collider> shown = [];
    static readonly List<Contact> collisions = [];
    static readonly List<Hinge> hinges = [];

    // Made on first use, since most scenes have no body.
    static SolverWorld Solver => field ??= NewSolver();

    // What hinges to the world hang on.
    static NativeBody Ground => field ??= Solver.CreateBody();

    public static void Enlist(Body body) => bodies.Add(new SolverBody(body, Solver.CreateBody()));

    /// <summary>
    /// Joints and solids go before the native body that they are attached to, and the list entry
    /// goes last because the loops look the body up by its index. The body must have been enlisted.
    /// </summary>
    public static void Dismiss(Body body)
    {
        var index = bodies.FindIndex(each => each.Body == body);
        foreach (var hinge in hinges)
        {
            if (hinge.Joint?.Joins(bodies[index]) == true)
                LetGo(hinge);
        }
        // Runs backwards because Hide removes the entry at i, which would make a forward loop skip
        // the next one.
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].Carrier == bodies[index])
                Hide(i);
        }
        Solver.Remove(bodies[index].Native);
        bodies.RemoveAt(index);
    }

    public static void Enlist(Hinge hinge) => hinges.Add(hinge);

    public static void Dismiss(Hinge hinge)
    {
        LetGo(hinge);
        hinges.Remove(hinge);
    }

    public static void Step(List<Collider> colliders, List<Contact> contacts)
    {
        var anyDynamic = bodies.Exists(static each => !each.Body.IsKinematic);
        ChooseSolids(colliders, anyDynamic);
        if (!anyDynamic)
        {
            foreach (var body in bodies)
                body.Body.Glide();
            return;
        }
        foreach (var body in bodies)
            body.Send();
        // Follows the bodies, since a solid works out its place relative to the native pose that
        // SolverBody.Send has just set.
        foreach (var solid in solids)
            solid.Send();
        foreach (var hinge in hinges)
            Hold(hinge);
        Solver.Step(Clock.PhysicsDelta);
        foreach (var body in bodies)
            body.Receive();
        contacts.AddRange(collisions);
        collisions.Clear();
    }

    static SolverWorld NewSolver()
    {
        // The solver's own gravity is zero because SolverBody.Send adds the fall to each velocity,
        // scaled by the body's GravityScale.
        var solver = new SolverWorld(gravity: default(Vec2).ToSolver());
        solver.ContactManager.BeginContact = NoteCollision;
        return solver;
    }

    /// <summary>
    /// Called from within Solver.Step for each pair of fixtures that begins to touch. A collider of
    /// several pieces has several fixtures, so equal contacts are noted once. Returning false would
    /// disable the contact.
    /// </summary>
    static bool NoteCollision(SolverContact contact)
    {
        var collision = new Contact(ContactKind.Collision, (Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (!collisions.Contains(collision))
            collisions.Add(collision);
        return true;
    }

    static void ChooseSolids(List<Collider> colliders, bool anyDynamic)
    {
        // Outdated solids are dropped before the second loop, which then finds their colliders
        // missing from shown and makes them anew in the same step.
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (!anyDynamic || !IsSolid(solids[i].Collider) || solids[i].IsOutdated(CarrierOf(solids[i].Collider)))
                Hide(i);
        }
        for (var i = 0; anyDynamic && i < colliders.Count; i++)
        {
            if (IsSolid(colliders[i]) && shown.Add(colliders[i]))
                solids.Add(new Solid(colliders[i], CarrierOf(colliders[i]), Solver));
        }
    }

    /// <summary>Makes, mends or drops the hinge's joint to suit the bodies that are running now.</summary>
    static void Hold(Hinge hinge)
    {
        var carrier = Find(hinge.Owner.Find<Body>());
        var connected = Find(hinge.ConnectedBody);
        // A hinge that names a connected body which is not enlisted holds nothing, rather than
        // falling back to the ground; only one that names none hangs on the world. A hinge whose
        // two ends are the same body does not hold either.
        var holds = carrier is not null && carrier != connected && (connected is not null || hinge.ConnectedBody is null);
        if (hinge.Joint is { } joint && (!holds || joint.Carrier != carrier || joint.Connected != connected))
            LetGo(hinge);
        if (holds && hinge.Joint is null)
            hinge.Joint = new SolverHinge(hinge, carrier!, connected, Ground, Solver);
        hinge.Joint?.Limit(hinge.Limits);
    }

    static void LetGo(Hinge hinge)
    {
        hinge.Joint?.Remove();
        hinge.Joint = null;
    }

    static SolverBody? Find(Body? body)
    {
        foreach (var each in bodies)
        {
            if (each.Body == body)
                return each;
        }
        return null;
    }

    static bool IsSolid(Collider collider) => collider is { IsRunning: true, IsTrigger: false, Hull.IsFlat: false };

    static SolverBody? CarrierOf(Collider collider)
    {
        return collider.Body is { } body ? Find(body) : null;
    }

    static void Hide(int index)
    {
        solids[index].Remove();
        shown.Remove(solids[index].Collider);
        solids.RemoveAt(index);
    }
}
