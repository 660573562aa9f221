namespace Varnel.VarorVuv.Barbecue_Intro;

/// <summary>The arriving bus and those who ride in it.</summary>
public class BusController : SceneController
{
    [Plays("OpenDoorsIdle")]
    public required Tracks _skeletonAnimation_Bus;
    [Plays("idle_sit")]
    public required List<Animator> _passengers;

    bool loops;

    /// <summary><paramref name="isLoop"/> takes effect from the next animation on.</summary>
    public void Set_BusAnimation(string animationName, bool isLoop)
    {
        _skeletonAnimation_Bus.Set(animationName, loops);
        loops = isLoop;
    }

    public void Set_PassengersAnimations(string animationName) => _passengers.ForEach(passenger => passenger.Play(animationName));
}
