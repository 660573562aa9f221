/*
 * Runs one coroutine that asks for the points array afresh on every pass, so an array rebuilt by
 * Initialize is picked up by the next wave.
 */
namespace Minigame2.TrickGestureSpace;

/// <summary>Sends an endless wave of blue over the points of the figure under it.</summary>
public class TrickGestureRawEffect : Component
{
    const float TintSeconds = 0.5f;

    static readonly Wait beat = Wait.Seconds(0.1f);

    protected override void OnFirstFrame() => StartRoutine(Wave(Owner.FindInChildren<PointsController>(includeInactive: true)!));

    static IEnumerator Wave(PointsController pointsController)
    {
        while (true)
        {
            foreach (var point in pointsController.GetAllPoints())
            {
                if (point.OrNull() is not { Owner.IsActiveInScene: true, mainSprite: var sprite })
                    continue;
                sprite.Tint(new Color(0, 0, 1), TintSeconds).Then(() => sprite.Tint(Color.White, TintSeconds));
                yield return beat;
            }
            // Without this yield, a pass that finds no active point would spin forever inside a
            // single frame.
            yield return null;
        }
    }
}
