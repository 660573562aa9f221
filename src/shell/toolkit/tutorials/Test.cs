/*
 * Builds one tutorial out of all the steps and lets presses drive it. Every step but Wipe loops
 * endlessly, so the tutorial normally moves on only when Steer calls NextStep, while Wipe also
 * ends by itself after five loops.
 */
using Zelq_Tutorials;

/// <summary>Shows off every step of the tutorial kit. A press hides the finger, and the next shows it at the following step.</summary>
public class Test : Component
{
    const int Endless = Tween.Forever;

    /// <summary>At least two places; the gestures that stay put use the first.</summary>
    public required Transform[] path;

    protected override void OnCreate()
    {
        FingerManager.Init();
        var (start, end) = (path[0], path[^1]);
        var tutorial = new FingerTutorial(
        [
            new Drag(path, 2).SetLoops(Endless),
            new Drag(path, 2, PathShape.Curved).SetLoops(Endless, LoopStyle.Yoyo),
            new DragNDrop(path, 2).SetLoops(Endless),
            new DragNDrop(start, end, 1, PathShape.Straight).SetLoops(Endless),
            new Swipe(start, end).SetLoops(Endless),
            new Swipe(end, start).SetLoops(Endless),
            .. Enum.GetValues<Directions>().Select(direction => new Swipe(start, direction).SetLoops(Endless)),
            new Tap(start, scaleWhileTap: true).SetLoops(Endless),
            new Tap(start, scaleWhileTap: false).SetLoops(Endless),
            new TapNHold(start, 2).SetLoops(Endless),
            .. Enum.GetValues<RotationType>().Select(way => new Twist(start, way).SetLoops(Endless)),
            new Shake(end).SetParent(end).SetLoops(Endless),
            .. Enum.GetValues<Directions>().Select(direction => new Point(start, direction).SetLoops(Endless)),
            new Wipe(start).SetLoops(5),
            new DoubleTap(start).SetLoops(Endless),
        ]);
        // Steer also has to run while the finger is hidden, or the second press would go unseen;
        // Hide keeps a timer going that calls it.
        tutorial.SetLoops(1000).OnUpdate(() => Steer(tutorial)).Play();
    }

    static void Steer(FingerTutorial tutorial)
    {
        if (!Pointer.WasPressed)
            return;
        if (tutorial.IsPlaying)
        {
            tutorial.Hide();
            return;
        }
        // Show comes first because it sets IsPlaying, which NextStep does not. It restarts the
        // present step, and NextStep then completes that, which begins the following one.
        tutorial.Show();
        tutorial.NextStep();
    }
}
