namespace Mopples.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class UiToggle : UiControl, IUiClick
{
    bool on;

    public UiToggle() => PressedScale = 0.92f;

    /// <summary>A change fires <see cref="Changed"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value)
                return;
            on = value;
            ShowState();
            if (on)
                Group.OrNull()?.SwitchOffAllBut(this);
            Changed.Fire(on);
        }
    }

    public BoundEvent<bool> Changed { get; set; } = [];

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public UiToggleGroup? Group { get; set; }

    protected override void OnEnable() => ShowState();

    void IUiClick.OnPointerClick(UiPointer pointer)
    {
        if (IsInteractable)
            IsOn = !on || Group != null;
    }

    void ShowState() => Mark?.Active = on;
}

/// <summary>Of the toggles under it that have joined it, one at most is on, and a click cannot turn that one off.</summary>
public sealed class UiToggleGroup : Component
{
    internal void SwitchOffAllBut(UiToggle chosen)
    {
        foreach (var toggle in Owner.FindAllInChildren<UiToggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
        }
    }
}
