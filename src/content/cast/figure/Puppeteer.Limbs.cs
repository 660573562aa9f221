namespace Mopples.Content;

// Limbs hang straight down at rest, so a limb's angle is how far forward it swings.
sealed partial class Puppeteer
{
    /// <summary>1 while an elbow bends forward and -1 while it bends back; it passes between them rather than snapping.</summary>
    float nearElbow, farElbow;

    float SeatedHips => (figure.SeatHeight / figure.Character.Size ?? Build.Bone + Build.AnkleHeight - Build.Cushion) + Build.Cushion;

    /// <summary>How high a seated figure's ankles are.</summary>
    float Dangling => Math.Max(SeatedHips - Build.Bone, Build.AnkleHeight);

    /// <summary>Seated so high that its feet swing.</summary>
    bool Kicks => Dangling > Build.AnkleHeight + 0.02f;

    float Hop(Stance stance) => stance.Hop * (standing + 0.3f * (sitting + sittingUp));

    void PoseTrunk(Stance stance)
    {
        var pose = stance.Pose;
        var height = standing * Build.Hips.Y + sitting * SeatedHips + (sittingUp + 2 * lying) * Build.Cushion;
        var shift = (stance.Shift * Build.Leg + (0, stride.Rise * stance.Gait)) * standing;
        pose[Anatomy.Hips].Offset = shift + (0, height - Build.Hips.Y + Hop(stance));
        pose[Anatomy.Hips].Angle = LyingAngle * lying;

        var lean = stance.Lean * (1 - 0.8f * lying);
        pose[Anatomy.Torso].Angle = -lean;
        pose[Anatomy.Torso].Stretch(stance.Stretch);
        pose[Anatomy.Head].Angle = stance.Tilt - 14 * lying + 1.5f * stride.Swing * stance.Gait;
        pose[Anatomy.Skirt].Angle = standing * Math.Clamp(lean / 2 + 3 * stride.Swing * stance.Gait, -6, 6);
        pose[Anatomy.Skirt].ScaleX = 1 - 0.12f * lying;
        if (sitting + sittingUp > 0.5f)
            pose.Show(Anatomy.Skirt, Anatomy.Seated);
    }

    void PoseLeg(Stance stance, Side side, Vec2 asked, Stride.Foot step)
    {
        var (pose, gait, seated) = (stance.Pose, stance.Gait, sitting + sittingUp);

        // The hips turn side-on for walking and sitting, which brings the legs closer together.
        var across = side.Sign * Build.HipWidth * (1 - 0.65f * gait - 0.35f * seated) + 0.13f * seated;
        var raised = side == Side.Far ? 0.05f * seated : 0;
        var dangling = Dangling;
        var kick = Kicks ? 0.06f * Maths.Sin(200 * age + 90 * side.Sign) : 0;
        var ankle = standing * (new Vec2(across, Build.AnkleHeight) + step.Place * gait)
            + sitting * new Vec2(across + 1.08f * Build.Bone + kick, dangling + raised)
            + sittingUp * new Vec2(across + 0.99f * Build.Leg, Build.AnkleHeight + raised)
            + lying * new Vec2(Build.Leg, Build.Cushion * (1.7f + 0.7f * side.Sign))
            + asked * (Build.Leg * (1 - 0.6f * (1 - standing))) + (0, Hop(stance));

        var hips = pose[Anatomy.Hips];
        var joint = new Vec2(across, raised);
        var (thigh, knee) = Reach((ankle - Build.Hips - hips.Offset).Rotated(-hips.Angle) - joint, Build.Bone, Build.Bone, -1);
        pose[side.Thigh].Offset = joint - (side.Sign * Build.HipWidth, 0);
        pose[side.Thigh].Angle = thigh;
        pose[side.Shin].Angle = knee;

        var toes = standing * (step.Angle * gait - 50 * asked.Y) + 8 * sitting + 68 * (sittingUp + lying);
        pose[side.Foot].Angle = toes - thigh - knee - hips.Angle;
    }

    void PoseArms(Stance stance, float delta)
    {
        var pose = stance.Pose;
        var both = stance.ShareOf(Grip.BothHands);
        var tray = Fitted((0.52f + 0.2f * stance.Offer, -0.52f + 0.16f * stance.Offer));
        var near = PoseArm(stance, Side.Near, stance.NearArm, stance.NearAim, tray + (-0.3f, -0.02f), ref nearElbow, delta);
        var far = PoseArm(stance, Side.Far, stance.FarArm, stance.FarAim, tray + (0.3f, 0), ref farElbow, delta);

        var upright = -pose.AngleOf(Anatomy.Torso);
        pose[Side.Near.Prop].Offset = near;
        pose[Side.Near.Prop].Angle = upright;
        pose[Side.Far.Prop].Offset = Vec2.Lerp(far, tray, both);
        pose[Side.Far.Prop].Angle = upright + stance.PropAngle;

        // The far arm hangs behind the body, and comes round it when it has something to do.
        var isBusy = Math.Max(stance.FarAim.Share, Math.Max(both, stance.ShareOf(Grip.OneHand))) > 0.3f || stance.FarArm.X > 25;
        if (!isBusy)
            return;
        pose.PutInFront(Side.Far.Arm, Anatomy.Torso);
        pose.PutInFront(Side.Far.Forearm, Side.Far.Prop);
        pose.PutInFront(Side.Far.Hand, Side.Far.Prop);
    }

    /// <returns>The middle of the hand, from the neck.</returns>
    Vec2 PoseArm(Stance stance, Side side, Vec2 asked, (Vec2 Point, float Share) aim, Vec2 underTray, ref float elbow, float delta)
    {
        var free = 1 - Maths.Clamp01(asked.Length / 50);
        var holding = stance.ShareOf(side == Side.Far ? Grip.OneHand : Grip.OtherHand);
        var swing = side.Sign * stride.Swing * stance.Gait * (24 + 18 * stance.Haste) * (1 - 0.8f * holding);
        var onLap = side == Side.Far ? new Vec2(2, 36) : new Vec2(14, 42);
        var angles = asked + (side == Side.Far ? new Vec2(17, 4) : new Vec2(-17, 12)) + (swing, Math.Max(swing, 0) * 0.6f)
            + side.Sign * holding * free * new Vec2(14, 56)
            + free * (1 - holding) * ((sitting + sittingUp) * onLap + side.Sign * lying * new Vec2(-16, -20));

        // A raised arm takes its shoulder along, out from under the cheek.
        var shrug = new Vec2(side.Sign * 0.06f, 0.02f) * Maths.Fraction(50, 110, Math.Abs(angles.X));
        var both = stance.ShareOf(Grip.BothHands);
        var target = Vec2.Lerp(Fitted(aim.Point), underTray, both > 0 ? both / (both + aim.Share * (1 - both)) : 0);
        var share = Math.Max(aim.Share, both);
        var turned = side == Side.Near ? 0.16f * share * Maths.Fraction(0, 0.3f, target.X) : 0;
        var offset = shrug + (turned, 0);
        var shoulder = Build.Shoulder * new Vec2(side.Sign, 1) + offset;
        var lower = Build.Forearm + Build.Palm;
        if (share > 0)
        {
            var way = target.X > shoulder.X || (side == Side.Far && target.Y > shoulder.Y) ? 1 : -1;
            elbow = elbow == 0 ? way : Maths.MoveTowards(elbow, way, 10 * delta);
            angles = Vec2.Lerp(angles, Reach(target - shoulder, Build.UpperArm, lower, elbow), share);
        }
        else
            elbow = 0;

        stance.Pose[side.Arm].Offset = offset;
        stance.Pose[side.Arm].Angle = angles.X;
        stance.Pose[side.Forearm].Angle = angles.Y;
        return shoulder + new Vec2(0, -Build.UpperArm).Rotated(angles.X) + new Vec2(0, -lower).Rotated(angles.X + angles.Y);
    }

    /// <summary>Points by the face are the same for everyone, as heads are of one size; others grow with the arms.</summary>
    Vec2 Fitted(Vec2 point)
    {
        var awayFromFace = Math.Max(Maths.Fraction(0.05f, -0.3f, point.Y), Maths.Fraction(0.55f, 0.9f, point.X));
        return point * float.Lerp(1, Build.UpperArm / Build.Child.UpperArm, 0.8f * awayFromFace);
    }

    /// <summary>The angles at the root and at the middle joint that bring a two-piece limb as near to the target as it goes.</summary>
    static Vec2 Reach(Vec2 target, float upper, float lower, float bendWay)
    {
        var distance = Math.Clamp(target.Length, Math.Abs(upper - lower) + 0.01f, upper + lower);
        return (Maths.Turn(-90, target.Angle) - bendWay * Corner(upper, distance, lower), bendWay * (180 - Corner(upper, lower, distance)));

        static float Corner(float a, float b, float opposite) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));
    }
}
