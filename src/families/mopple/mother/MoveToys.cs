/// <summary>A toy lying on a sheet or a bundle of pencils. A tap pushes it aside, takes what was under it, and it comes back later.</summary>
public class MoveToys : TouchSubscriber
{
    const float Back = 2;

    /// <summary>Where it is pushed to, under its parent.</summary>
    public required Vec3 MoveToPosition;

    public TakePaper? _takePaper;
    public TakePencils? _takePencil;
    public Vec3 startPosition;
    public bool moving;

    protected override void OnFirstFrame() => startPosition = Transform.LocalPosition;

    protected override void OnTouchStart(Gesture touch)
    {
        var stage = mj_g6_s1.instance.current_stage;
        if (touch.Picked != Owner || moving || stage is not (mj_g6_s1.Stages.stage_1 or mj_g6_s1.Stages.stage_3))
            return;
        moving = true;
        Transform.MoveLocal(MoveToPosition, 0.3f).With(Ease.InExpo).Then(() =>
        {
            _takePaper?.ManualClick();
            _takePencil?.ManualClick();
        });
        CallAfter(nameof(MoveBack), Back);
    }

    void MoveBack() => Transform.MoveLocal(startPosition, 0.5f).With(Ease.InExpo).Then(() => moving = false);
}
