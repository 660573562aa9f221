namespace Mopples.Engine;

/// <summary>The UI's share of the input. It is offered every press first, and follows the ones that it takes to their end.</summary>
public static class UiInput
{
    /// <summary>Small hands wobble: a press on a button in a scroll view stays a click for this many pixels.</summary>
    const float DragThreshold = 20;

    static SceneObject? pressed, clickTarget, dragTarget;
    static UiControl? held;
    static Vec2 pressPoint, lastPoint;
    static bool dragging;

    /// <summary>Off, the UI takes no presses.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// The control that was pressed last, until a press lands elsewhere. An input field has the keyboard while it is selected.
    /// </summary>
    public static SceneObject? Selected
    {
        get => field.OrNull();
        set
        {
            var previous = Selected;
            field = value;
            if (previous != value)
                previous?.Find<UiInputField>()?.EndEdit();
        }
    }

    public static bool IsTyping => Field is not null;

    static UiInputField? Field => Selected?.Find<UiInputField>() is { IsRunning: true, IsInteractable: true } found ? found : null;

    /// <summary>The object whose handler, or blocker, a press there would reach; none if it would go to the game.</summary>
    public static SceneObject? TargetAt(Vec2 screenPoint) =>
        Enabled ? UiPicking.Handling<IUiHandler>(UiPicking.GraphicAt(screenPoint)) : null;

    /// <summary>
    /// The objects that would do something with a press, each with the box round its graphics on the screen.
    /// Whether one is covered is for <see cref="TargetAt"/> to say.
    /// </summary>
    public static List<(SceneObject Target, Rect Area)> Pressables() =>
    [
        .. UiCanvas.InDrawOrder
            .SelectMany(canvas => canvas.Owner.FindAllInChildren<UiGraphic>())
            .Where(graphic => graphic is { IsRunning: true, CatchesPresses: true })
            .GroupBy(graphic => UiPicking.Handling<IUiHandler>(graphic.Owner), graphic => graphic.Layout.ScreenArea)
            .Where(group => group.Key is { } target && Responds(target))
            .Select(group => (group.Key!, group.Aggregate((whole, area) => whole.Including(area)))),
    ];

    /// <summary>True if the UI takes the press.</summary>
    internal static bool Press(Vec2 point)
    {
        LetGo();
        var graphic = Enabled ? UiPicking.GraphicAt(point) : null;
        var control = UiPicking.Handling<UiControl>(graphic);
        Selected = control;
        if (graphic is null)
            return false;

        (pressed, pressPoint, lastPoint, dragging) = (graphic, point, point, false);
        clickTarget = UiPicking.Handling<IUiClick>(graphic);
        dragTarget = UiPicking.Handling<IUiDrag>(graphic);
        held = control?.Find<UiControl>();
        held?.Hold(true);
        Send<IUiDown>(UiPicking.Handling<IUiDown>(graphic), point, static call => call.Handler.OnPointerDown(call.Pointer));
        return true;
    }

    internal static void Move(Vec2 point)
    {
        if (pressed is null || dragTarget == null || point == lastPoint)
            return;

        if (!dragging && clickTarget is not null && clickTarget != dragTarget)
        {
            if (Vec2.Distance(point, pressPoint) < DragThreshold)
                return;
            clickTarget = null;
            held?.Hold(false);
        }
        dragging = true;
        Send<IUiDrag>(dragTarget, point, static call => call.Handler.OnDrag(call.Pointer));
        lastPoint = point;
    }

    internal static void Release(Vec2 point, bool cancelled)
    {
        if (pressed is null)
            return;

        Move(point);
        var clicked = Enabled && !cancelled && UiPicking.Handling<IUiClick>(UiPicking.GraphicAt(point)) == clickTarget;
        Send<IUiUp>(UiPicking.Handling<IUiUp>(pressed), point, static call => call.Handler.OnPointerUp(call.Pointer));
        if (clicked)
            Send<IUiClick>(clickTarget, point, static call => call.Handler.OnPointerClick(call.Pointer));
        LetGo();
    }

    internal static void Type(string text) => Field?.Type(text);

    internal static void Backspace() => Field?.Backspace();

    internal static void Submit()
    {
        if (IsTyping)
            Selected = null;
    }

    static bool Responds(SceneObject target) =>
        target.Components.Any(part => part is { IsRunning: true } and IUiHandler { Answers: true })
        && UiPicking.Running<UiControl>(target) is not { IsInteractable: false };

    static void LetGo()
    {
        held?.Hold(false);
        (pressed, clickTarget, dragTarget, held) = (null, null, null, null);
    }

    // The handlers are listed first, so that each gets the event even if an earlier one hides the object.
    static void Send<T>(SceneObject? target, Vec2 point, Action<(T Handler, UiPointer Pointer)> call) where T : class
    {
        if (target is null)
            return;

        var handlers = ListPool<T>.Rent();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                handlers.Add(handler);
        }
        var pointer = new UiPointer(point, pressPoint, point - lastPoint, pressed!);
        foreach (var handler in handlers)
            Guard.Run((handler, pointer), call);
        ListPool<T>.Return(handlers);
    }
}
