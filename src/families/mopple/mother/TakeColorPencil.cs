/// <summary>One pencil by the sheet. The one that the picture needs wiggles until it is taken; a tap takes it out of the row.</summary>
public class TakeColorPencil : TouchSubscriber
{
    const float Strength = 30, Randomness = 40;
    const int Vibrato = 10;

    public required int pencil_color;
    public required SceneObject pencil_selection;

    /// <summary>Its hint has been started, or is not wanted.</summary>
    public bool tip;

    /// <summary>It was taken as the right one.</summary>
    public bool firstTap;

    Tween? shake, slide;

    public bool IsSelected => pencil_selection.Active;

    public bool IsWiggling => tip && !firstTap;

    protected override void OnFirstFrame() => pencil_selection.Active = false;

    protected override void OnFrame()
    {
        if (pencil_color != g1_s2_MJ.instance.need_color || tip)
            return;
        shake = Transform.ShakeAngles(1, (0, 0, Strength), Vibrato, Randomness, fadesOut: false).Loop(style: LoopStyle.Yoyo);
        tip = true;
    }

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked is not { Tag: "pencil" } picked)
            return;
        if (picked != Owner)
        {
            if (firstTap)
                tip = firstTap = false;
            pencil_selection.Active = false;
            return;
        }
        var sheet = g1_s2_MJ.instance;
        sheet.ResetXPositions();
        sheet.pencil_color = pencil_color;
        pencil_selection.Active = true;
        if (pencil_color == sheet.need_color)
        {
            Transform.KillTweens();
            Transform.LocalAngles = Vec3.Zero;
            tip = firstTap = true;
        }
        else
        {
            shake?.Complete();
            slide?.Complete();
        }
        slide = Transform.MoveLocalX(0.5f, 0.5f);
    }
}
