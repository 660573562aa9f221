namespace Mopples.Content;

/// <summary>
/// Something that any figure can do. The library is its static members; the methods vary one for a scene, as in
/// <c>Motion.Laugh.Sitting().Lasting(2).ThenIdle()</c>. It converts to a <see cref="Clip"/> wherever the engine wants one.
/// </summary>
public sealed partial record Motion
{
    Motion(string name, Clip clip) => (Name, Act) = (name, clip);

    public string Name { get; init; }
    public float Length => Act.Length;
    public bool Loops => Act.Loops;

    /// <summary>If null, the figure's own <see cref="Figure.Posture"/>.</summary>
    public Posture? Posture { get; init; }

    /// <summary>The animator state that follows it, if any.</summary>
    public string? Next { get; init; }

    Clip Act { get; init; }

    public static implicit operator Clip(Motion motion) =>
        motion.Posture is { } posture ? motion.Act.Over((pose, _) => new Stance(pose).Become(posture, 1), steady: true) : motion.Act;

    /// <summary>A new motion that repeats. <paramref name="act"/> finds the stance at rest, and its time runs from 0 to 1.</summary>
    public static Motion Loop(string name, float seconds, Action<Stance, float> act) =>
        new(name, Clip.Loop(seconds, (pose, t) => act(new(pose), t)));

    /// <summary>A new motion that repeats, whose stance stays the same throughout.</summary>
    public static Motion Steady(string name, float seconds, Action<Stance> act) =>
        new(name, Clip.Loop(seconds, (pose, _) => act(new(pose))) with { IsSteady = true });

    /// <summary>A new motion that plays once and holds its last stance.</summary>
    public static Motion Once(string name, float seconds, Action<Stance, float> act) => Loop(name, seconds, act).Once();

    public Motion Standing() => this with { Posture = Content.Posture.Standing };
    public Motion Sitting() => this with { Posture = Content.Posture.Sitting };
    public Motion SittingUp() => this with { Posture = Content.Posture.SittingUp };
    public Motion Lying() => this with { Posture = Content.Posture.Lying };

    public Motion Looping() => this with { Act = Act with { Loops = true } };
    public Motion Once() => this with { Act = Act with { Loops = false } };
    public Motion Times(int passes) => this with { Act = Act.Repeated(passes) };
    public Motion Lasting(float seconds) => this with { Act = Act.Lasting(seconds) };

    /// <summary>On an animator: plays once and goes on to that state.</summary>
    public Motion Then(string state) => Once() with { Next = state };

    public Motion ThenIdle() => Then(Animator.Exit);

    /// <summary>An animator calls the method of that name on the figure's components; tracks report it.</summary>
    public Motion WithEvent(float seconds, string name, object? argument = null) =>
        this with { Act = Act.WithEvent(seconds, name, argument) };

    /// <summary>Writes more over each stance: <c>Motion.Walk.With((s, t) => s.Eyes = Eyes.Sad)</c>.</summary>
    public Motion With(Action<Stance, float> more) => this with { Act = Act.With((pose, t) => more(new(pose), t)) };

    public Motion Talking() => With((s, _) => s.Talk = 1);

    /// <summary>The prop's pivot goes in the hand. With none, sets the hands for an object at <see cref="Figure.Hand"/>.</summary>
    public Motion Holding(Sprite? prop = null, Grip grip = Grip.OneHand)
    {
        var held = prop is null ? null : Anatomy.AtJoint(prop);
        return With((s, _) => s.Hold(held, grip));
    }

    /// <summary>With a prop on both hands; its pivot should be the middle of its underside.</summary>
    public Motion Carrying(Sprite? prop = null) => Holding(prop, Grip.BothHands);

    /// <summary>Swings between -1 and 1, so many times a pass.</summary>
    static float Sway(float t, float times = 1) => Maths.Sin(360 * t * times);

    /// <summary>Rebounds from 0 to 1 and back, so many times a pass.</summary>
    static float Bounce(float t, float times) => Math.Abs(Sway(t, times / 2));

    /// <summary>The height, up to 1, of a flight between two moments.</summary>
    static float Arc(float t, float from, float to)
    {
        var flown = Maths.Fraction(from, to, t);
        return 4 * flown * (1 - flown);
    }
}
