namespace Varnel.Lisa.FillPinata;

/// <summary>A treat on the panel. A tap on its collider reports where it is and which picture it shows.</summary>
public class FillerElement : Component
{
    public SpriteRenderer? _childRenderer;

    public SpriteRenderer ChildRenderer => _childRenderer!;

    protected override void OnCreate() => _childRenderer ??= Transform.Children[0].Owner.Get<SpriteRenderer>();

    protected override void OnPress() => FillersPanel.Instance.FillerElementClick(Transform.Position, ChildRenderer.Sprite!.Name);
}
