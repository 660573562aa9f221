/// <summary>The base of objects that a cleaning game's input manager tells of touches. Points are in the world.</summary>
public class InputBase : Component
{
    /// <summary>With the focus it hears of a touch wherever that goes, but only through the manager's focus list.</summary>
    public bool focus;

    public bool IsFocused() => focus;

    public virtual bool OnTouchDown(Vec2 point) => false;

    public virtual bool OnTouchUp(Vec2 point) => false;

    public virtual bool OnTouchMove(Vec2 point) => false;

    public virtual bool OnTouchExit(Vec2 point) => false;
}
