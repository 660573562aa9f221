namespace Mopples.Engine;

/// <summary>Hands each press, from start to end, either to the UI or to the picked object's hooks and the gestures.</summary>
static class PointerRouter
{
    static SceneObject? picked;

    public static void Deliver()
    {
        if (Pointer.Touch is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            // Both are settled first, so that whatever this press brings to life does not see it.
            var audience = Gestures.TouchStarted.Listeners;
            picked = Physics.Pick(touch.Position)?.Owner;
            picked?.Tell(static (component, _) => component.Press(), 0);
            Gestures.Start(touch, picked, audience);
            return;
        }
        picked?.Tell(static (component, isDown) => component.Follow(isDown), touch.IsDown);
        Gestures.Follow(touch);
        if (!touch.IsDown)
            picked = null;
    }
}
