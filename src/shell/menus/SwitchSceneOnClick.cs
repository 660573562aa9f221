using Zelq;

namespace RaccoonFamily;

/// <summary>A level icon, on a UI button or on a collider. It is its menu that locks it.</summary>
public class SwitchSceneOnClick : Component
{
    /// <summary>The progress that the menu asks for before it enables the icon.</summary>
    public int SceneCount;

    public required Scenes _nameScene;
    public bool _isUIButton;

    public UiButton? _button { get; private set; }

    public void OnMouseDown() => SceneLoader.SwitchToScene(_nameScene);

    protected override void OnCreate()
    {
        if (!_isUIButton)
            return;
        _button = Find<UiButton>() ?? throw new InvalidOperationException("SwitchSceneOnClick | Awake | _button == null");
        _button.Clicked.Listen(OnMouseDown);
    }

    protected override void OnPress() => OnMouseDown();
}
