namespace Mopples.Content;

/// <summary>
/// Zude and her husband's bedroom, before dawn. The bed is on the left, its mattress at y -1.9 from x -8.8 to -1.9; the floor in
/// front is free from x -1 rightwards at <see cref="Raccoons.Floor"/>, and the way in is off the right edge. The tall clock stands
/// on the right.
/// </summary>
sealed class RaccoonBedroom
{
    /// <summary>The order for whoever stands in front of the bed.</summary>
    public const int InFront = 20;

    const string Art = "raccoon/places/house/art";
    const int BlanketOrder = 8;

    static readonly ParticleEffect dreams = Particles.Hearts with
    {
        Name = "Dreams",
        Rate = 0.35f,
        Style = Particles.Hearts.Style with
        {
            Sprites = [Sprite.Load($"{Art}/bedroom#dream")],
            Colors = [Color.White],
            Size = (0.25f, 0.35f),
            Lifetime = (2.4f, 2.8f),
        },
    };

    readonly Stage stage;

    /// <param name="clockRunning">A running clock ticks and swings its pendulum until the game stops it.</param>
    public RaccoonBedroom(Stage stage, bool clockRunning)
    {
        this.stage = stage;
        var room = stage.Pictures($"{Art}/bedroom", layer: SortLayers.Background, only: ["walls", "window", "curtains", "pictures", "shelf", "rug", "plant"]);
        room["curtains"].Swaying(0.6f, 7);
        room["plant"].Swaying(1.5f, 5);
        var bed = stage.Child("Bed");
        bed.Picture($"{Art}/bed#frame", order: 0);
        bed.Picture($"{Art}/bed#pillow", order: 1);
        bed.Picture($"{Art}/bed#blanket", order: BlanketOrder);
        bed.Picture($"{Art}/bed#footboard", order: BlanketOrder + 1);
        bed.Picture($"{Art}/bed#bedside", order: BlanketOrder + 2);
        Clock = new PendulumClock(stage, (6.3f, -3.1f), clockRunning, order: 4);
    }

    public PendulumClock Clock { get; }

    /// <summary>
    /// Zude asleep under the blanket, on her tracks: "sleep_in_bed", then "sleep_wake_up_and_pulllying_down", which sits her up,
    /// and "idle" and "joi", sitting up in bed, or standing if she <paramref name="getsUp"/>.
    /// </summary>
    public Figure TuckInZude(Character? dressed = null, bool getsUp = false)
    {
        var zude = stage.Add(dressed ?? Cast.Zude.InPyjamas(0xF7A6C4), (-4.5f, -1.9f), order: 3);
        zude.HasShadow = false;
        var asleep = Propped(Motion.Sleep, _ => 1);
        zude.Track(
                (Raccoons.Sleep, asleep),
                (Raccoons.WakeUp, Propped(Motion.Wake.Lasting(2.2f), t => Curve.At(t, (0.2f, 1), (0.6f, 0)))),
                (Raccoons.Idle, getsUp ? Motion.Idle : Motion.Idle.SittingUp()),
                (Raccoons.Joy, getsUp ? Motion.Cheer : Motion.Cheer.SittingUp()))
            .Playing(Raccoons.Sleep);
        var dreaming = stage.Emitter(dreams, (-5, 1.5f), playing: true);
        stage.When(() => zude.Tracks.Current?.Name != Raccoons.Sleep, () =>
        {
            dreaming.Stop();
            zude.ArmsAt(BlanketOrder + 3, farShoulderToo: true);
        });
        return zude;
    }

    /// <summary>Half sitting against the pillow, where the face can be seen.</summary>
    static Motion Propped(Motion motion, Func<float, float> share) => (motion with { Posture = null }).With((s, t) =>
    {
        s.Become(Posture.SittingUp, 1);
        s.Become(Posture.Lying, 0.7f * share(t));
    });
}
