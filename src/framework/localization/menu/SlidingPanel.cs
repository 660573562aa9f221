namespace Zelq.Localization;

/// <summary>The list of languages. Hidden it lies at its parent's origin; shown it has slid out by its own size.</summary>
public class SlidingPanel : Component
{
    public bool default_hidden = true;

    /// <summary>Makes half a turn while the panel is shown, as an arrow would.</summary>
    public LayoutRect? Rotator;

    /// <summary>The first among its children unless set.</summary>
    public UiScrollView? scroller;

    /// <summary>Set y = 1 to slide up or y = -1 to slide down.</summary>
    public required Vec2 slide_direction;

    /// <summary>Seconds of game time.</summary>
    public float sliderDeuration = 0.5f;

    bool sliderShown;
    bool isMoving;
    List<LangToggle> children = [];

    LayoutRect Slider => LayoutRect.Of(Owner);

    /// <summary>Slides out or back, from wherever it is.</summary>
    public void ShowMenu()
    {
        if (isMoving)
            StopAllRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.FindIndex(child => child.lang == LocalizationManager.GetLanguage()) is var active and >= 0)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(active)));

        isMoving = true;
        if (Rotator is { } rotator)
            Move(new(rotator.LocalAngle, sliderShown ? 180 : 0, sliderDeuration, angle => rotator.LocalAngles = (0, 0, angle)));
        Move(new(Slider.LocalPosition, GetSlidingTarget(sliderShown, Slider), sliderDeuration, place => Slider.LocalPosition = place));
    }

    public Vec2 GetSlidingTarget(bool show, LayoutRect t) => show ? t.Size * slide_direction : Vec2.Zero;

    public float GetScrollPos(int active_item) => children.Count < 2 ? 1 : (float)active_item / (children.Count - 1);

    /// <param name="pos">0 shows the first toggle, 1 the last.</param>
    public void ScrollToActive(float pos)
    {
        if (scroller is { Vertical: true })
            scroller.VerticalPosition = 1 - pos;
        if (scroller is { Horizontal: true })
            scroller.HorizontalPosition = pos;
    }

    public void OnStopMove() => isMoving = false;

    protected override void OnCreate() => scroller ??= Owner.FindInChildren<UiScrollView>();

    protected override void OnFirstFrame() => Init();

    protected virtual void Init()
    {
        if (scroller is null)
            Log.Info("Scroller is null, not language panel");
        else
            children = scroller.Content.Owner.FindAllInChildren<LangToggle>();
        Rotator?.LocalAngles = Vec3.Zero;
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden)
            Slider.LocalPosition = GetSlidingTarget(false, Slider);
    }

    void Move(DoSmoothInstruction steps) => StartRoutine(steps.OnComplete(OnStopMove));
}
