namespace Varnel;

/// <summary>
/// A hint finger that, the first time it is activated, waits, gestures and hides itself. Activated again, it stays until it is stopped.
/// </summary>
public class FingerHelp : Component
{
    /// <summary>The names of the animator's states.</summary>
    public enum Anims { NONE, swipe_down, swipe_left, Click, swipe_left_right }

    public required Animator _animator;
    public bool _isHideInStart;
    public float _delayStart = 1;
    public float _delayHide = 1;
    public Anims _anim;

    Vec3? hiddenScale;

    // These four are a scene's own notes: the finger goes by the fields above.
    public bool IsHideInStart { get; set; }
    public float DelayStart { get; set; }
    public float DelayHide { get; set; }
    public Anims Anim { get; set; }

    public void PlayAnimation() => PlayAnimation(_anim);

    public void PlayAnimation(string animationName) => PlayAnimation(Enum.Parse<Anims>(animationName));

    public void PlayAnimation(Anims animation)
    {
        if (animation != Anims.NONE)
            _animator.Play(animation.ToString());
    }

    public void StopHelp()
    {
        StopAllRoutines();
        Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (_isHideInStart)
            (hiddenScale, Transform.LocalScale) = (Transform.LocalScale, Vec3.Zero);
        StartRoutine(ShowOnce());
    }

    // A finger that is stopped while it still hides must be seen the next time.
    protected override void OnDisable()
    {
        StopAllRoutines();
        Unhide();
    }

    IEnumerator ShowOnce()
    {
        yield return Wait.Seconds(_delayStart);
        Unhide();
        PlayAnimation();
        yield return Wait.Seconds(_delayHide);
        Owner.Active = false;
    }

    void Unhide() => (Transform.LocalScale, hiddenScale) = (hiddenScale ?? Transform.LocalScale, null);
}
