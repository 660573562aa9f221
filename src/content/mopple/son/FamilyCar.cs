namespace Mopples.Content;

/// <summary>
/// The family's open car, facing right, with its pivot on the road under its middle. At size 1 it is 6 units long. Its first child is
/// "body", the side panel in front of the seated family; the car's own animator drives, bumps and limps, the body's only idles.
/// </summary>
sealed class FamilyCar
{
    const string Art = "mopple/son/art/car";
    const int SeatOrder = 1, BodyOrder = 8, WheelOrder = 9;

    static readonly Vec2 front = (1.7f, 0.62f), back = (-1.7f, 0.62f);

    public FamilyCar(IParent parent, Vec3 at, float size, int order = 0)
    {
        Root = parent.Child("car", at).Scaled(size).Grouped(order);
        Body = Root.Picture($"{Art}#body", Vec3.Zero, BodyOrder, name: "body");
        Body.Add(new Animator(("idle", Clip.Still), ("car_idle", Clip.Loop(1.6f, (pose, t) => pose.Self.Y = 0.015f * Maths.Sin(360 * t)))));
        Root.Picture($"{Art}#seats", Vec3.Zero, SeatOrder);
        FrontWheel = Root.Picture($"{Art}#wheel", front, WheelOrder, name: "Wheel front");
        Root.Picture($"{Art}#wheel", back, WheelOrder, name: "Wheel back");
        Animator = Root.Add(new Animator(
            ("idle", Clip.Still),
            ("moove", Driving(1)),
            ("car_idle", Clip.Still),
            ("crached", Clip.Once(0.6f, (pose, t) => pose.Part("body").Angle = 8 * (1 - t) * Maths.Sin(720 * t)).With(Driving(0.3f).Write), Animator.Exit),
            ("collide_with_obstacle", Clip.Once(0.6f, (pose, t) => pose.Part("body").Y = 0.12f * Maths.Sin(180 * t)).With(Driving(0.6f).Write),
                Animator.Exit),
            ("car_move_idle_break", Limping())));
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public SceneObject FrontWheel { get; }

    public Animator Animator { get; }

    /// <summary>Sits the family in the car: the children behind, the father at the wheel. Each is a child of the car.</summary>
    public (Figure Tilsa, Figure Dezuzi, Figure Mother, Figure Father) SeatFamily()
    {
        Figure Seat(Character who, float x, int order) => Root.Add(who, (x, 1.1f), order: SeatOrder + order, size: 0.7f).Seated();
        var dezuzi = Seat(Pirate.Dezuzi, -2.45f, 1);
        Pirate.HatOn(dezuzi);
        var tilsa = Seat(Cast.Tilsa, -1.2f, 2);
        var mother = Seat(Cast.MoppleMother, 0.1f, 3);
        var father = Seat(Cast.MoppleFather, 1.45f, 4);
        foreach (var figure in (Figure[])[dezuzi, tilsa, mother, father])
            figure.HasShadow = false;
        return (tilsa, dezuzi, mother, father);
    }

    /// <summary>
    /// Sits the family for the race, in a holder whose places suit the repair's walks: the father drives, Dezuzi sits behind him,
    /// and the two walk out to the pump behind the car and back.
    /// </summary>
    public (Figure Tilsa, Figure Dezuzi, Figure Mother, Figure Father) SeatFamilyForTheRoad()
    {
        const float Spread = 1.5f;
        var holder = Root.Child("Family", (0.195f, 1.49f)).Scaled(Spread);
        Figure Seat(Character who, Vec2 at, int order) =>
            holder.Add(who, at, order: SeatOrder + order, size: 0.7f / Spread).Seated();
        var tilsa = Seat(Cast.Tilsa, (-1.763f, -0.26f), 1);
        var dezuzi = Seat(Pirate.Dezuzi, (-0.93f, -0.26f), 2);
        Pirate.HatOn(dezuzi);
        var mother = Seat(Cast.MoppleMother, (-0.197f, -0.327f), 3);
        var father = Seat(Cast.MoppleFather, (0.5f, -0.39f), 4);
        foreach (var figure in (Figure[])[dezuzi, tilsa, mother, father])
            figure.HasShadow = false;
        return (tilsa, dezuzi, mother, father);
    }

    /// <summary>Wheels that turn and a body that bounces, the faster the livelier.</summary>
    public static Clip Driving(float pace) => Clip.Loop(0.5f, (pose, t) =>
    {
        pose.Part("Wheel front").Angle = pose.Part("Wheel back").Angle = -360 * t;
        pose.Part("body").Y = 0.025f * pace * Maths.Sin(720 * t);
    });

    /// <summary>Hobbles on a flat front wheel.</summary>
    static Clip Limping() => Clip.Loop(0.7f, (pose, t) =>
    {
        pose.Part("Wheel back").Angle = -360 * t;
        pose.Part("body").Angle = 3 * Maths.Sin(360 * t);
        pose.Part("body").Y = 0.05f * MathF.Abs(Maths.Sin(360 * t));
    });
}
