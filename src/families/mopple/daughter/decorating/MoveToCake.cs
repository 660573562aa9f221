using Zelq;
using Zelq.Audio;

/// <summary>A candle or a piece of fruit. Dropped on the cake it stays there for good; dropped elsewhere it slides back.</summary>
public class MoveToCake : TouchListener
{
    const float EaseSeconds = 0.1f;

    /// <summary>The stage in which it can be taken.</summary>
    public required DecoratingScene.Stages stage;

    public bool isCandle;

    Vec2 start_position;
    float start_z_rotation;

    public bool isOnCake { get; private set; }
    public bool focus { get; private set; }

    /// <summary>It is on its plate, and its stage has come.</summary>
    public bool WaitsToBeCarried => !isOnCake && stage == Kitchen.current_stage;

    protected virtual DecoratingScene Kitchen => kv_g2_s4.instance;
    protected virtual CakeController Cake => CakeController.instance;

    public void Init() => (Transform.Position, Transform.Angle) = (start_position, start_z_rotation);

    public void BackOnPlate()
    {
        Transform.Move(start_position, EaseSeconds);
        Transform.Rotate((0, 0, start_z_rotation), EaseSeconds);
    }

    protected override void OnFirstFrame()
    {
        (start_position, start_z_rotation) = (Transform.Position.XY, Transform.Angle);
        Init();
    }

    protected override void OnFrame()
    {
        this.Invite(TouchKind.Drag, WaitsToBeCarried);
        Cake.ExpectDecoration(this, WaitsToBeCarried);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Cake?.ExpectDecoration(this, false);
    }

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || isOnCake || stage != Kitchen.current_stage)
            return;
        // It may have been caught on its way back, and that slide must not pull it off the cake later.
        Transform.KillTweens();
        focus = true;
        if (isCandle)
            Transform.Rotate(Vec3.Zero, EaseSeconds);
    }

    protected override void OnTouchDown(Gesture touch)
    {
        if (focus)
            Transform.Position = touch.WorldPosition;
    }

    protected override void OnTouchUp(Gesture touch)
    {
        if (!focus)
            return;
        focus = false;
        if (!Cake.cake_collider.Contains(touch.WorldPosition))
        {
            BackOnPlate();
            return;
        }
        isOnCake = true;
        AudioControllerBase.Release(leave_music: true);
        Transform.Position = Cake.FindPostion(Transform, isCandle);
        AudioController.PlaySound(isCandle ? "sveshi" : "yabloki");
    }
}

/// <summary>A decoration for the father's cake.</summary>
public sealed class MoveToCake1 : MoveToCake
{
    protected override DecoratingScene Kitchen => leo17_4.instance;
    protected override CakeController Cake => CakeController1.instance;
}
