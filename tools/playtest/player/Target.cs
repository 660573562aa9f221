namespace Mopples.Playtest;

/// <summary>
/// Something that a child can act on now: a collider or button that a press would reach, or a place that an <see cref="Invitation"/>
/// offers. A screen point for it (one that hits it, for a press), the box round its part of the screen, or round where a stroke that
/// starts on it goes on, and what is to be done there.
/// </summary>
public readonly record struct Target(SceneObject Thing, Vec2 Point, Rect Area, TouchKind Kind = TouchKind.Tap)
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

    /// <summary>What <see cref="Reachable"/> finds, then the places where a drag may end, the figures to trace and the touches anywhere.</summary>
    public static IEnumerable<Target> Offered() =>
        Reachable().Concat(Invitation.Open().Where(invitation => invitation.Kind > TouchKind.Drag).Select(Place).OfType<Target>())
            .DistinctBy(target => target.Thing);

    static Target? Place(Invitation invitation)
    {
        var thing = invitation.Owner;
        // None while the UI covers every spot, as the pause panel's shade does.
        if (invitation.Kind == TouchKind.Anywhere)
            return probes.Select(probe => Screen.Area.Center + probe * Screen.Size).Where(point => UiInput.TargetAt(point) is null)
                .Select(point => (Target?)new Target(thing, point, Screen.Area, TouchKind.Anywhere)).FirstOrDefault();
        var area = AreaOf(thing);
        return area.Overlaps(Screen.Area) ? new Target(thing, Clamped(area.Center), area, invitation.Kind) : null;
    }

    /// <summary>The box round the object's part of the screen: its collider's, else its pictures'. A spot with nothing drawn is a point.</summary>
    static Rect AreaOf(SceneObject thing)
    {
        var world = thing.Find<Collider>() is { } collider
            ? collider.Bounds
            : thing.FindAllInChildren<Renderer>().Select(renderer => renderer.Bounds).Where(bounds => bounds.Size != Vec2.Zero)
                .Aggregate((Rect?)null, (all, bounds) => all?.Including(bounds) ?? bounds);
        var box = world ?? Rect.Between(thing.Transform.Position.XY, thing.Transform.Position.XY);
        return Rect.Between(OnScreen(thing, box.Min), OnScreen(thing, box.Max));
    }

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
                return new Target(thing, point, Across(thing) ?? area, KindOf(thing));
        }
        return null;
    }

    /// <summary>Where a stroke that starts on the thing goes on, if elsewhere: the box round that other object's part of the screen.</summary>
    static Rect? Across(SceneObject thing) =>
        thing.FindAll<Invitation>().Find(invitation => invitation.IsRunning && invitation.Across is { IsDestroyed: false })?.Across is { } other
            ? AreaOf(other) : null;

    /// <summary>What its own invitation says, else what that of the thing carried or figure traced that it is part of says, else a tap.</summary>
    static TouchKind KindOf(SceneObject thing)
    {
        if (thing.FindAll<Invitation>().Find(invitation => invitation.IsRunning && invitation.Kind != TouchKind.Anywhere) is { } own)
            return own.Kind;
        for (var part = thing.Transform.Parent; part is not null; part = part.Parent)
        {
            foreach (var kind in (ReadOnlySpan<TouchKind>)[TouchKind.Drag, TouchKind.Stroke])
            {
                if (part.Owner.Invites(kind))
                    return kind;
            }
        }
        return TouchKind.Tap;
    }

    static Vec2 Clamped(Vec2 point) => (Math.Clamp(point.X, 0, Screen.Width), Math.Clamp(point.Y, 0, Screen.Height));
}
