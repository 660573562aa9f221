using System.Numerics;

namespace Mopples.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IPictured
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Lies over <see cref="Renderer.Bounds"/>; the sprite is gone where it is painted.</summary>
    public PaintMask? Erased { get; set; }

    public override Rect LocalBounds => Sprite?.Bounds.Under(Flip) ?? default;

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (Erased is null)
        {
            painter.Draw(Sprite, Flip, Color, Blend);
            return;
        }

        // The mask lies as the child sees it, so a mirrored object must not mirror the holes.
        if (painter.DrawErased(Sprite, Flip, Color, Erased, Bounds))
            return;
        painter.BeginLayer(LocalBounds);
        painter.Draw(Sprite, Flip, Color);
        painter.Place = Matrix3x2.Identity;
        painter.Erase(Erased, Bounds);
        painter.EndLayer();
    }
}
