using Mopples.Engine;
using Zelq;

/// <summary>A member of the family who walks behind the father, and turns round to him whenever he stops hungry.</summary>
public class FamilyControllerG1 : PersonageController
{
    const float LongestDelay = 0.5f;

    public float AnimatorSpeed = 1;

    /// <summary>Seconds of its walk.</summary>
    public float time = 45;

    public required FirstGameController sceneController;

    [Plays(ANIMATION_MOVE, ANIMATION_IDLE)]
    public Tracks Skeleton => _skeletonAnimation;

    public override void Init()
    {
        Tweens.After(Dice.Between(0, LongestDelay), () =>
            MoveToWay(time, sceneController.GetPersonageWay(typePersonage).Select(point => point.Position))).For(this);
        sceneController.OnPause += stop =>
        {
            if (stop)
                Pause();
            else
                Continue();
        };
        Animator.Speed = AnimatorSpeed;
    }

    public override void Pause()
    {
        Rotate();
        PauseMoveToWay();
    }

    public override void Continue()
    {
        Rotate();
        PlayMoveToWay();
    }
}
