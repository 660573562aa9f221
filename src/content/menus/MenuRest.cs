namespace Mopples.Content;

/// <summary>
/// Lets a menu come to rest when nobody has touched it for a while, so that one left open on a laptop costs little power. The scenery's
/// loops slow to a stop, the sparkles run out, and the families stand still but for their blinks, while now and then one of them, in turn,
/// waves. A touch, a move of the pointer or a key wakes it all again at once.
/// </summary>
sealed class MenuRest : Component
{
    /// <summary>Seconds without input, and without a word spoken, before it comes to rest.</summary>
    public const float RestAfter = 10;

    /// <summary>Seconds at rest between two waves.</summary>
    public const float TurnEvery = 5;

    const float Slowing = 1.5f, Waking = 0.4f;

    /// <summary>What goes on moving at rest, with all under it.</summary>
    public SceneObject[] Awake = [];

    readonly List<ClipPlayer> scenery = [];
    readonly List<ParticleEmitter> sparkles = [];
    readonly List<Greeter> greeters = [];
    // From 0, awake, to 1, at rest.
    float calm;
    float untilTurn;
    int turn;

    protected override void OnFirstFrame()
    {
        // Only the menu's own scene is searched, as what is kept across scenes would be left as the rest found it. Only what plays by
        // itself and loops is scenery: a figure's own motions and the dialogs' pop-ups are left alone.
        foreach (var top in Owner.Scene.TopObjects.Where(top => top.Active))
        {
            foreach (var player in top.FindAllInChildren<ClipPlayer>())
            {
                if (player is { PlaysByItself: true, Clip.Loops: true } && player.Owner.FindInParents<Figure>() is null && !IsAwake(player.Owner))
                    scenery.Add(player);
            }
            sparkles.AddRange(top.FindAllInChildren<ParticleEmitter>().Where(emitter => emitter is { IsEmitting: true, Rate: > 0 }));
            greeters.AddRange(top.FindAllInChildren<Greeter>());
        }
    }

    protected override void OnFrame()
    {
        var quiet = (Clock.Frame - InputQueue.LastTakenFrame) / (float)Clock.FramesPerSecond;
        var resting = quiet >= RestAfter && !greeters.Exists(greeter => greeter.IsSpeaking);
        var before = calm;
        calm = resting ? Maths.MoveTowards(calm, 1, Clock.RealDelta / Slowing) : Maths.MoveTowards(calm, 0, Clock.RealDelta / Waking);
        if (calm != before)
            Apply();
        if (before < 1 && calm == 1)
            untilTurn = TurnEvery;
        if (calm == 1 && (untilTurn -= Clock.RealDelta) <= 0 && greeters.Count > 0)
        {
            untilTurn = TurnEvery;
            greeters[turn++ % greeters.Count].Wave();
        }
    }

    bool IsAwake(SceneObject thing) => Array.Exists(Awake, awake => thing.Transform.IsUnder(awake.Transform));

    void Apply()
    {
        var stillness = Ease.InOutSine.At(calm);
        foreach (var player in scenery)
            player.Speed = 1 - stillness;
        foreach (var greeter in greeters)
        {
            greeter.IsResting = calm > 0;
            greeter.Get<Figure>().Liveliness = 1 - stillness;
        }
        foreach (var emitter in sparkles)
        {
            if (calm > 0 && emitter.IsEmitting)
                emitter.Stop();
            else if (calm == 0 && !emitter.IsEmitting)
                emitter.Play();
        }
    }
}
