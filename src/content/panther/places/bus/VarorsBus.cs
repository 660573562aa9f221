namespace Mopples.Content;

/// <summary>
/// Varor's bus, seen from the side and facing right: 13.5 units long and 6.2 high with its luggage, its origin on the ground. Riders
/// are seen through the windows at orders from -40 to 0.
/// </summary>
sealed class VarorsBus
{
    public const float WheelRadius = 1.05f;

    /// <summary>The share of its natural size at which a figure fits a seat.</summary>
    public const float RiderSize = 0.66f;

    public const int InsideOrder = -50;
    public const int RiderOrder = -35;
    public const int ShellOrder = 10;
    public const int WheelOrder = 18;

    const string Art = "panther/places/bus/art/bus";
    const float AdultFloor = 2.2f;
    const float ChildFloor = 2.45f;

    static readonly float[] guestPlaces = [-5.53f, -4.5f, -3.27f, -2.18f, -1.1f];

    public static Vec2 RearAxle => (-3.8f, WheelRadius);
    public static Vec2 FrontAxle => (4.7f, WheelRadius);

    /// <summary>It stands parked, with its doors shut, until its <see cref="Tracks"/> are told otherwise.</summary>
    public static Template<VarorsBus> Template => new("Bus", root => new VarorsBus(root));

    public SceneObject Owner { get; }

    /// <summary>All that rides on the springs.</summary>
    public SceneObject Body { get; }

    public SceneObject FrontWheel { get; }
    public SceneObject RearWheel { get; }
    public SceneObject Shadow { get; }

    /// <summary>"Parked", "Idle" (the engine runs), "Walk", "OpenDoors", "OpenDoorsIdle" (and waits), "DoorsOpen", "CloseDoors".</summary>
    public Tracks Tracks { get; }

    /// <summary>Like every seat, where the origin of a sitting figure goes.</summary>
    public Transform DriverSeat { get; }

    public Transform LeylaSeat { get; }
    public Transform LisaSeat { get; }

    /// <summary>"Point_0" to "Point_4", from the back.</summary>
    public List<Transform> GuestSeats { get; }

    /// <summary>On the ground in front of the door.</summary>
    public Transform Doorstep { get; }

    /// <summary>On the top step, inside the door.</summary>
    public Transform Doorway { get; }

    /// <summary>The mouth of the exhaust pipe.</summary>
    public Transform Exhaust { get; }

    VarorsBus(SceneObject root)
    {
        Owner = root;
        Shadow = root.Picture($"{Art}#shadow", order: InsideOrder - 1);
        Body = root.Child("Body");
        Body.Picture($"{Art}#inside", order: InsideOrder);
        Body.Pictures(Art, order: ShellOrder, only: ["steering", "luggage", "shell", "hood", "lamp", "rear-door", "front-door"]);
        RearWheel = root.Picture(Wheel("full"), RearAxle, WheelOrder, name: nameof(RearWheel));
        FrontWheel = root.Picture(Wheel("full"), FrontAxle, WheelOrder, name: nameof(FrontWheel));

        DriverSeat = Body.Spot(nameof(DriverSeat), (3.85f, AdultFloor));
        LeylaSeat = Body.Spot(nameof(LeylaSeat), (0.2f, AdultFloor));
        LisaSeat = Body.Spot(nameof(LisaSeat), (1.27f, ChildFloor));
        GuestSeats = [.. guestPlaces.Select((x, i) => Body.Spot($"Point_{i}", (x, ChildFloor)))];
        Doorstep = root.Spot(nameof(Doorstep), (2.55f, -0.3f));
        Doorway = Body.Spot(nameof(Doorway), (2.55f, 1.5f));
        Exhaust = Body.Spot(nameof(Exhaust), (-7, 0.73f));

        Tracks = root.Add(new Tracks(
            ("Parked", Clip.Still),
            ("Idle", Clip.Loop(0.6f, (pose, t) => Shake(pose, t, 0.015f, 4))),
            ("Walk", Clip.Loop(1.2f, Roll)),
            ("OpenDoors", Clip.Once(0.6f, (pose, t) => OpenDoors(pose, Ease.InOutSine.At(t)))),
            ("OpenDoorsIdle", Clip.Once(4, (pose, t) => OpenDoors(pose, Curve.At(t, (0, 0), (0.15f, 1))))),
            ("DoorsOpen", Clip.Loop(1, (pose, _) => OpenDoors(pose, 1))),
            ("CloseDoors", Clip.Once(0.6f, (pose, t) => OpenDoors(pose, 1 - Ease.InOutSine.At(t))))));
    }

    /// <summary>A wheel whose tyre is "flat", "soft" or "full", or one "bolt" of it.</summary>
    public static Sprite Wheel(string look) => Sprite.Load($"panther/places/bus/art/wheel#{look}");

    /// <summary>Puts a character on a seat of this bus, at the size that fits.</summary>
    public static Figure Seat(Transform seat, Character character)
    {
        var rider = seat.Owner.Add(character, order: RiderOrder, size: RiderSize).Seated();
        rider.HasShadow = false;
        return rider;
    }

    static void Roll(Pose pose, float t)
    {
        pose.Part(nameof(RearWheel)).Angle = pose.Part(nameof(FrontWheel)).Angle = -360 * t;
        pose.Part(nameof(Body)).Angle = 0.35f * Maths.Sin(360 * t);
        Shake(pose, t, 0.045f, 2);
    }

    static void Shake(Pose pose, float t, float height, int times)
    {
        pose.Part(nameof(Body)).Y = height * Maths.Sin(360 * times * t);
        pose.Part("luggage").ScaleY = 1 + height * Maths.Sin(360 * times * t - 70);
    }

    static void OpenDoors(Pose pose, float share) => pose.Part("rear-door").ScaleX = pose.Part("front-door").ScaleX = 1 - 0.82f * share;
}
