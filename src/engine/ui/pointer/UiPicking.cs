/*
 * Turns a screen point into the object that a press reaches. GraphicAt tries the canvases from the
 * last drawn to the first, and Search goes down each tree, children before their parent. Handling
 * then climbs from a graphic to the nearest running handler. Nothing is cached, so each call sees
 * the scene as it stands.
 */
namespace Mopples.Engine;

/// <summary>Finds what a press lands on, and who handles it.</summary>
static class UiPicking
{
    /// <summary>The object of the front-most graphic at that point that has a handler.</summary>
    public static SceneObject? GraphicAt(Vec2 screenPoint)
    {
        var canvases = UiCanvas.InDrawOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.Space != CanvasSpace.Overlay && canvas.Camera?.Sees(canvas.Owner) != true)
                continue;
            if (Search(canvas.Transform, canvas.ToWorld(screenPoint)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards with such a handler; the search ends at a blocker.</summary>
    public static SceneObject? Handling<T>(SceneObject? start) where T : class
    {
        for (var node = start?.Transform; node is not null; node = node.Parent)
        {
            // Tested before the blocker, so a handler beside a blocker is still found. UiBlocker
            // is itself an IUiHandler, so a search for that type stops at it with a result, not
            // null.
            if (Running<T>(node.Owner) is not null)
                return node.Owner;
            if (Running<UiBlocker>(node.Owner) is not null)
                break;
        }
        return null;
    }

    public static T? Running<T>(SceneObject owner) where T : class
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { IsRunning: true } and T match)
                return match;
        }
        return null;
    }

    static SceneObject? Search(Transform node, Vec2 point)
    {
        var owner = node.Owner;
        if (Running<UiGroup>(owner) is { CatchesPresses: false })
            return null;

        // With no running clip the null counts as true. A clip that misses the point rules out the
        // children, but not the owner's own graphic below.
        if (Running<UiClip>(owner)?.Layout.Covers(point) ?? true)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                // A child with its own canvas is left to the loop in GraphicAt.
                if (node.Children[i] is { Owner.Active: true } child && child.Find<UiCanvas>() is null && Search(child, point) is { } found)
                    return found;
            }
        }

        var hit = Running<UiGraphic>(owner) is { CatchesPresses: true } graphic && graphic.Layout.Covers(point, graphic.PressMargin);
        // A graphic without a handler gives null, so the search goes on behind it.
        return hit && Handling<IUiHandler>(owner) is not null ? owner : null;
    }
}
