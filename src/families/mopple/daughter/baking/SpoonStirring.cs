/// <summary>The spoon's holder. It follows the finger, and each sideways move inside the bowl stirs the dough.</summary>
public class SpoonStirring : TouchListener
{
    const float TakenAngle = 60, LeftAngle = 100, Swing = 40, EaseSeconds = 0.2f;

    /// <summary>The stage in which it can be taken.</summary>
    public required BowlScene.Stages stage;

    /// <summary>The picture, which is tilted.</summary>
    public required Transform Spoon;

    public required Collider bowl;
    public required SpriteRenderer glow;
    public float bowlHalfWidth = 1.3f;

    /// <summary>How far sideways a move must go to count.</summary>
    public float min_dist = 0.5f;

    Vec2 offset;
    float prev_pos;
    bool activated;

    /// <summary>Where the holder lies in its parent, whose x is the middle of the bowl.</summary>
    public static Vec3 RestPlace => (-0.374f, -2.751f);

    public bool focus { get; private set; }

    /// <summary>Whether it has been in the bowl since it was taken.</summary>
    public bool inBowl { get; private set; }

    protected virtual BowlScene Kitchen => kv_g2_s2.instance;
    protected virtual BowlController Mixer => BowlController.instance;

    /// <summary>While it is on, the spoon is there to be taken and moved to and fro inside the bowl.</summary>
    public void Activate(bool on)
    {
        activated = on;
        this.Invite(TouchKind.Stroke, on).Across = bowl.Owner;
    }

    public void Glow(bool on)
    {
        if (!activated)
            return;
        glow.KillTweens();
        glow.Color = Color.White with { A = 0 };
        if (on)
            glow.Fade(1, 0.5f).Yoyo();
    }

    public void Init(float delay)
    {
        Activate(false);
        PutDown(delay);
    }

    public void ReleaseSpoon()
    {
        if (activated)
            PutDown(EaseSeconds);
    }

    protected override void OnFirstFrame() => Init(0);

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || stage != Kitchen.current_stage || !activated)
            return;
        Glow(false);
        focus = true;
        offset = Transform.Position.XY - touch.WorldPosition;
        Spoon.RotateLocal((0, 0, TakenAngle), EaseSeconds);
    }

    protected override void OnTouchDown(Gesture touch)
    {
        if (!focus || !activated)
            return;
        var point = touch.WorldPosition + offset;
        Transform.Position = point;
        if (bowl.Contains(point))
        {
            Stir(point.X);
            return;
        }
        prev_pos = point.X;
        if (inBowl && Vec2.Distance(point, bowl.Transform.Position.XY) > bowl.Bounds.Width)
            ReleaseSpoon();
    }

    protected override void OnTouchUp(Gesture touch) => ReleaseSpoon();

    void Stir(float x)
    {
        inBowl = true;
        if (MathF.Abs(x - prev_pos) > min_dist)
        {
            prev_pos = x;
            Mixer.Mix();
        }
        Spoon.LocalAngle = LeftAngle - Swing * (Transform.LocalPosition.X + bowlHalfWidth) / (2 * bowlHalfWidth);
    }

    void PutDown(float seconds)
    {
        inBowl = focus = false;
        Spoon.RotateLocal(Vec3.Zero, seconds);
        Transform.MoveLocal(RestPlace, seconds);
    }
}

/// <summary>The spoon of the father's cake.</summary>
public sealed class SpoonStirring1 : SpoonStirring
{
    protected override BowlScene Kitchen => leo17_2.instance;
    protected override BowlController Mixer => BowlController1.instance;
}
