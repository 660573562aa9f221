using Varnel;

namespace Mopples.Content;

/// <summary>The hint fingers that controllers hold. All start hidden.</summary>
static class Hints
{
    /// <summary>
    /// A finger that gestures while its object is active. The first time, it hides itself after <paramref name="seconds"/>, if any are
    /// given. <paramref name="gesture"/> stands in for the usual motion of <paramref name="anim"/>.
    /// </summary>
    public static FingerHelp HintFinger(this IParent parent, string name, Vec3 at, FingerHelp.Anims anim = FingerHelp.Anims.Click,
        Clip? gesture = null, float seconds = float.PositiveInfinity) =>
        parent.Add(FingerTemplate(anim, gesture, seconds), at, active: false, name: name);

    /// <summary>The same finger for a controller that spawns it; it is shown at once.</summary>
    public static Template<FingerHelp> FingerTemplate(FingerHelp.Anims anim = FingerHelp.Anims.Click, Clip? gesture = null,
        float seconds = float.PositiveInfinity) => new(nameof(FingerHelp), root =>
    {
        var animator = root.AsHand().Add(new Animator(
            (nameof(FingerHelp.Anims.Click), Hands.Tap),
            (nameof(FingerHelp.Anims.swipe_down), Hands.SwipeDown),
            (nameof(FingerHelp.Anims.swipe_left), Hands.SwipeLeft),
            (nameof(FingerHelp.Anims.swipe_left_right), Hands.Rub((1, 0)))));
        if (anim != FingerHelp.Anims.NONE)
            animator.Default = anim.ToString();
        if (gesture is not null)
            animator.Add(animator.Default!, gesture);
        return root.Add(new FingerHelp { _animator = animator, _anim = anim, _delayStart = 0, _delayHide = seconds });
    });

    /// <summary>A finger that visits the targets in turn, and makes its gesture, a tap unless another is given, twice at each.</summary>
    public static HelpFingerController HintTour(this IParent parent, string name, IEnumerable<Transform> targets, Clip? gesture = null)
    {
        const string State = "Hint";
        var (holder, motion) = (parent.Child(name), gesture ?? Hands.Tap);
        return holder.Add(new HelpFingerController
        {
            _fingerHelper = holder.Hand("Finger", Vec3.Zero, (State, motion)).Hidden(),
            _animStateName = State,
            _listTargets = [.. targets],
            _showTimeOnEach = 2 * motion.Length,
            _cooldownBetweenTargets = 0.3f,
        });
    }
}
