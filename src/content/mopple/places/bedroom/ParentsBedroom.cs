using System.Runtime.CompilerServices;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>
/// The Mopple parents' bedroom at dawn. The bed's head is on the left and its top runs from y -2.4 to -0.5; the floor in front of it
/// is free from y -4.1 down, and the way in is off the right edge.
/// </summary>
sealed class ParentsBedroom
{
    /// <summary>The sort order for whoever stands on the bed or in front of it.</summary>
    public const int InFront = 10;

    const string Art = "mopple/places/bedroom/art";
    const int BlanketOrder = 5;

    static readonly ParticleEffect dreams = new("Dreams", Rate: 0.7f, Style: Particles.Hearts.Style with
    {
        Sprites = [Sprite.Load($"{Art}/dreams#moon"), Sprite.Load($"{Art}/dreams#star")],
        Colors = [Color.White],
        Size = (0.3f, 0.4f),
        Growth = 1.7f,
        Area = (0.3f, 0),
        Lifetime = (2.4f, 2.8f),
        Speed = (0.5f, 0.7f),
    });

    readonly Stage stage;
    readonly SceneObject room;
    bool isDay;

    public ParentsBedroom(Stage stage)
    {
        this.stage = stage;
        room = stage.Pictures($"{Art}/room", layer: SortLayers.Background);
        room["cloud"].Drifting(0.5f);
        room["sun"].Pulsing(0.05f, 4);
        room["walls"].Tinted(Color.Hex(0xDAD8F0));
        room["sunbeam"].Hidden().Tinted(Color.White with { A = 0 });

        Bed = stage.Child("Bed").TappableShape((-6.8f, -4), (2.5f, -4), (4.7f, -2.3f), (4.7f, 1.9f), (-6.8f, 1.9f));
        Bed.Picture($"{Art}/bed#frame");
        Blanket = Bed.Picture($"{Art}/bed#blanket", order: BlanketOrder).Transform;
        Bed.Picture($"{Art}/bed#posts", order: BlanketOrder + 1);
        Springs = Bed.Add(new Animator(
            ("idle", Clip.Loop(3.6f, (pose, t) => pose.Part("blanket").ScaleY *= 1 + 0.012f * Maths.Sin(360 * t))),
            ("jump_to_bed", Sag((0, 0), (0.65f, 0), (0.85f, 1), (1, 0)), Animator.Exit),
            ("jump_on_bed", Sag((0, 0), (0.12f, 1), (0.3f, -0.8f), (0.6f, 0), (0.76f, 0), (0.86f, 1), (1, 0)), Animator.Exit)));
    }

    public SceneObject Bed { get; }

    /// <summary>Its pivot is at the foot of the bed, so a smaller x scale turns it down.</summary>
    public Transform Blanket { get; }

    /// <summary>The bed's animator: "jump_to_bed" and "jump_on_bed".</summary>
    public Animator Springs { get; }

    /// <summary>Asleep on the near side. Her animator knows "sleep", "wake_up", "idle_in_bed", "idle_sit" and "talk_in_bed".</summary>
    public Figure TuckInMother() => TuckIn(Cast.MoppleMother.InPyjamas(), (-3.85f, -2), order: 3, dreamsAt: (-5.7f, 0.7f));

    /// <summary>Snoring on the far side, with the same states.</summary>
    public Figure TuckInFather()
    {
        var father = TuckIn(Cast.MoppleFather.InPyjamas(0x6FA8E8), (-2.05f, -1), order: 2, dreamsAt: (-2.7f, 1.9f));
        father.Hat = Hats.Nightcap();

        // He sits up higher, or the hump of the blanket would hide him to the chin.
        father.Animator.OnEnter("wake_up", _ => father.Transform.Move((-2.45f, -0.68f), 1.2f));
        stage.When(() => father.Animator.State == "sleep" && Clock.Time % 7.2f < 1, () => Sound("bed-snore"));
        return father;
    }

    /// <summary>A glow round the bed, and soon a tapping hand, for as long as the game waits for a tap.</summary>
    public void InviteTaps(Func<bool> waiting, [CallerArgumentExpression(nameof(waiting))] string cue = "")
    {
        stage.ShowWhile(waiting, stage.Child("BedGlow", (-0.8f, -1.7f, 0.1f)).Glowing((17, 8.5f)), cue);
        stage.HintWhile(waiting, stage.Hand("Hint", (-1.3f, -2.1f)), patience: 0.6f, cue: cue);
    }

    static void Sound(string id) => AudioController.PlaySound(id, StreamGroup.FX);

    static Clip Sag(params CurveKey[] depth) =>
        Clip.Once(0.68f, (pose, t) => pose.Part("blanket").ScaleY *= 1 - 0.08f * Curve.At(t, depth));

    /// <summary>Half sitting against the pillows, where the face can be seen.</summary>
    static Motion Propped(Motion motion, Func<float, float> share) => (motion with { Posture = null }).With((s, t) =>
    {
        s.Become(Posture.SittingUp, 1);
        s.Become(Posture.Lying, 0.68f * share(t));
    });

    Figure TuckIn(Character who, Vec2 at, int order, Vec2 dreamsAt)
    {
        var asleep = Propped(Motion.Sleep, _ => 1);
        var jolted = asleep.Lasting(0.7f).With((s, t) =>
        {
            s.Tilt += 7 * Maths.Sin(720 * t);
            s.Ears = 30 * Maths.Sin(180 * t);
            (s.Brows, s.Mouth) = (Brows.Raised, Mouth.Round);
        });
        var sleeper = stage.Add(who, at, order: order).Idling(asleep);
        sleeper.HasShadow = false;
        sleeper.Animate(
                ("sleep", asleep),
                ("jolted", jolted.Then("sleep")),
                ("wake_up", Propped(Motion.Wake, t => Curve.At(t, (0.14f, 1), (0.42f, 0))).Then("idle_in_bed")),
                ("idle_in_bed", Motion.Idle.SittingUp()),
                ("idle_sit", Motion.Clap.SittingUp()),
                ("talk_in_bed", Motion.Talk.SittingUp()))
            .Idles("sleep", "idle_in_bed");

        var dreaming = stage.Emitter(dreams, dreamsAt, playing: true);
        Springs.OnEnter("jump_on_bed", _ => sleeper.Animator.Play("jolted"));
        sleeper.Animator.OnEnter("wake_up", _ =>
        {
            dreaming.Stop();
            Tweens.After(0.9f, () => sleeper.ArmsAt(BlanketOrder + 2, farShoulderToo: true)).InGameTime().For(sleeper);
            LetTheSunIn();
        });
        return sleeper;
    }

    void LetTheSunIn()
    {
        if (isDay)
            return;
        isDay = true;
        room["walls"].Get<SpriteRenderer>().Tint(Color.White, 2);
        room["sunbeam"].Active = true;
        room["sunbeam"].Get<SpriteRenderer>().Fade(0.8f, 2);
        Sound("bed-sunrise");
    }
}
