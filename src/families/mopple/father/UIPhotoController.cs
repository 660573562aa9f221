using Zelq;

/// <summary>The panel at the top: the two photos that are wanted, and a mark on the one that the shown spread holds.</summary>
public class UIPhotoController : Component
{
    public required UiImage _image1, _image2;
    public required SceneObject _imageCircle1, _imageCircle2;
    public LayoutRect _rectTransform = null!;

    public static UIPhotoController instance { get; private set; } = null!;

    public void Check(string name)
    {
        _imageCircle1.Active = name != "" && _image1.Sprite?.Name == name;
        _imageCircle2.Active = name != "" && _image2.Sprite?.Name == name;
    }

    protected override void OnCreate()
    {
        instance = this;
        _rectTransform = LayoutRect.Of(Owner);
    }

    protected override void OnFirstFrame() => _rectTransform.MoveAnchored((0, -60), 1);
}
