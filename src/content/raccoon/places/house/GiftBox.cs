namespace Mopples.Content;

/// <summary>
/// A wrapped present standing on the floor. The object that moves holds the box, whose tracks know "idle", "2", a jolt at a tap, and
/// "3", which bursts the lid up.
/// </summary>
sealed class GiftBox
{
    public const string Jolt = "2", Burst = "3";
    const string Art = "raccoon/mother/art/gifts";

    /// <param name="colour">"pink" or "blue", a body and a lid of gifts.svg.</param>
    public GiftBox(IParent parent, string name, string colour, Vec3 at, int order)
    {
        Mover = parent.Child(name, at);
        var box = Mover.Child("Box").Grouped(order);
        var body = Sprite.Load($"{Art}#{colour}-body");
        box.Picture(body, Vec3.Zero, order: 0, name: "body");
        var lid = Sprite.Load($"{Art}#{colour}-lid");
        box.Picture(lid, lid.Home - body.Home, order: 1, name: "lid");
        Tracks = box.Add(new Tracks(
            ("idle", Clip.Loop(2, (pose, t) => pose.Part("lid").Y += 0.03f * Maths.Sin(360 * t))),
            (Jolt, Clip.Once(0.35f, (pose, t) =>
            {
                pose.Self.ScaleY *= 1 - 0.12f * Maths.Sin(180 * t);
                pose.Self.ScaleX *= 1 + 0.08f * Maths.Sin(180 * t);
                pose.Part("lid").Y += 0.25f * Maths.Sin(180 * t);
            })),
            (Burst, Clip.Once(0.6f, (pose, t) =>
            {
                pose.Self.Grow(1 + 0.15f * Maths.Sin(180 * t));
                pose.Part("lid").Y += 1.2f * Maths.Sin(180 * t);
                pose.Part("lid").Angle += 20 * Maths.Sin(360 * t);
            })))).Playing("idle");
        Mover.Shadowed();
    }

    public SceneObject Mover { get; }
    public Tracks Tracks { get; }
}
