/*
 * Walks the transforms below a canvas depth first, painting a node's own graphics before its
 * children, so later siblings lie on top. Scale and tint are handed down as arguments, while
 * opacity goes either into the tint or into a painter layer. Layers and clips nest, so each one
 * begun must be ended before its node returns.
 */
using System.Numerics;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Draws the tree under a canvas, with its groups, clips and pressed controls.</summary>
static class UiDrawing
{
    static readonly Rect everywhere = Rect.Around(Vec2.Zero, (1e5f, 1e5f));
    static readonly SKRoundRect outline = new();

    public static void Draw(UiCanvas canvas, Painter painter) => Draw(canvas.Transform, painter, Matrix3x2.Identity, canvas.Color);

    /// <param name="squeeze">What pressed controls do to the picture, in the world. Transforms never see it, so tweens are free.</param>
    static void Draw(Transform node, Painter painter, Matrix3x2 squeeze, Color tint)
    {
        var alpha = node.Find<UiGroup>() is { IsRunning: true } group ? group.Alpha : 1;
        // A node scaled to nothing is skipped with its whole subtree, as is one that is fully
        // transparent.
        if (alpha <= 0 || node.FlatMatrix.GetDeterminant() == 0)
            return;

        if (node.Find<UiControl>() is { IsRunning: true } control)
        {
            tint *= control.Tint;
            // Scales about the control's centre in the world. The new scale stands on the left, so
            // it applies before those of pressed parents.
            if (control.DrawnScale != 1)
                squeeze = Matrix3x2.CreateScale(control.DrawnScale, control.Layout.WorldPoint(Anchor.Center).Numeric.AsVector2()) * squeeze;
        }

        // Fading overlapping pieces one by one would let the lower show through, so a subtree is
        // faded as one picture. A node without active children just gets a fainter tint.
        var layered = alpha < 1 && HasActiveChild(node);
        if (layered)
        {
            painter.Place = Matrix3x2.Identity;
            painter.BeginLayer(everywhere, alpha);
        }
        else
        {
            tint = tint with { A = tint.A * alpha };
        }

        painter.Place = node.FlatMatrix * squeeze;
        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { IsRunning: true } graphic && tint.A * graphic.Alpha > 0)
                graphic.Draw(painter, tint);
        }

        DrawChildren(node, painter, squeeze, tint);
        if (layered)
            painter.EndLayer();
    }

    static void DrawChildren(Transform node, Painter painter, Matrix3x2 squeeze, Color tint)
    {
        var clip = node.Find<UiClip>() is { IsRunning: true } found ? found : null;
        if (clip is not null)
        {
            // Set after the node's own graphics, so it cuts just the children, and while the
            // painter is still in this node's space, in which Area is given.
            outline.SetRect(clip.Layout.Area.ToSkia(), clip.Rounding, clip.Rounding);
            painter.ClipInside(outline, (ulong)HashCode.Combine(clip.Layout.Area, clip.Rounding) << 8 | 4);
        }

        // Each child is told apart, so that a button that pulses redraws only itself.
        var state = painter.Print;
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with a canvas of its own is left out, together with all below it.
            if (node.Children[i] is { Owner.Active: true } child && child.Find<UiCanvas>() is null)
            {
                painter.Segment(child, state);
                Draw(child, painter, squeeze, tint);
            }
        }
        if (node.Children.Count > 0)
            painter.Segment(node.Owner, state);

        if (clip is not null)
            painter.EndClip();
    }

    public static bool HasActiveChild(Transform node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Owner.Active)
                return true;
        }
        return false;
    }
}
