using System.Numerics;

namespace Mopples.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IPictured
{
    public Sprite? Sprite
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    public bool FlipX
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    public bool FlipY
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    public Blend Blend
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    /// <summary>Lies over <see cref="Renderer.Bounds"/>; the sprite is gone where it is painted.</summary>
    public PaintMask? Erased
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    public override Rect LocalBounds => Sprite?.Bounds.Under(Flip) ?? default;

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override bool SumUp(ref ulong look)
    {
        if (Erased is not null)
            return false;
        var flags = (FlipX ? 1u : 0) | (FlipY ? 2u : 0) | (uint)Blend << 2;
        look = Looks.Mix(Looks.Mix(Looks.Mix(look, (ulong)(Sprite?.Art.Serial ?? 0)), flags), Color);
        return true;
    }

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
