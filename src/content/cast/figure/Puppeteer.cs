namespace Mopples.Content;

/// <summary>Turns the blended <see cref="Stance"/> of a figure's motions into the angles of its bones, and keeps it alive.</summary>
sealed partial class Puppeteer : RigOverlay
{
    /// <summary>Seconds to settle into the figure's own posture or grip.</summary>
    const float Settling = 0.3f;

    /// <summary>Short of flat, as the head is on a pillow.</summary>
    const float LyingAngle = 72;

    /// <summary>Further in one frame, the figure was put somewhere else and did not travel there.</summary>
    const float LongestMove = 1;

    readonly Stride stride = new();
    readonly float[] ownPostures = new float[4];
    readonly float[] ownGrips = new float[3];

    Figure figure = null!;
    Vec3? lastPosition;

    /// <summary>
    /// The last call found the figure at rest: it wrote nothing that its age moves but its blinks, and its state stayed, but for the
    /// springs of its ears and tail, which may still be settling.
    /// </summary>
    bool isSettled, isSettling;

    Circumstances settledIn;

    /// <summary>The shares of the postures, which add up to 1.</summary>
    float standing, sitting, sittingUp, lying;

    Build Build => figure.Character.Build;
    float Size => figure.Size * figure.Character.Size;

    protected override void OnCreate() => figure = Get<Figure>();

    protected override void OnEnable() => (lastPosition, isSettled) = (null, false);

    protected override void Apply(Pose pose, float delta)
    {
        var stance = new Stance(pose);
        var (isFresh, memory, springs, circumstances) = (lastPosition is null, Remember(), Springs, Circumstances.Of(this, delta));
        if (isFresh)
            FindOwnRhythm();
        var moved = MeasureTravel();
        Settle(stance, isFresh ? 1 : delta / Settling);
        stride.Advance(stance, Build.Leg, moved + (figure.GroundSpeed * delta / WorldSize(), 0), delta);
        Breathe(stance, delta);

        // What follows measures the body at its natural size, so the root is scaled last.
        PoseTrunk(stance);
        PoseLeg(stance, Side.Near, stance.NearFoot, stride.Near);
        PoseLeg(stance, Side.Far, stance.FarFoot, stride.Far);
        PoseArms(stance, isFresh ? 1 : delta);
        PoseFace(stance);
        Trail(stance, moved, isFresh ? 0 : delta);
        PoseShadow(stance);
        pose[Anatomy.Root].Grow(Size);

        // The stride, which is not remembered, keeps still while the gait is 0.
        isSettled = Life == 0 && stance.Gait <= 0 && !isTalking && !Kicks && Remember() == memory;
        (isSettling, settledIn) = (Springs != springs, circumstances);
    }

    protected override Holding Holds(float delta) =>
        !isSettled || Blinks(age + delta) != isBlinking || Circumstances.Of(this, delta) != settledIn ? Holding.Not
        : isSettling ? Holding.Settling
        : Holding.Still;

    /// <summary>Until the next blink begins or ends, at most so many frames ahead, as the figure's age runs on frame by frame.</summary>
    protected override int StillFor(float delta)
    {
        const int Farthest = 10 * Clock.FramesPerSecond;
        if (!isSettled || isSettling || delta <= 0)
            return 0;
        var (frames, later) = (0, age);
        while (frames < Farthest && Blinks(later + delta) == isBlinking)
            (frames, later) = (frames + 1, later + delta);
        return frames;
    }

    /// <summary>Something that <see cref="Circumstances"/> reads on the figure has been set.</summary>
    internal void Unsettled() => Unsettle();

    /// <summary>While the figure is at rest, nothing but the ears and tail can move: they go on as in a whole call.</summary>
    protected override bool Hold(Pose pose, float delta)
    {
        age += delta;
        if (!isSettling)
            return false;
        var springs = Springs;
        Lag(pose, delta);
        return isSettling = Springs != springs;
    }

    (Spring, Spring, Spring) Springs => (earLift, earSwing, tail);

    Memory Remember() => new(lastPosition, (ownPostures[0], ownPostures[1], ownPostures[2], ownPostures[3]),
        (ownGrips[0], ownGrips[1], ownGrips[2]), (nearElbow, farElbow), lastHead);

    float WorldSize() => Math.Max(Math.Abs(Transform.WorldScale.Y) * Size, 0.001f);

    /// <summary>How far the figure has gone since the last frame, in its own space.</summary>
    Vec2 MeasureTravel()
    {
        var (from, to) = (lastPosition ?? Transform.Position, Transform.Position);
        lastPosition = to;
        return from == to || (to - from).XY.Length > LongestMove || Size == 0 ? Vec2.Zero : -Transform.ToLocal(from).XY / Size;
    }

    void Settle(Stance stance, float step)
    {
        float unclaimed = 1, own = 0;
        for (var i = 0; i < ownPostures.Length; i++)
        {
            own += ownPostures[i] = Maths.MoveTowards(ownPostures[i], (int)figure.Posture == i ? 1 : 0, step);
            unclaimed -= stance.ShareOf((Posture)i);
        }
        (standing, sitting) = (Share(Posture.Standing), Share(Posture.Sitting));
        (sittingUp, lying) = (Share(Posture.SittingUp), Share(Posture.Lying));

        for (var i = 0; i < ownGrips.Length; i++)
        {
            ownGrips[i] = Maths.MoveTowards(ownGrips[i], (int?)figure.Grip == i ? 1 : 0, step);
            stance.ShareOf((Grip)i) = Math.Max(stance.ShareOf((Grip)i), ownGrips[i]);
        }

        float Share(Posture posture) => stance.ShareOf(posture) + unclaimed * ownPostures[(int)posture] / own;
    }

    void PoseShadow(Stance stance)
    {
        if (!figure.HasShadow || lying > 0.5f || (sitting > 0.5f && figure.SeatHeight is not null))
            stance.Pose.Hide(Anatomy.Shadow);
        var below = figure.Floor is { } floor ? Math.Max(Transform.Y - floor, 0) / WorldSize() : 0;
        var shadow = stance.Pose[Anatomy.Shadow];
        shadow.Offset = (0.06f + 0.3f * Build.Leg * sittingUp, -below);
        shadow.Grow((0.5f + 2.8f * Build.HipWidth) * (1 + 0.25f * sittingUp) / (1 + 0.35f * (stance.Hop * standing + below)));
    }

    /// <summary>All that one call leaves for the next, but for the figure's age and its springs.</summary>
    readonly record struct Memory(Vec3? Position, (float, float, float, float) Postures, (float, float, float) Grips, Vec2 Elbows,
        Vec2 Head);

    /// <summary>All that a call reads besides the pose, what the last call left and the figure's age.</summary>
    readonly record struct Circumstances(float Delta, System.Numerics.Matrix4x4 Place, Character Character, Posture Posture,
        float? SeatHeight, float Size, bool HasShadow, float? Floor, float GroundSpeed, bool IsTalking, bool TalkFlag, float Liveliness,
        Eyes? Eyes, Mouth? Mouth, Sprite? Hat, Grip? Grip)
    {
        public static Circumstances Of(Puppeteer puppeteer, float delta)
        {
            var figure = puppeteer.figure;
            return new(delta, puppeteer.Transform.WorldMatrix, figure.Character, figure.Posture, figure.SeatHeight, figure.Size,
                figure.HasShadow, figure.Floor, figure.GroundSpeed, figure.IsTalking, figure.Animator.GetBool(Figure.TalkFlag),
                figure.Liveliness, figure.Eyes, figure.Mouth, figure.Hat, figure.Grip);
        }
    }
}
