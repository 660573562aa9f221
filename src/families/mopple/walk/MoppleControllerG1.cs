using Mopples.Engine;
using Zelq;

/// <summary>The father leads the walk. He stops when the bar is empty, says he is hungry, and eats what the child gives him.</summary>
public class MoppleControllerG1 : PersonageController
{
    const float WalkSeconds = 45, MealSeconds = 1.5f, ShrinkSeconds = 1, FlightScale = 0.5f;

    public required FirstGameController sceneController;

    /// <summary>Where the food flies to.</summary>
    public required Transform moppleArmTransfrom;

    public List<string> phrase = ["dv-4", "dv-5", "dv-6"];

    [Plays("stop", "idle", "eat", "idle_talk")]
    public Animator LeaderAnimator => Animator;

    [Plays(ANIMATION_MOVE, ANIMATION_IDLE)]
    public Tracks Skeleton => _skeletonAnimation;

    bool _isHungry;

    /// <summary>A food item is on its way to him or being eaten.</summary>
    public bool IsEat { get; private set; }

    public bool IsHungry => _isHungry;

    public override void Init()
    {
        MoveToWay(WalkSeconds, sceneController.GetPersonageWay(typePersonage).Select(point => point.Position), isIgnorePause: true,
            isIgnorePlay: true).Then(sceneController.Finish);
        sceneController.OnPause += stop =>
        {
            if (stop)
                Pause();
            else
                Continue();
        };
    }

    public override void Pause()
    {
        PauseMoveToWay();
        float seconds = AudioController.PlaySound(phrase[Dice.Between(0, phrase.Count)]);
        Tweens.After(seconds, () => Animator.Trigger("idle")).For(this);
        Animator.Trigger("stop");
        _isHungry = true;
    }

    public override void Continue()
    {
        PlayMoveToWay();
        // The walk's own track is asked again, or the last state of the animator would be what is seen.
        PlayAnimation(ANIMATION_MOVE, isDelay: false);
    }

    /// <summary>Takes a tapped food item, unless another is on its way or being eaten.</summary>
    public void Eat(global::Food food)
    {
        if (IsEat)
            return;
        IsEat = true;
        food.Arm = moppleArmTransfrom;
        food.Transform.Scale(FlightScale, ShrinkSeconds);
        food.Renderer.SortLayer = "Front";
        food.OnHand += Eaten;

        void Eaten()
        {
            food.OnHand -= Eaten;
            var hungry = _isHungry;
            if (!hungry)
            {
                PauseMoveToWay();
                sceneController.IsPauseProgress = true;
            }
            Animator.Trigger("eat");
            food.Transform.Scale(0, ShrinkSeconds).With(Ease.Linear).Then(() => food.Arm = null);
            Tweens.After(MealSeconds, () =>
            {
                sceneController.Eat();
                IsEat = false;
                if (!hungry)
                    Continue();
                _isHungry = false;
            }).For(this);
        }
    }
}
