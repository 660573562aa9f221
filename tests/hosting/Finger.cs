namespace Mopples.Tests;

/// <summary>Acts on the game through the input queue, one frame for each event.</summary>
static class Finger
{
    public static void Tap(Vec2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    /// <summary>Taps the middle of a UI object, whatever covers it.</summary>
    public static void Tap(Component element) => Tap(LayoutRect.Of(element.Owner).ScreenArea.Center);

    public static void Drag(Vec2 from, Vec2 to, int frames = 10)
    {
        InputQueue.PointerDown(from);
        Game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.PointerMove(Vec2.Lerp(from, to, (float)frame / frames));
            Game.Step();
        }
        InputQueue.PointerUp(to);
        Game.Step();
    }

    public static void Hit(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        Game.Step();
    }
}
