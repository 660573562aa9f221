/*
 * Compares the pairs that overlap in this step with those of the last one and reports the
 * difference as enter, stay and exit contacts. Step first collects the present overlaps, then lets
 * sweeping triggers add what they passed in between, and only then writes contacts: exits, passes,
 * and last the present pairs. The pair lists live on between steps, while a sweeper's last
 * position is kept on the collider itself.
 */
using System.Numerics;

namespace Mopples.Engine;

/// <summary>Watches what overlaps each trigger. The solver would overlook colliders that are moved only by their transforms.</summary>
static class Triggers
{
    // A sweep looks at the shape this often along its way, in shares of its smaller side, and at most this many times.
    const float SweepStep = 0.5f;
    const int MostSweepSamples = 200;

    static List<(Collider A, Collider B)> before = [];
    static List<(Collider A, Collider B)> now = [];
    static readonly List<(Collider A, Collider B)> passed = [];

    public static void Step(List<Collider> colliders, List<Contact> contacts)
    {
        (before, now) = (now, before);
        now.Clear();
        passed.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger)
                continue;
            var hull = colliders[i].Hull;
            for (var j = 0; j < colliders.Count; j++)
            {
                // Two triggers meet twice in these loops and are taken only when j > i. A plain
                // collider is taken at any j, since it never has a turn as i. For j == i both
                // tests fail, so a trigger is not paired with itself.
                var isNewPair = j > i || !colliders[j].IsTrigger;
                if (isNewPair && hull.Overlaps(colliders[j].Hull) && !AreOneThing(colliders[i], colliders[j]))
                    now.Add((colliders[i], colliders[j]));
            }
        }
        // Needs the finished list of overlaps, because Sweep leaves out pairs that touch now.
        for (var i = 0; i < colliders.Count; i++)
            Sweep(colliders[i], colliders);
        foreach (var (a, b) in before)
        {
            if (!Holds(now, a, b))
                contacts.Add(new Contact(ContactKind.TriggerExit, a, b));
        }
        // Passed pairs enter and leave within one step and are not put into now, so no second exit
        // follows.
        foreach (var (a, b) in passed)
        {
            contacts.Add(new Contact(ContactKind.TriggerEnter, a, b));
            contacts.Add(new Contact(ContactKind.TriggerExit, a, b));
        }
        foreach (var (a, b) in now)
            contacts.Add(new Contact(Holds(before, a, b) ? ContactKind.TriggerStay : ContactKind.TriggerEnter, a, b));
    }

    /// <summary>Notes, in the order met, what a sweeping trigger passed by on its way here, neither touching it before nor now.</summary>
    static void Sweep(Collider sweeper, List<Collider> colliders)
    {
        if (!sweeper.IsTrigger || !sweeper.Sweeps)
        {
            // Forgets the start, so that sweeping switched on later does not begin from an old
            // position.
            sweeper.SweptFrom = null;
            return;
        }
        var end = sweeper.Transform.FlatMatrix;
        var (from, to) = (sweeper.SweptFrom, new Vec2(end.M31, end.M32));
        sweeper.SweptFrom = to;
        var size = sweeper.Hull.Bounds.Size;
        var step = SweepStep * MathF.Min(size.X, size.Y);
        // The first step has no start yet, and a shape with almost no thickness would make the
        // division below explode.
        if (from is not { } start || !(step > Maths.Tiny))
            return;
        var way = to - start;
        // With a smaller side of 1 the step is 0.5, so a way of 3 gives 6 samples and k runs from
        // 1 to 5; both ends are left to before and now. A way of 0.4 gives one sample and no loop.
        // Past the cap the samples lie further apart.
        var samples = Math.Min(MostSweepSamples, (int)MathF.Ceiling(way.Length / step));
        for (var k = 1; k < samples; k++)
        {
            var (shifted, place) = (end, start + way * ((float)k / samples));
            (shifted.M31, shifted.M32) = (place.X, place.Y);
            var hull = sweeper.PlacedAt(shifted);
            foreach (var other in colliders)
            {
                if (other != sweeper && !AreOneThing(sweeper, other) && hull.Overlaps(other.Hull)
                    && !Holds(before, sweeper, other) && !Holds(now, sweeper, other) && !Holds(passed, sweeper, other))
                    passed.Add((sweeper, other));
            }
        }
        _ = sweeper.Hull;
    }

    /// <summary>
    /// Looks both ways round, as a pair's order depends on the list and on which collider sweeps.
    /// </summary>
    static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    static bool AreOneThing(Collider a, Collider b) => a.Owner == b.Owner || (a.Body is { } body && body == b.Body);
}
