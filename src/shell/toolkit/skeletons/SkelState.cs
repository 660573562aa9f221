/// <summary>Plays a story animation when an animator enters a state: <c>animator.OnEnter("walk", state.OnStateEnter)</c>.</summary>
public class SkelState
{
    public required SkelStaticAnimations.Names _name;
    public bool _isLoop;

    Tracks? _skeletonAnimation;

    public void OnStateEnter(Animator animator) => (_skeletonAnimation ??= animator.Get<Tracks>()).Set(_name.ToString(), _isLoop);
}
