namespace Mopples.Content;

// What goes on whatever the motion: breath, blinks, speech, and ears and a tail that lag.
sealed partial class Puppeteer
{
    const float BlinkLength = 0.12f;
    const float SyllablesPerSecond = 9;

    static readonly Mouth[] Syllables =
    [
        Mouth.Talk, Mouth.Grin, Mouth.Smile, Mouth.Talk, Mouth.Round, Mouth.Smile, Mouth.Grin, Mouth.Talk, Mouth.Grin, Mouth.Round,
        Mouth.Talk, Mouth.Smile, Mouth.Smile,
    ];

    float age;
    Vec2 lastHead;
    Spring earLift, earSwing, tail;
    (float Lift, float Swing, float Tail) lagging;
    bool isBlinking, isTalking;

    /// <summary>An angle that chases its goal and overshoots a little.</summary>
    record struct Spring
    {
        const float SettledDegrees = 0.001f;

        float angle, speed;

        /// <summary>With no time passing it goes straight to the goal.</summary>
        public float Chase(float goal, float delta)
        {
            if (delta <= 0)
                return angle = goal;
            delta = Math.Min(delta, 1f / 30);
            speed += (170 * (goal - angle) - 11 * speed) * delta;
            angle += speed * delta;
            // Within a hair of its goal and all but still, it is there: rounding would otherwise keep it trembling for ever.
            if (MathF.Abs(goal - angle) < SettledDegrees && MathF.Abs(speed) < SettledDegrees)
                (angle, speed) = (goal, 0);
            return angle;
        }
    }

    /// <summary>Keeps neighbours out of step without drawing on the game's dice.</summary>
    void FindOwnRhythm() => age = Maths.Wrap(figure.Character.Name.Sum(letter => letter) * 0.37f + Transform.X * 1.7f, 20);

    float Life => Maths.Clamp01(figure.Liveliness);

    void Breathe(Stance stance, float delta)
    {
        age += delta;
        var life = Life;
        var (breath, sway) = (life * Maths.Sin(125 * age), life * Maths.Sin(62 * age) * stance.Fidget);
        stance.Stretch += 0.008f * breath;
        stance.NearArm += (-1.5f * breath, 4 * sway);
        stance.FarArm += (1.5f * breath, 3 * sway);
        stance.Shift += (0.025f * sway, 0);
        stance.Lean -= 0.7f * sway;
        stance.Tilt += 2.5f * life * Maths.Sin(47 * age) * stance.Fidget;
        stance.Look += (0.4f * life * Maths.Sin(33 * age) * stance.Fidget, 0);
    }

    void PoseFace(Stance stance)
    {
        var pose = stance.Pose;
        var eyes = figure.Eyes ?? stance.Eyes;
        isBlinking = Blinks(age);
        stance.Eyes = isBlinking && eyes is not (Eyes.Happy or Eyes.Surprised) ? Eyes.Shut : eyes;
        pose.Show(Anatomy.Lashes, pose.Showing(Anatomy.Eyes)!);

        stance.Mouth = figure.Mouth ?? stance.Mouth;
        isTalking = stance.Talk > 0.5f || figure.IsTalking || figure.Animator.GetBool(Figure.TalkFlag);
        if (isTalking)
        {
            // Between syllables the mouth keeps its mood.
            var syllable = Syllables[(int)(age * SyllablesPerSecond) % Syllables.Length];
            if (syllable != Mouth.Smile || stance.Mouth != Mouth.Sad)
                stance.Mouth = syllable;
        }

        pose[Anatomy.Face].Offset = stance.Look * 0.04f;
        if (figure.Hat is not null)
            pose.Hide(Anatomy.Headgear);
    }

    static bool Blinks(float age) => age % 4.3f < BlinkLength || age % 9.7f < BlinkLength;

    void Trail(Stance stance, Vec2 moved, float delta)
    {
        var pose = stance.Pose;
        var head = pose.PointOf(Anatomy.Hat);
        var velocity = delta > 0 ? (head - lastHead + moved) / delta : Vec2.Zero;
        lastHead = head;

        var lop = figure.Character.Species.HasLopEars;
        var hanging = lop ? -0.45f * pose.AngleOf(Anatomy.Head) * (1 - lying) : 0;
        var wag = 5 * Life * Maths.Sin(110 * age) + 6 * stride.Swing * stance.Gait;
        var drag = Math.Clamp(7 * velocity.Y + 2 * velocity.X, -20, 24);
        lagging = (stance.Ears + Math.Clamp(-11 * velocity.Y, -14, 42), hanging + (lop ? -1 : 1) * Math.Clamp(3.5f * velocity.X, -14, 14),
            stance.Tail + wag + drag - 12 * sittingUp);
        Lag(pose, delta);
        if (lying > 0.6f)
            pose.Hide(Anatomy.Tail);
    }

    /// <summary>The ears and the tail chase the angles that <see cref="lagging"/> gives them.</summary>
    void Lag(Pose pose, float delta)
    {
        var lop = figure.Character.Species.HasLopEars;
        var give = lop ? 1 : 0.4f;
        var lift = give * earLift.Chase(lagging.Lift, delta);
        var swing = give * earSwing.Chase(lagging.Swing, delta);
        pose[Side.Near.Ear].Angle = swing - lift + (lop ? 14 * lying : 0);
        pose[Side.Far.Ear].Angle = 0.6f * swing + lift;
        pose[Anatomy.Tail].Angle = tail.Chase(lagging.Tail, delta);
    }
}
