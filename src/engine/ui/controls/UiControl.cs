namespace Mopples.Engine;

/// <summary>Something to operate. It answers a press by being drawn smaller, on real time and without touching its transform.</summary>
public abstract class UiControl : UiElement, IUiHandler
{
    const float Stiffness = 700;
    const float Damping = 24;

    [NotCopied] bool held;
    [NotCopied] float depth;
    [NotCopied] float speed;

    /// <summary>Off, it still keeps presses from the game but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and so are the groups that it is in.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>Its face: the graphic on its own object unless another is set.</summary>
    public UiGraphic? Graphic { get => field ?? Find<UiGraphic>(); set; }

    /// <summary>How large it is drawn while held; 1 for no response.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Tints it and its children while its own switch is off.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    internal float DrawnScale => float.Lerp(1, PressedScale, depth);

    internal Color Tint => Interactable ? Color.White : DisabledTint;

    internal void Hold(bool down)
    {
        held = down && IsInteractable;
        // Even a press that ends within its frame must show.
        if (held)
            (depth, speed) = (0.7f, 0);
    }

    protected override void OnLateFrame()
    {
        speed += (((held ? 1 : 0) - depth) * Stiffness - speed * Damping) * Clock.RealDelta;
        depth += speed * Clock.RealDelta;
        if (!held && MathF.Abs(depth) + MathF.Abs(speed) < 0.01f)
            (depth, speed) = (0, 0);
    }

    protected override void OnDisable() => (held, depth, speed) = (false, 0, 0);
}
