using System.Collections;
using Mopples.Engine;
using Zelq;

/// <summary>What every little game of the family's outings has: the father and where he stands when the scene starts.</summary>
public class BaseGameController : Component
{
    /// <summary>Not read.</summary>
    public Transform[] points = [];

    public PersonageController? moppleFatherController;
    protected Transform? moppleFatherTransform;

    public virtual void Init() { }

    protected override void OnFirstFrame()
    {
        moppleFatherTransform = moppleFatherController?.Transform;
        Init();
    }
}

/// <summary>The family walks under a hunger bar; when it runs out everyone stops until the leader has eaten.</summary>
public class FirstGameController : BaseGameController
{
    const float Decay = 0.1f, Empty = 0.01f, EnoughToGo = 0.1f, Meal = 0.5f;

    /// <summary>The leader stands idle for this long after his closing line before the family goes home.</summary>
    const float HomeDelay = 2;

    public Transform[] fatherMovePotions = [];
    public Transform[] motherMovePoints = [];
    public Transform[] sonMovePoints = [];
    public Transform[] daughterMovePoints = [];
    public Dictionary<Personage, Transform[]> persongeWays = [];

    /// <summary>Its layers run by themselves.</summary>
    public BaseParallax? parallax;

    public required UiSlider ProgressIndicator;

    public required MoppleControllerG1 moppleController;

    /// <summary>Everything the child can feed him.</summary>
    public global::Food[] foods = [];

    bool _isFinish;

    public event Action<bool>? OnPause;

    /// <summary>The family stands still because the leader is hungry.</summary>
    public bool IsPause { get; private set; }

    /// <summary>The bar does not fall while the leader eats on the way.</summary>
    public bool IsPauseProgress { get; set; }

    public bool IsFinished => _isFinish;

    /// <summary>The child is to feed the leader now.</summary>
    public bool WaitsForFood => IsPause && !moppleController.IsEat && ProgressIndicator.Value < EnoughToGo;

    public Transform[] GetPersonageWay(Personage personage)
    {
        Log.Info($"The way of {personage}");
        return persongeWays[personage];
    }

    public override void Init() => AudioController.PlaySound("kv-8");

    /// <summary>Refills the bar by half and lets it fall again.</summary>
    public void Eat()
    {
        ProgressIndicator.Value += Meal;
        IsPauseProgress = false;
    }

    public void Finish() => StartRoutine(Finishing());

    protected override void OnCreate()
    {
        persongeWays = new()
        {
            [Personage.FATHER] = fatherMovePotions,
            [Personage.MOTHER] = motherMovePoints,
            [Personage.SON] = sonMovePoints,
            [Personage.DAUGHTER] = daughterMovePoints,
        };
        ProgressIndicator.Value = ProgressIndicator.Max;
    }

    protected override void OnFrame()
    {
        if (_isFinish)
            return;
        if (ProgressIndicator.Value <= Empty && !IsPause)
        {
            IsPause = true;
            // Food is eaten once, so a child who fed him everything early would leave the family stopped for good.
            if (foods.Length > 0 && foods.All(food => food.IsEaten))
                foreach (var food in foods)
                    food.Restore();
            OnPause?.Invoke(true);
        }
        if (ProgressIndicator.Value >= EnoughToGo && IsPause)
        {
            IsPause = false;
            OnPause?.Invoke(false);
        }
        if (IsPause)
            return;
        if (!IsPauseProgress)
            ProgressIndicator.Value -= Decay * Clock.Delta;
    }

    IEnumerator Finishing()
    {
        _isFinish = true;
        yield return Wait.Seconds(1);
        moppleController.Animator.Play("idle_talk");
        float seconds = AudioController.PlaySound("dv-7");
        yield return Wait.Seconds(seconds + 1);
        moppleController.Animator.Trigger("idle");
        yield return Wait.Seconds(HomeDelay);
        TimedSwitch.To(Scenes.ChoosBithday);
    }
}

/// <summary>Nothing but a home for <see cref="DataPoints"/>.</summary>
public class Enums;

public enum DataPoints { POINTS = 0 }
