namespace Drosk;

/// <summary>Starts its object's button and box collider switched off, whatever its two flags say.</summary>
public class ButtonBlocker : Component
{
    public bool _isUIButton;
    public bool _isBoxCollider2D;
    public UiImage? _imageOver;

    protected override void OnCreate()
    {
        Find<UiButton>()?.Interactable = false;
        Find<BoxCollider>()?.Enabled = false;
    }
}
