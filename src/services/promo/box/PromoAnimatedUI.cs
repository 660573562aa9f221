namespace PromoPlugin;

/// <summary>A promotion box whose icons pass on an endless strip, which a finger can flick or steer.</summary>
public class PromoAnimatedUI : PromoUI, IUiDown, IUiDrag, IUiUp
{
    const float scroll_inertia = 0.3f;
    const float swipe_threshold = 20;
    const float max_swipe_forse = 10;
    const float scroll_acceleration = 15;
    const float scroll_speed = 25;

    /// <summary>Off, the height of the touch steers the strip.</summary>
    public bool use_swipe = true;

    /// <summary>Touches are measured in its space.</summary>
    public required LayoutRect scroller;

    bool focus;
    Vec2 touch_pos;
    float saved_speed;

    // The first and the last of the items that the strip's buttons show.
    int head;
    int tail = -1;

    List<IMovable> movable_objects = [];

    /// <summary>The strip's speed, in multiples of the normal one; negative runs it backwards.</summary>
    public float my_time_scale { get; private set; } = 1;

    public void OnPointerDown(UiPointer pointer)
    {
        focus = true;
        if (use_swipe)
            touch_pos = PointOf(pointer);
        else
            Steer(PointOf(pointer));
    }

    public void OnDrag(UiPointer pointer)
    {
        if (focus && use_swipe)
            ProcessSwipe(PointOf(pointer));
        else if (focus)
            Steer(PointOf(pointer));
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (focus)
            ProcessSwipe(PointOf(pointer));
        focus = false;
    }

    public void ProcessSwipe(Vec2 point)
    {
        var distance = Vec2.Distance(touch_pos, point);
        if (distance <= swipe_threshold)
            return;
        focus = false;
        var push = SignOf(point.Y - touch_pos.Y) * MathF.Min(distance / swipe_threshold * 1.5f, scroll_acceleration);
        my_time_scale = Math.Clamp(my_time_scale + push, -max_swipe_forse, max_swipe_forse);
    }

    /// <summary>Gives a new button, or one of <paramref name="total"/> that has just wrapped round, the next app in its direction.</summary>
    public void OnItemRepositioned(PromoButton item, int total)
    {
        var count = items.Count;
        if (count == 0)
            return;

        var step = item.GetIndex() < 0 ? 1 : SignOf(saved_speed);
        if (item.GetIndex() < 0)
        {
            tail = (tail + 1) % count;
        }
        else
        {
            var many = total >= 2 && count >= 2;
            if (head != tail || (step < 0 && many))
                head = (count + step + head) % count;
            if (head != tail || (step > 0 && many))
                tail = (count + step + tail) % count;
        }

        // The list may have shrunk under an end that did not move.
        var index = (step > 0 ? tail : head) % count;
        item.Init(items[index], index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        movable_objects = Owner.FindAllInChildren<IMovable>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (!focus)
        {
            var rest = SignOf(my_time_scale);
            my_time_scale = float.Lerp(my_time_scale, rest, Clock.Delta * scroll_inertia);
            if (MathF.Abs(my_time_scale) < 1.01f)
                my_time_scale = rest;
        }

        var speed = my_time_scale * scroll_speed * Clock.Delta;
        if (speed == saved_speed)
            return;
        saved_speed = speed;
        foreach (var movable in movable_objects)
            movable.SetSpeed(speed);
    }

    static int SignOf(float value) => value < 0 ? -1 : 1;

    Vec2 PointOf(UiPointer pointer) => scroller.ScreenToLocal(pointer.Position);

    void Steer(Vec2 point) =>
        my_time_scale = Math.Clamp(point.Y, scroller.Area.Bottom, scroller.Area.Top) / scroller.Area.Top * -scroll_acceleration;
}
