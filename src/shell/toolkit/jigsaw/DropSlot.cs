namespace Drosk;

/// <summary>A place to drop one thing on: a box, and a stencil in the thing's shape through which a light shows.</summary>
public class DropSlot : Component
{
    /// <summary>The light. Unless the slot is active from the start, it is that of the first child.</summary>
    public SpriteRenderer? _spriteRenderer;

    public Color _grayColor = Color.White;
    public Color _highlight = Color.White;
    public bool _isActiveFromStart;

    public BoxCollider _collider => Find<BoxCollider>() ?? Owner.Add<BoxCollider>();
    public Stencil _spriteMask => Find<Stencil>() ?? Owner.Add<Stencil>();

    public void Activate(bool isActive = false)
    {
        _collider.Enabled = _spriteMask.Enabled = isActive;
        _spriteRenderer?.Enabled = isActive;
    }

    public void Highlight(bool isGreen = false) => _spriteRenderer?.Color = isGreen ? _highlight : _grayColor;

    public void SetGrayColor(Color color) => _grayColor = color;

    public void SetHighlightColor(Color color) => _highlight = color;

    protected override void OnCreate() => _collider.Enabled = _spriteMask.Enabled = false;

    protected override void OnFirstFrame()
    {
        if (_isActiveFromStart)
        {
            Activate(true);
            return;
        }
        _spriteRenderer = Transform.Children[0].Get<SpriteRenderer>();
        _spriteRenderer.Enabled = false;
    }
}
