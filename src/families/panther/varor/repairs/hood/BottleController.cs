using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>A bottle that the child drags to its place over the engine, where it pours once and drops out of view.</summary>
public abstract class BottleController : SnappingTool
{
    /// <summary>Of a bottle at rest, from its panel.</summary>
    public const float RestHeight = -0.2f;

    public const float PourSeconds = 5;
    public const float DELTA_COMPLETE = 2;

    public required InteractiveObject _tool;
    [Plays("Idle2")]
    public required Tracks _skeleton;
    public required SpriteRenderer _shadow;

    /// <summary>Its entry 0 runs whenever the bottle is picked up.</summary>
    public required Drosk.Task _task;

    Vec3 _toolPos_Default;

    public bool IsCompleted { get; private set; }

    public override InteractiveObject Tool => _tool;

    public override Transform Target => _shadow.Transform;

    protected override Vec3 RestPosition => _toolPos_Default;

    protected override float SnapDistance => DELTA_COMPLETE;

    /// <summary>Where it pours, from its shadow.</summary>
    protected abstract Vec3 PouringPosition { get; }

    public override void Init()
    {
        _toolPos_Default = _tool.Transform.LocalPosition with { Y = RestHeight };
        _tool.ListenToDrags(Callback_StartDrag, Callback_Dragging, Callback_StopDrag);
    }

    protected abstract void MarkTouched();

    protected abstract void ReportCompleted();

    protected override void Callback_StartDrag()
    {
        MarkTouched();
        base.Callback_StartDrag();
    }

    protected override float MeasureDistance() => (_tool.Transform.Position.XY - Target.Position.XY).Length;

    protected override void OnPickedUp() => _task.DoTask(0);

    protected override void OnDroppedShort() => StopAllRoutines();

    protected override void OnSnapped() => StartRoutine(Complete());

    IEnumerator Complete()
    {
        var bottle = _tool.Transform;
        _shadow.Enabled = false;
        (bottle.LocalScale, bottle.LocalPosition) = (Vec3.One, PouringPosition);
        _skeleton.Set("Idle2", loop: false);
        AudioController.PlaySound("waterBottlePourOut", StreamGroup.FX, 0.7f);
        yield return Wait.Seconds(PourSeconds);
        bottle.MoveY(bottle.Y - 10, 0.5f);
        IsCompleted = true;
        ReportCompleted();
    }
}
