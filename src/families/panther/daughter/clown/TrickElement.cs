namespace Varnel.Lisa.Clown;

/// <summary>The picture of one trick, which shows an outline while it is the chosen one.</summary>
public class TrickElement : Component
{
    public delegate void ClickHandler(TrickElement trickElement);

    public event ClickHandler? OnTrickWasClicked_Event;

    public required TrickType _trickType;
    public required InteractiveObject _interactiveObject;
    public required SceneObject _outline;

    public TrickType TrickType => _trickType;

    public bool IsOutlined => _outline.Active;

    public void Init() => _interactiveObject.OnMouseDown_Event += Callback_TrickWasClicked;

    public void Callback_TrickWasClicked() => OnTrickWasClicked_Event?.Invoke(this);

    public void ShowOutline(bool value) => _outline.Active = value;
}
