namespace Mopples.Content;

/// <summary>
/// The clown's nineteen motions, each as long as the show gives it. His props are children of his figure that only these motions
/// show, placed against the ground so that they stay there whatever his body does.
/// </summary>
static class ClownTricks
{
    const string Art = "panther/daughter/art/clown";

    /// <summary>The middle of the circle that the juggled balls go round; it comes before the props, which rest there.</summary>
    static readonly Vec2 Juggled = (0.95f, 3.75f);

    /// <summary>The props that the motions show, by name, with the picture of each and where it rests on him.</summary>
    static readonly (string Name, string Picture, float Size, Vec2 Home)[] props =
    [
        ("Ball 1", "juggling-ball-1", 1.4f, Juggled), ("Ball 2", "juggling-ball-2", 1.4f, Juggled),
        ("Ball 3", "juggling-ball-3", 1.4f, Juggled), ("Unicycle", "unicycle", 0.85f, (0.05f, SeatHeight)),
        ("Big ball", "big-ball", 0.95f, Vec2.Zero),
    ];

    /// <summary>The unicycle's seat above the ground, how far he rises to sit on it, and the top of the big ball.</summary>
    const float SeatHeight = 1.62f, Lift = 0.57f, BallHeight = 1.67f, BallRadius = BallHeight / 2;

    public static void Give(Figure clown)
    {
        foreach (var (name, picture, size, home) in props)
            clown.Owner.Child(name, home, active: false).Picture($"{Art}#{picture}", Vec3.Zero, order: clown.Order + 1).Scaled(size);
        clown.Track(
            ("idle", Motion.Idle.With((s, t) => s.Mouth = Mouth.Grin)),
            ("Clown_ball_juggling", Juggling),
            ("Dance_1", Motion.Dance.Lasting(1)),
            ("Dance_2", Motion.Dance.Lasting(0.8f).With((s, t) => s.Hop = 0.25f * Bounce(t, 2))),
            ("Dance_3", Motion.Wave.Lasting(1).With((s, t) => s.Lean = 10 * Maths.Sin(360 * t))),
            ("Dance_4", Motion.Dance.Lasting(1).With((s, t) => s.Pose.Self.ScaleX = Maths.Cos(360 * t))),
            ("Dance_5", Bow),
            ("Clown_does_wheel_1", Cartwheel),
            ("Clown_makes_salto_back", Somersault),
            ("Clown_velo_1", Riding(0.8f, (t, s) => (Ease.OutBack.At(t), 0))),
            ("Clown_velo_2", Riding(3, (t, s) => (1, 1.6f * Ease.InOutSine.At(t)))),
            ("Clown_velo_3", Riding(3, (t, s) => (1, 1.6f - 3.2f * Ease.InOutSine.At(t)))),
            ("Clown_velo_4", Riding(3, (t, s) =>
            {
                s.FarArm = (150, 20 + 20 * Maths.Sin(720 * t));
                return (1 - Maths.Fraction(0.8f, 1, t), -1.6f + 1.6f * Ease.InOutSine.At(Maths.Fraction(0, 0.8f, t)));
            })),
            ("Clown_boll_1", OnTheBall(t => (3.2f * (1 - Ease.OutSine.At(t)), 0, 0, 220 * (1 - Ease.OutSine.At(t))))),
            ("Clown_boll_2", OnTheBall(t => (0, 0, BallHeight * Ease.OutBack.At(t), 0), s => s.Stretch = 0.1f)),
            ("Clown_boll_3", OnTheBall(t => (0.15f * Maths.Sin(720 * t), 0.15f * Maths.Sin(720 * t), BallHeight, -20 * Maths.Sin(720 * t)),
                Balancing)),
            ("Clown_boll_4", OnTheBall(t => (-1.2f * Ease.InOutSine.At(t), -1.2f * Ease.InOutSine.At(t), BallHeight,
                80 * Ease.InOutSine.At(t)), Balancing)),
            ("Clown_boll_5", OnTheBall(t => (1.2f * Ease.InOutSine.At(t) - 1.2f, 1.2f * Ease.InOutSine.At(t) - 1.2f, BallHeight,
                80 - 80 * Ease.InOutSine.At(t)), Balancing)),
            ("Clown_boll_6", OnTheBall(t => (0, 1.1f * t, BallHeight * (1 - t) + 0.8f * Maths.Sin(180 * t), 0), s =>
            {
                (s.FarArm, s.NearArm) = ((160, 0), (160, 0));
                s.Mouth = Mouth.Grin;
            })));
    }

    /// <summary>Three balls go round above his hands, which toss them in turn.</summary>
    static readonly Motion Juggling = Motion.Once("Juggling", 7, (s, t) =>
    {
        var beat = 360 * 7 * 1.4f * t;
        s.FarArm = (100 + 22 * Maths.Sin(beat), 18);
        s.NearArm = (100 + 22 * Maths.Sin(beat + 180), 18);
        s.Look = (0.05f, 0.12f);
        s.Mouth = Mouth.Grin;
        for (var k = 0; k < 3; k++)
        {
            var ball = s.Pose.Part($"Ball {k + 1}");
            var angle = beat / 1.5f + 120 * k;
            (ball.Active, ball.Offset) = (true, (0.7f * Maths.Cos(angle), 0.6f * Maths.Sin(angle)));
        }
    });

    static readonly Motion Bow = Motion.Once("Bow", 1, (s, t) =>
    {
        var down = Maths.Sin(180 * t);
        s.Lean = 28 * down;
        s.FarArm = (40 - 30 * down, 40);
        s.NearArm = (150 - 60 * down, 10);
        s.Eyes = Eyes.Happy;
    });

    /// <summary>Over, hands first, about the middle of his body, and a step on.</summary>
    static readonly Motion Cartwheel = Motion.Once("Cartwheel", 1, (s, t) =>
    {
        (s.FarArm, s.NearArm) = ((175, 0), (175, 0));
        Turn(s, -360 * Ease.InOutSine.At(t), (1.1f * t, 0));
        s.Mouth = Mouth.Grin;
    });

    /// <summary>Up, over backwards, and down where the cartwheel began.</summary>
    static readonly Motion Somersault = Motion.Once("Somersault", 1, (s, t) =>
    {
        (s.FarArm, s.NearArm) = ((120, 60), (120, 60));
        Turn(s, 360 * Ease.InOutSine.At(t), (1.1f - 1.1f * t, 1.3f * Maths.Sin(180 * t)));
        s.Stretch = -0.08f * Maths.Sin(180 * t);
        s.Mouth = Mouth.Grin;
    });

    /// <summary>Turns him about his middle, then puts him that much on.</summary>
    static void Turn(Stance s, float degrees, Vec2 on)
    {
        const float Middle = 1.3f;
        var self = s.Pose.Self;
        self.Angle = degrees;
        self.Offset = on + (Middle * Maths.Sin(degrees), Middle * (1 - Maths.Cos(degrees)));
    }

    /// <summary>
    /// On the unicycle: <paramref name="ride"/> gives how far up he is, from 0 on the ground to 1 on the seat, and how far on he has
    /// ridden; his feet pedal while he is up.
    /// </summary>
    static Motion Riding(float seconds, Func<float, Stance, (float Up, float On)> ride) => Motion.Once("Riding", seconds, (s, t) =>
    {
        var (up, on) = ride(t, s);
        s.Pose.Self.Offset = (on, Lift * up);
        var cycle = s.Pose.Part("Unicycle");
        (cycle.Active, cycle.Offset) = (true, (0, -Lift * up));
        var pedal = 360 * 2.5f * on;
        s.NearFoot = (0.12f * Maths.Cos(pedal) * up, 0.1f * (1 + Maths.Sin(pedal)) * up);
        s.FarFoot = (0.12f * Maths.Cos(pedal + 180) * up, 0.1f * (1 + Maths.Sin(pedal + 180)) * up);
        s.Lean = 4 * Maths.Sin(540 * t) * up;
        if (s.FarArm == default)
            s.FarArm = (95 * up, 10);
        s.NearArm = (95 * up, 10);
        s.Mouth = Mouth.Grin;
    });

    /// <summary>
    /// With the big ball: <paramref name="place"/> gives where the ball is and where he is, both from his starting place, how high his
    /// feet are, and how far the ball has turned.
    /// </summary>
    static Motion OnTheBall(Func<float, (float Ball, float Clown, float Height, float Turn)> place, Action<Stance>? act = null) =>
        Motion.Once("OnTheBall", 0.8f, (s, t) =>
        {
            var (ball, clown, height, turn) = place(t);
            s.Pose.Self.Offset = (clown, height);
            var prop = s.Pose.Part("Big ball");
            // The ball turns about its middle, which stays over the spot where it touches the ground.
            var middle = new Vec2(BallRadius * Maths.Sin(turn), BallRadius * (1 - Maths.Cos(turn)));
            (prop.Active, prop.Offset, prop.Angle) = (true, (ball - clown, -height) + middle, turn);
            act?.Invoke(s);
        });

    static void Balancing(Stance s)
    {
        (s.FarArm, s.NearArm) = ((100, 15), (100, 15));
        s.Mouth = Mouth.Grin;
    }

    static float Bounce(float t, float times) => MathF.Abs(Maths.Sin(180 * t * times));
}
