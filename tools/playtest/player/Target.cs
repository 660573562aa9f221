namespace Mopples.Playtest;

/// <summary>
/// A collider or button that a press would reach now, a screen point that hits it, and the box round its part of the screen.
/// </summary>
public readonly record struct Target(SceneObject Thing, Vec2 Point, Rect Area)
{
    const int Reach = 10;

    // Shares of a box's size, from its middle outwards.
    static readonly Vec2[] probes =
    [
        .. from x in Enumerable.Range(-Reach, 2 * Reach + 1)
           from y in Enumerable.Range(-Reach, 2 * Reach + 1)
           orderby x * x + y * y
           select new Vec2(x, y) / (2 * Reach + 1),
    ];

    /// <summary>All of them, or those on and under one object.</summary>
    public static IEnumerable<Target> Reachable(SceneObject? within = null) =>
        UiInput.Pressables()
            .Concat(Physics.Colliders.Select(collider => (Target: collider.Owner, Area: OnScreen(collider))))
            .Where(each => (within is null || each.Target.Transform.IsUnder(within.Transform)) && each.Area.Overlaps(Screen.Area))
            .OrderBy(each => each.Target != within)
            .Select(each => Aim(each.Target, each.Area))
            .OfType<Target>()
            .DistinctBy(target => target.Thing);

    /// <summary>Where a point of the world shows, through the last camera that sees the object.</summary>
    internal static Vec2 OnScreen(SceneObject thing, Vec3 point) =>
        (Camera.All.LastOrDefault(camera => camera.Sees(thing)) ?? Camera.MainOrNull)?.WorldToScreen(point) ?? -Screen.Size;

    static Rect OnScreen(Collider collider) =>
        Rect.Between(OnScreen(collider.Owner, collider.Bounds.Min), OnScreen(collider.Owner, collider.Bounds.Max));

    static Target? Aim(SceneObject thing, Rect whole)
    {
        var area = Rect.Between(Clamped(whole.Min), Clamped(whole.Max));
        foreach (var probe in probes)
        {
            // On a whole pixel, so that the point still hits when it is printed and read back.
            var exact = area.Center + probe * area.Size;
            var point = new Vec2(MathF.Round(exact.X), MathF.Round(exact.Y));
            if ((UiInput.TargetAt(point) ?? Physics.Pick(point)?.Owner) == thing)
                return new Target(thing, point, area);
        }
        return null;
    }

    static Vec2 Clamped(Vec2 point) => (Math.Clamp(point.X, 0, Screen.Width), Math.Clamp(point.Y, 0, Screen.Height));
}
