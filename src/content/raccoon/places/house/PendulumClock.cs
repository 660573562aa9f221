using Drosk;

namespace Mopples.Content;

/// <summary>
/// The tall clock of the raccoons' bedroom. Its animator ticks the hands in "ticking" and holds them in "ClockStop"; a running clock
/// swings its pendulum by a <see cref="PendulumRotator"/> of its own, which the game stops.
/// </summary>
sealed class PendulumClock
{
    public const string Ticking = "ticking", Stopped = "ClockStop";
    const string Art = "raccoon/places/house/art/clock";

    public PendulumClock(IParent parent, Vec3 at, bool running, int order = 0)
    {
        Root = parent.Child("Clock", at).Grouped(order);
        Root.Picture($"{Art}#case", Vec3.Zero, order: 0);
        Root.Picture($"{Art}#face", (0, 3.6f), order: 1);
        Root.Picture($"{Art}#hour-hand", (0, 3.6f), order: 2);
        Root.Picture($"{Art}#minute-hand", (0, 3.6f), order: 3);
        var pendulum = Root.Picture($"{Art}#pendulum", (0, 2.4f), order: 1);
        Root.Picture($"{Art}#glass", Vec3.Zero, order: 10);
        if (running)
            pendulum.Add(new PendulumRotator { Angle = 14, RotationTime = 0.9f });

        Animator = Root.Add(new Animator(
            (Ticking, Clip.Loop(1.8f, (pose, t) =>
            {
                pose.Part("minute-hand").Angle -= 6 * MathF.Floor(t * 2);
                pose.Part("hour-hand").Angle -= 40;
            })),
            (Stopped, Clip.Loop(1, (pose, _) =>
            {
                pose.Part("minute-hand").Angle -= 90;
                pose.Part("hour-hand").Angle -= 40;
            })))
        { Default = running ? Ticking : Stopped });
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }
}
