namespace Mopples.Content;

/// <summary>
/// What a motion asks of a body, in terms that suit any build and posture; everything is 0 at rest. The figure faces right, so its
/// near side is on the left. The values ride on bones that carry no picture, which lets the engine blend one motion into the next.
/// </summary>
public readonly struct Stance(Pose pose)
{
    const string HipsDial = "hips dial", LiftDial = "lift dial", BendDial = "bend dial", LookDial = "look dial", TrimDial = "trim dial",
        NearArmDial = "near arm dial", FarArmDial = "far arm dial", NearFootDial = "near foot dial", FarFootDial = "far foot dial",
        NearAimDial = "near aim dial", FarAimDial = "far aim dial", AimDial = "aim dial", GaitDial = "gait dial", MoodDial = "mood dial",
        PaceDial = "pace dial", PropDial = "prop dial", GripDial = "grip dial", HighDial = "high dial", LowDial = "low dial";

    internal static readonly string[] Dials =
    [
        HipsDial, LiftDial, BendDial, LookDial, TrimDial, NearArmDial, FarArmDial, NearFootDial, FarFootDial, NearAimDial, FarAimDial,
        AimDial, GaitDial, MoodDial, PaceDial, PropDial, GripDial, HighDial, LowDial,
    ];

    /// <summary>Moves the hips over the feet, in leg lengths; down is a crouch.</summary>
    public Vec2 Shift { get => pose[HipsDial].Offset; set => pose[HipsDial].Offset = value; }

    /// <summary>Lifts the whole body off its shadow, in world units.</summary>
    public float Hop { get => pose[LiftDial].X; set => pose[LiftDial].X = value; }

    /// <summary>Taller and thinner by that share; negative squashes.</summary>
    public float Stretch { get => pose[LiftDial].Y; set => pose[LiftDial].Y = value; }

    /// <summary>Degrees forward from the hips.</summary>
    public float Lean { get => pose[BendDial].X; set => pose[BendDial].X = value; }

    /// <summary>Degrees that the head tips back.</summary>
    public float Tilt { get => pose[BendDial].Y; set => pose[BendDial].Y = value; }

    /// <summary>Turns the face ahead and up; 1 is a clear glance.</summary>
    public Vec2 Look { get => pose[LookDial].Offset; set => pose[LookDial].Offset = value; }

    /// <summary>Degrees that the ears perk up; negative droops.</summary>
    public float Ears { get => pose[TrimDial].X; set => pose[TrimDial].X = value; }

    /// <summary>Degrees that the tail drops.</summary>
    public float Tail { get => pose[TrimDial].Y; set => pose[TrimDial].Y = value; }

    /// <summary>Degrees forward at the shoulder and at the elbow. Out to its own side is negative for the near arm.</summary>
    public Vec2 NearArm { get => pose[NearArmDial].Offset; set => pose[NearArmDial].Offset = value; }

    /// <inheritdoc cref="NearArm"/>
    public Vec2 FarArm { get => pose[FarArmDial].Offset; set => pose[FarArmDial].Offset = value; }

    /// <summary>Moves the foot from where the posture puts it, in leg lengths.</summary>
    public Vec2 NearFoot { get => pose[NearFootDial].Offset; set => pose[NearFootDial].Offset = value; }

    /// <inheritdoc cref="NearFoot"/>
    public Vec2 FarFoot { get => pose[FarFootDial].Offset; set => pose[FarFootDial].Offset = value; }

    /// <summary>At 1 the legs step along with the ground that the figure covers.</summary>
    public float Gait { get => pose[GaitDial].X; set => pose[GaitDial].X = value; }

    /// <summary>At 1 the gait is a run.</summary>
    public float Haste { get => pose[PaceDial].X; set => pose[PaceDial].X = value; }

    /// <summary>At 1 the gait is on tiptoe.</summary>
    public float Stealth { get => pose[PaceDial].Y; set => pose[PaceDial].Y = value; }

    /// <summary>At 1 the mouth talks.</summary>
    public float Talk { get => pose[MoodDial].X; set => pose[MoodDial].X = value; }

    /// <summary>At 1 the figure shifts and looks about, in its own time.</summary>
    public float Fidget { get => pose[MoodDial].Y; set => pose[MoodDial].Y = value; }

    /// <summary>Degrees anticlockwise from upright, for what the leading hand holds.</summary>
    public float PropAngle { get => pose[PropDial].X; set => pose[PropDial].X = value; }

    /// <summary>At 1 what both hands carry is held out.</summary>
    public float Offer { get => pose[PropDial].Y; set => pose[PropDial].Y = value; }

    public Eyes Eyes { get => Shown<Eyes>(Anatomy.Eyes); set => Show(Anatomy.Eyes, value); }
    public Brows Brows { get => Shown<Brows>(Anatomy.Brows); set => Show(Anatomy.Brows, value); }
    public Mouth Mouth { get => Shown<Mouth>(Anatomy.Mouth); set => Show(Anatomy.Mouth, value); }
    public Hand NearHand { get => Shown<Hand>(Side.Near.Hand); set => Show(Side.Near.Hand, value); }
    public Hand FarHand { get => Shown<Hand>(Side.Far.Hand); set => Show(Side.Far.Hand, value); }

    /// <summary>The rig's pose, for moving a scene's own objects in the same clip.</summary>
    public Pose Pose => pose;

    internal (Vec2 Point, float Share) NearAim => Aim(NearAimDial, pose[AimDial].X);
    internal (Vec2 Point, float Share) FarAim => Aim(FarAimDial, pose[AimDial].Y);

    /// <summary>Puts the hand at a point from a child's neck; the mouth is at (0.16, 0.3) and the tummy at (0.05, -0.55).</summary>
    public void NearHandTo(float x, float y) => (pose[NearAimDial].Offset, pose[AimDial].X) = ((x, y), 1);

    /// <inheritdoc cref="NearHandTo"/>
    public void FarHandTo(float x, float y) => (pose[FarAimDial].Offset, pose[AimDial].Y) = ((x, y), 1);

    /// <summary>Goes that share of the way into a posture.</summary>
    public void Become(Posture posture, float share)
    {
        pose[HighDial].Offset *= 1 - share;
        pose[LowDial].Offset *= 1 - share;
        ShareOf(posture) += share;
    }

    /// <summary>The shares add up to less than 1 by however much is left to the figure's own posture.</summary>
    internal ref float ShareOf(Posture posture)
    {
        var dial = pose[posture is Posture.Standing or Posture.Sitting ? HighDial : LowDial];
        return ref posture is Posture.Standing or Posture.SittingUp ? ref dial.X : ref dial.Y;
    }

    internal ref float ShareOf(Grip grip) =>
        ref grip == Grip.OneHand ? ref pose[GripDial].X : ref grip == Grip.OtherHand ? ref pose[GripDial].Y : ref pose[GaitDial].Y;

    internal void Hold(Attachment? prop, Grip grip)
    {
        ShareOf(grip) = 1;
        if (prop is not null)
            pose.Show(Side.Of(grip).Prop, prop);
    }

    // A blend fades the point towards 0 along with its share, which dividing undoes.
    (Vec2, float) Aim(string dial, float share) => (share > 0.001f ? pose[dial].Offset / share : Vec2.Zero, share);

    T Shown<T>(string slot) where T : struct, Enum => ShownNames<T>.TryParse(pose.Showing(slot), out T value) ? value : default;

    void Show<T>(string slot, T value) where T : struct, Enum => pose.Show(slot, ShownNames<T>.Of(value)!);
}
