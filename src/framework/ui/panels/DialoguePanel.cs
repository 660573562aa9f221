namespace Zelq;

/// <summary>
/// A dialog whose body grows and shrinks on real time, over a blocker that closes it when clicked, unless the panel says otherwise.
/// It starts hidden.
/// </summary>
public class DialoguePanel : Component, IOrderedView
{
    public required LayoutRect pannel;
    public required SceneObject blocker;
    public float anim_duration = 0.2f;

    /// <summary>The panel is an ordered view while it is shown.</summary>
    public bool contains_external_links;

    /// <summary>A higher view closes the panel for good, instead of hiding it until that view has gone.</summary>
    public bool disable_on_overlap_view = true;
    public int order_of_view;

    bool pannelVisible;
    PointerClickHandler? blocker_handler;
    float timeAllowBlocker;
    Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    /// <summary>What was asked for last, even if the body is still on its way.</summary>
    public bool isVisible => pannelVisible;

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false);
    }

    public virtual void ShowPannel(bool param, bool use_tween = true)
    {
        pannelVisible = param;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        if (IsDestroyed)
            return;

        StopRoutine(showRoutine);
        if (!use_tween)
        {
            NoTweenAction(param);
        }
        else if (param)
        {
            ActivateView();
            // A higher view may have closed the panel as it registered.
            if (pannelVisible)
                TweenAnimation(true, null);
        }
        else
        {
            TweenAnimation(false, DeactivateView);
        }
    }

    public void TogglePannel() => ShowPannel(!pannelVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public void ActivateView()
    {
        CreateLink();
        ActivatePanelObjects(true);
    }

    public void DeactivateView()
    {
        DestroyLink();
        ActivatePanelObjects(false);
    }

    public void CreateLink()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
    }

    public void DestroyLink()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }

    public virtual void ActivatePanelObjects(bool param)
    {
        pannel.Owner.Active = param;
        blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    protected override void OnCreate()
    {
        if (BlockerCloses)
            blocker_handler = PointerClickHandler.On(blocker);
        else if (blocker.Find<UiBlocker>() is null)
            blocker.Add<UiBlocker>();
        // Or else a press between the buttons would fall through the body and close the panel.
        if (pannel.Find<UiBlocker>() is null)
            pannel.Owner.Add<UiBlocker>();
    }

    protected override void OnFirstFrame() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler?.click += BlockerClick;

    // Also when it is still shrinking: the routine that would have unregistered it ends with the object.
    protected override void OnDisable()
    {
        blocker_handler?.click -= BlockerClick;
        DestroyLink();
    }

    /// <summary>
    /// False for a panel that a tap outside it leaves open: its blocker then only keeps presses from what lies behind, and answers none,
    /// so that nothing counts it as a place to touch.
    /// </summary>
    protected virtual bool BlockerCloses => true;

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (IsDestroyed)
        {
            complete?.Invoke();
            return;
        }
        var growth = new DoSmoothInstruction(
            pannel.LocalScale, show ? Vec3.One : Vec3.Zero, anim_duration, scale => pannel.LocalScale = scale);
        showRoutine = StartRoutine(growth.SetUnscaleTime(true).OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        if (IsDestroyed)
            return;
        pannel.LocalScale = show ? Vec3.One : Vec3.Zero;
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    void BlockerClick(UiPointer eventData)
    {
        if (timeAllowBlocker < Clock.RealTime)
            OnBlockerClick();
    }
}
