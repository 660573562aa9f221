namespace Mopples.Engine;

/// <summary>Watches what overlaps each trigger. The solver would overlook colliders that are moved only by their transforms.</summary>
static class Triggers
{
    static List<(Collider A, Collider B)> before = [];
    static List<(Collider A, Collider B)> now = [];

    public static void Step(List<Collider> colliders, List<Contact> contacts)
    {
        (before, now) = (now, before);
        now.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger)
                continue;
            var hull = colliders[i].Hull;
            for (var j = 0; j < colliders.Count; j++)
            {
                var isNewPair = j > i || !colliders[j].IsTrigger;
                if (isNewPair && hull.Overlaps(colliders[j].Hull) && !AreOneThing(colliders[i], colliders[j]))
                    now.Add((colliders[i], colliders[j]));
            }
        }
        foreach (var (a, b) in before)
        {
            if (!Holds(now, a, b))
                contacts.Add(new Contact(ContactKind.TriggerExit, a, b));
        }
        foreach (var (a, b) in now)
            contacts.Add(new Contact(Holds(before, a, b) ? ContactKind.TriggerStay : ContactKind.TriggerEnter, a, b));
    }

    static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    static bool AreOneThing(Collider a, Collider b) => a.Owner == b.Owner || (a.Body is { } body && body == b.Body);
}
