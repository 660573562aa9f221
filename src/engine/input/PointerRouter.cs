namespace Mopples.Engine;

/// <summary>Hands each press, from start to end, either to the UI or to the picked object's hooks and the gestures.</summary>
static class PointerRouter
{
    static SceneObject? picked;

    public static void Deliver()
    {
        if (Pointer.Raw is not { } touch)
            return;
        if (touch.Phase == TouchPhase.Began)
            Pointer.IsOnUi = UiInput.Press(touch.Position);
        if (!Pointer.IsOnUi)
            DeliverToWorld(touch);
        else if (!touch.IsDown)
            UiInput.Release(touch.Position, cancelled: touch.Phase == TouchPhase.Canceled);
        else if (touch.Phase != TouchPhase.Began)
            UiInput.Move(touch.Position);
    }

    static void DeliverToWorld(Touch touch)
    {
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
