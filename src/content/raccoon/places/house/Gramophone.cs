namespace Mopples.Content;

/// <summary>
/// The gramophone on its little table. Its animator rests in "default"; "Gramophone_move" gives the crank a turn and the record a
/// push and falls back to rest; "Gramophone_play" spins the record and sways the horn until "Gramophone_stop_play".
/// </summary>
sealed class Gramophone
{
    public const string Rest = "default", Move = "Gramophone_move", Play = "Gramophone_play", StopPlaying = "Gramophone_stop_play";
    const string Art = "raccoon/places/house/art/gramophone";

    public Gramophone(IParent parent, Vec3 at, int order = 0)
    {
        Root = parent.Child("Gramophone", at).Grouped(order);
        Root.Picture($"{Art}#table", Vec3.Zero, order: 0);
        foreach (var (part, place, depth) in ((string, Vec3, int)[])[("box", (0, 1.4f), 1), ("crank", (0.9f, 1.66f), 2), ("record", (-0.1f, 2.06f), 3), ("horn", (0.4f, 2.2f), 4)])
            Root.Picture($"{Art}#{part}", place, order: depth);
        Notes = parent.Emitter(Particles.Notes, at + (1.7f, 3.6f));

        Animator = Root.Add(new Animator(
            (Rest, Clip.Loop(2.4f, (pose, t) => pose.Part("horn").Grow(1 + 0.01f * Maths.Sin(360 * t)))),
            (Move, Clip.Once(0.7f, (pose, t) =>
            {
                pose.Part("crank").Angle -= 360 * t;
                pose.Part("record").ScaleX *= 1 - 0.15f * Maths.Sin(720 * t);
                pose.Part("horn").Grow(1 + 0.06f * Maths.Sin(180 * t));
            }), Rest),
            (Play, Clip.Loop(0.8f, (pose, t) =>
            {
                pose.Part("record").ScaleX *= 1 - 0.2f * Maths.Sin(360 * t);
                pose.Part("horn").Angle += 4 * Maths.Sin(360 * t);
                pose.Part("horn").Grow(1 + 0.04f * Maths.Sin(720 * t));
            })),
            (StopPlaying, Clip.Once(0.5f, (pose, t) => pose.Part("horn").Angle += 4 * (1 - t)), Rest)));
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }

    /// <summary>Notes that rise from the horn while it plays.</summary>
    public ParticleEmitter Notes { get; }
}
