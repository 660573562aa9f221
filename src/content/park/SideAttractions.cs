using Carousel_v2;

namespace Mopples.Content;

/// <summary>
/// The two machines of the walkway that passers-by use: the strength tester, whose puck flies up the pole to the bell, and the
/// punching bag, which swings on its stand. They stand on the front lane at the park's left end, beyond the carousel.
/// </summary>
static class SideAttractions
{
    const float HummerX = -33.4f, BagX = -30.5f;

    static float Lane => CrowdController.pathLines[0];

    public static SmallCarousels[] Build(Stage stage) => [Hummer(stage), Bag(stage)];

    static Hummer Hummer(Stage stage)
    {
        var machine = stage.Pictures($"{Park.Art}/hummer", (HummerX, Lane), order: -30);
        machine.Scaled(0.9f);
        var tracks = machine.Add(new Tracks(
            (Carousel_v2.Hummer.MachineIdle, Clip.Still),
            (Carousel_v2.Hummer.MachineWeak, Clip.Once(1.4f, (pose, t) => pose.Part("puck").Y = Flight(t, 1.6f))),
            (Carousel_v2.Hummer.MachineStrong, Clip.Once(1.6f, (pose, t) =>
            {
                pose.Part("puck").Y = Flight(t, 2.85f);
                pose.Part("bell").Angle = t is > 0.35f and < 0.75f ? 12 * MathF.Sin(t * 60) : 0;
            }))));
        return machine.Add(new Hummer { carousels = tracks });
    }

    static PunchBag Bag(Stage stage)
    {
        var machine = stage.Pictures($"{Park.Art}/bag", (BagX, Lane), order: -30);
        machine.Scaled(0.9f);
        static float Swing(float t, float degrees) => degrees * MathF.Sin(t * MathF.Tau * 2) * (1 - t);
        var tracks = machine.Add(new Tracks(
            (PunchBag.BagRest, Clip.Still),
            (PunchBag.BagKicked, Clip.Once(1.5f, (pose, t) => pose.Part("bag").Angle = Swing(t, 24))),
            (PunchBag.BagPunched, Clip.Once(1.2f, (pose, t) => pose.Part("bag").Angle = Swing(t, 14)))));
        return machine.Add(new PunchBag { carousels = tracks });
    }

    /// <summary>Up the pole and back down: the puck rises fast, hangs, and falls.</summary>
    static float Flight(float t, float height) => height * (t < 0.4f ? Ease.OutQuad.At(t / 0.4f) : 1 - Ease.InQuad.At((t - 0.4f) / 0.6f));

    /// <summary>What a passer-by does at the machines.</summary>
    public static (string Name, Motion Motion)[] Turns(Sprite hammer) =>
    [
        (Carousel_v2.Hummer.Ready, Motion.Idle.Holding(hammer).Lasting(0.8f)),
        (Carousel_v2.Hummer.Weak, Motion.Throw.Holding(hammer).Lasting(1.4f)),
        (Carousel_v2.Hummer.Strong, Motion.Throw.Holding(hammer).Lasting(1.6f)),
        (Carousel_v2.Hummer.Hold, Motion.Idle.Holding(hammer)),
        (PunchBag.Kick, Motion.Push.Lasting(1.5f)),
        (PunchBag.Punch, Motion.Push.Lasting(1.2f)),
        (PunchBag.After, Motion.Idle),
    ];
}
