namespace Mopples.Engine;

public abstract partial class Component
{
    /// <summary>
    /// The pointer went down on this object's collider. Like the two hooks that follow, it also reaches a disabled component.
    /// </summary>
    protected virtual void OnPress() { }

    /// <summary>In every later frame of that press, wherever the pointer is, while the object is active.</summary>
    protected virtual void OnHold() { }

    /// <summary>That press has ended, wherever the pointer is, and the object is active.</summary>
    protected virtual void OnRelease() { }

    internal void Press() => OnPress();

    internal void Follow(bool isDown)
    {
        if (isDown)
            OnHold();
        else
            OnRelease();
    }
}
