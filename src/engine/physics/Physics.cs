using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// Finds colliders. Queries see poses set in the same frame, and pass over what is inactive, disabled or scaled to nothing.
/// <c>layers</c> has bit n set for objects on layer n.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    static readonly List<Collider> colliders = [];
    static readonly List<Contact> contacts = [];
    static readonly Hull probe = new([Piece.Box(Rect.Around(Vec2.Zero, Vec2.One))]);

    public static Vec2 Gravity => (0, -9.81f);

    /// <summary>All that are running, in the order in which they were switched on.</summary>
    public static IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The front-most collider at a point of the world.</summary>
    public static Collider? At(Vec2 point, int layers = AllLayers) => FrontMost(point, layers, camera: null);

    /// <summary>Fills the list with all colliders at a point of the world, the front-most first.</summary>
    public static void AllAt(Vec2 point, List<Collider> found, int layers = AllLayers)
    {
        found.Clear();
        foreach (var collider in colliders)
        {
            if (IsOn(collider, layers) && collider.Contains(point))
                InsertFrontFirst(collider, found);
        }
    }

    /// <summary>Fills the list with all colliders that overlap an upright box of the world, the front-most first.</summary>
    public static void AllIn(Rect area, List<Collider> found, int layers = AllLayers)
    {
        found.Clear();
        probe.Place(new Matrix3x2(area.Width, 0, 0, area.Height, area.Center.X, area.Center.Y));
        foreach (var collider in colliders)
        {
            if (IsOn(collider, layers) && collider.Hull.Overlaps(probe))
                InsertFrontFirst(collider, found);
        }
    }

    /// <summary>The first collider on the camera's ray through a screen point, among the objects that it sees, that takes presses.</summary>
    public static Collider? Pick(Vec2 screenPoint, Camera camera, int layers = AllLayers) =>
        FrontMost(camera.ScreenToWorld(screenPoint), layers, camera);

    /// <summary>What a press at a screen point picks if no UI is in the way. The camera that draws last is asked first.</summary>
    public static Collider? Pick(Vec2 screenPoint)
    {
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Pick(screenPoint, Camera.All[i]) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Enlist(Collider collider) => colliders.Add(collider);

    internal static void Dismiss(Collider collider) => colliders.Remove(collider);

    internal static void Step()
    {
        Simulation.Step(colliders, contacts);
        Triggers.Step(colliders, contacts);
        foreach (var contact in contacts)
            contact.Report();
        contacts.Clear();
    }

    static bool IsOn(Collider collider, int layers) => (layers >> collider.Owner.Layer & 1) != 0;

    static bool IsBefore(Collider a, Collider b) => DrawOrder.Compare(a.Owner, b.Owner) > 0;

    static Collider? FrontMost(Vec2 point, int layers, Camera? camera)
    {
        Collider? front = null;
        foreach (var collider in colliders)
        {
            if (IsOn(collider, layers) && (camera is null || collider.TakesPresses && camera.Sees(collider.Owner)) && collider.Contains(point)
                && (front is null || IsBefore(collider, front)))
                front = collider;
        }
        return front;
    }

    static void InsertFrontFirst(Collider collider, List<Collider> found)
    {
        var place = found.Count;
        while (place > 0 && IsBefore(collider, found[place - 1]))
            place--;
        found.Insert(place, collider);
    }
}
