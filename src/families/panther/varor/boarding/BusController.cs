/*
 * Plays the bus's animations and slides it to the right; neither call waits for its end, so the
 * caller must time what follows.
 */
namespace Varnel.VarorVuv.RepairDone_Intro;

/// <summary>The bus that waits for the family.</summary>
public sealed class BusController : SceneController
{
    public required Transform _bus;
    [Plays("CloseDoors", "Idle", "Walk")]
    public required Tracks _skeletonAnimation;
    public required Transform _point_Right;

    public void SwitchAnimation(string name, bool isLoop) => _skeletonAnimation.Set(name, isLoop);

    public void MoveBusRight(float moveDuration) => _bus.Move(_point_Right.Position, moveDuration);
}
