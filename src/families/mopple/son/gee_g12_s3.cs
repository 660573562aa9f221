/*
 * Brings the car in, lets the family out and walks them to the door, each step started by the end
 * of a move, a voice line or a timer. Dezuzi's path sets the pace: his two runs lead to his call,
 * and the end of the call starts AllGo for everybody.
 */
using Zelq;

/// <summary>The car pulls up at the party; the family jumps out, Dezuzi calls out for joy, and everybody hurries in.</summary>
public class gee_g12_s3 : Component
{
    const float StopX = -3.69f;

    /// <summary>
    /// Shared end point of the walk in; Tilsa takes it with a Y of 1 instead of 1.15.
    /// </summary>
    static readonly Vec3 door = (6.55f, 1.15f, 0);

    public required Transform Tilsa, Dezuzi, Mopple_mama, Mopple_papa, car;

    [Plays("walk", "exit")]
    public required Animator Tilsa_anim, Mopple_mama_anim, Mopple_papa_anim;

    [Plays("run", "joy_speak", "exit")]
    public required Animator Dezuzi_anim;

    public required Animator car_anim;

    public static gee_g12_s3? instance { get; private set; }

    /// <summary>The car has stopped and the family is on its way in.</summary>
    public bool HasArrived { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => car.MoveX(StopX, 2).Then(StopCar);

    void StopCar()
    {
        car_anim.Enabled = false;
        HasArrived = true;
        CallAfter(nameof(AllRun), 0.2f);
    }

    void AllRun()
    {
        Walk(Tilsa, Tilsa_anim, (2.15f, -0.75f, 0));
        Walk(Mopple_mama, Mopple_mama_anim, (3.15f, -0.65f, 0));
        Walk(Mopple_papa, Mopple_papa_anim, (2.1f, -0.65f, 0));
        Dezuzi_anim.Trigger("run");
        // Dezuzi's two legs take 1.6 s, while the others walk for 2 s. His line therefore has to
        // last at least 0.4 s, or the closing "exit" of Walk would cut into the walk that AllGo
        // starts.
        Dezuzi.MoveLocal((3.8f, -0.65f, 0), 0.8f).With(Ease.Linear).Then(() =>
            Dezuzi.MoveLocal((5.55f, 0.6f, 0), 0.8f).With(Ease.Linear).Then(() =>
            {
                Dezuzi.Mirror();
                Dezuzi_anim.Trigger("joy_speak");
                this.Say("j-11", then: nameof(AllGo));
            }));
    }

    static void Walk(Transform who, Animator anim, Vec3 to)
    {
        anim.Trigger("walk");
        who.MoveLocal(to, 2).With(Ease.Linear).Then(() => anim.Trigger("exit"));
    }

    void AllGo()
    {
        Dezuzi_anim.Trigger("exit");
        // Undoes the mirroring done before his call, so that he faces his earlier way again.
        Dezuzi.Mirror();
        foreach (var anim in (Animator[])[Tilsa_anim, Mopple_mama_anim, Mopple_papa_anim])
            anim.Trigger("walk");
        Dezuzi_anim.Trigger("run");
        Tilsa.MoveLocal((3, -0.75f, 0), 0.8f).With(Ease.Linear).Then(() => Tilsa.MoveLocal(door with { Y = 1 }, 3));
        Mopple_mama.MoveLocal((4, -0.65f, 0), 0.8f).With(Ease.Linear).Then(() => Mopple_mama.MoveLocal(door, 2.5f));
        Mopple_papa.MoveLocal((3.35f, -0.65f, 0), 0.8f).With(Ease.Linear).Then(() => Mopple_papa.MoveLocal(door, 3));
        Dezuzi.MoveLocal(door, 0.3f).With(Ease.Linear).Then(() => Dezuzi.Owner.Active = false);
        // At 1.2 s the others are only 0.4 s into their second leg, so the scene switches while
        // they are still walking.
        CallAfter(nameof(SwitchScene), 1.2f);
    }

    void SwitchScene() => TimedSwitch.To(Scenes.gee_g12_s4);
}
