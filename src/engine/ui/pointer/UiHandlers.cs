namespace Mopples.Engine;

/// <summary>The pointer as a UI handler sees it, in screen points.</summary>
/// <param name="Delta">How far it has moved since the last drag event, or since the press.</param>
/// <param name="Target">The object whose graphic was pressed.</param>
public readonly record struct UiPointer(Vec2 Position, Vec2 PressPosition, Vec2 Delta, SceneObject Target);

/// <summary>
/// A component that makes the graphics on and under its object take presses from the game. Each kind of event goes to the nearest
/// object, from the pressed one upwards, that has a running handler of that kind, and there to all of them.
/// </summary>
public interface IUiHandler
{
    /// <summary>Whether a press on its object does anything now, rather than only keeping it from what lies behind.</summary>
    bool Answers => true;
}

public interface IUiDown : IUiHandler
{
    void OnPointerDown(UiPointer pointer);
}

public interface IUiDrag : IUiHandler
{
    void OnDrag(UiPointer pointer);
}

public interface IUiUp : IUiHandler
{
    /// <summary>Wherever the pointer is by then.</summary>
    void OnPointerUp(UiPointer pointer);
}

public interface IUiClick : IUiHandler
{
    /// <summary>The press ended on the object that it began on, and did not turn into a drag of something else.</summary>
    void OnPointerClick(UiPointer pointer);
}

/// <summary>Swallows presses on its object's graphics: they reach neither what lies behind nor the handlers of its parents.</summary>
public sealed class UiBlocker : Component, IUiHandler
{
    bool IUiHandler.Answers => false;
}
