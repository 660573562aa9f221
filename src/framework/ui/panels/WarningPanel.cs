namespace Zelq;

/// <summary>
/// A modal message box that outlives scenes. Each element appears when its setter is called, and the setters chain. Without its
/// template it is an empty panel that ignores them.
/// </summary>
public abstract partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IUiClick
{
    public const string ResourcePath = "WarningPanel";

    const float ClosingTime = 0.5f;
    const float NeverCloses = -10;

    /// <summary>Gets the triggers "Show" and "Hide".</summary>
    public Animator? animator;
    public required LayoutRect panel;
    public required UiText tigle_text;
    public required UiText warning_text;
    public required UiToggle toggle;
    public required UiText toggle_text;
    public required UiImage image;
    public required UiButton accept_button;
    public required UiButton cancel_button;

    Action? click_on_fade;
    float close_delay = 2 * NeverCloses;
    bool disposed;

    /// <summary>There is a current panel. Earlier ones may still be on the screen beneath it.</summary>
    public static bool IsShown => agent.IsAlive();

    bool is_empty_prefab => this is Empty;

    /// <summary>Makes a new panel, which becomes the current one. Above the curtain it is never an ordered view.</summary>
    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView)
    {
        agent = null;
        if (!CheckUIAgent(ResourcePath, add_beginning: !layer_above_fade))
            return ServiceContainer.AddComponent<Empty>();

        var shown = agent;
        if (isOrderedView && !layer_above_fade)
            OrderedViewsManager.AddView(shown);
        shown.animator?.Trigger("Show");
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => agent.OrNull()?.HideMessage();

    public WarningPanel SetTitle(string title) => Change(() => Reveal(tigle_text).Text = title);

    public WarningPanel SetMessage(string message) => Change(() => Reveal(warning_text).Text = message);

    /// <summary>An empty label hides the toggle. The default value does not reach the listener.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value) => Change(() =>
    {
        toggle.Owner.Active = !string.IsNullOrEmpty(toggle_message);
        if (!toggle.Owner.Active)
            return;
        toggle_text.Text = toggle_message!;
        toggle.Changed.RemoveListeners();
        toggle.IsOn = def_value;
        if (on_toggle is not null)
            toggle.Changed.Listen(on_toggle);
    });

    public bool TryGetToggleValue(ref bool value)
    {
        if (!is_empty_prefab)
            value = toggle.IsOn;
        return !is_empty_prefab;
    }

    /// <summary>A click on the picture accepts.</summary>
    public WarningPanel SetImage(Sprite sprite) => Change(() =>
    {
        Reveal(image).Sprite = sprite;
        var handler = PointerClickHandler.On(image.Owner);
        handler.click -= OnImageClick;
        handler.click += OnImageClick;
    });

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        Change(() => Offer(accept_button, on_accept, close_on_accept));

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) =>
        Change(() => Offer(cancel_button, on_cancel, cloase_on_cancel));

    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    /// <summary>Closes the panel after that many seconds of real time.</summary>
    public WarningPanel HideMessage(float delay) => Change(() => close_delay = delay);

    public void HideMessage()
    {
        if (disposed)
            return;
        disposed = true;
        if (IsAgent)
            agent = null;

        if (is_empty_prefab)
        {
            DestroySelf();
            return;
        }
        animator?.Trigger("Hide");
        this.Invoke(DestroySelf, ClosingTime, realtime: true, undestroyable: true);
    }

    public void DestroySelf()
    {
        OrderedViewsManager.RemoveView(this);
        // An empty panel sits on the service container itself.
        Destroy(is_empty_prefab ? this : Owner);
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (IsDestroyed || (visible && disposed))
            return;
        var wasActive = Owner.Active;
        Owner.Active = visible;
        if (!visible)
            return;

        agent = this;
        if (wasActive)
            return;
        animator?.Trigger("Show");
        if (endless_process_enabled)
            StartRoutine(EndlessIndicatorAction(process_indicator!));
    }

    public void OnPointerClick(UiPointer eventData) => click_on_fade?.Invoke();

    // Without a call for it, a press on the shade only keeps it from the scene.
    bool IUiHandler.Answers => click_on_fade is not null;

    protected override void OnFrame()
    {
        if (close_delay <= NeverCloses)
            return;
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    static T Reveal<T>(T element) where T : Component
    {
        element.Owner.Active = true;
        return element;
    }

    void Offer(UiButton button, Action? action, bool closes)
    {
        var clicked = Reveal(button).Clicked;
        if (action is not null)
            clicked.Listen(action);
        if (!closes)
            return;
        clicked.Unlisten(HideMessage);
        clicked.Listen(HideMessage);
    }

    void OnImageClick(UiPointer eventData) => accept_button.Clicked.Fire();

    WarningPanel Change(Action change)
    {
        if (!is_empty_prefab)
            change();
        return this;
    }

    sealed class Empty : WarningPanel;
}
