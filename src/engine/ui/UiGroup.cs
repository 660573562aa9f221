namespace Mopples.Engine;

/// <summary>Fades or disarms everything on and under its object as one.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the controls inside still take presses but ignore them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, presses pass through everything inside. The alpha has no say in it.</summary>
    public bool CatchesPresses { get; set; } = true;
}

/// <summary>Its object's children show, and are pressed, only inside the object's rectangle.</summary>
public sealed class UiClip : UiElement
{
    public float Rounding { get; set; }
}
