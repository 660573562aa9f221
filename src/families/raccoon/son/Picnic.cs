/*
 * Drives the picnic from order to order. The first frame collects the food pictures and the
 * members, then MakeOrder takes one member from the queue, rolls an order, has the bubble show it
 * and raises OnNewOrderCreated, which opens the baskets and bottles for taps. Served food goes to
 * CurrentPersonage and is reported through SandwichOrderCompleted or JuiceOrderCompleted; the
 * second report starts the next order. Members eat in their own routines, which the ordering does
 * not wait for. An empty queue starts the finale instead.
 */
using System.Collections;
using Drosk;
using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>
/// The picnic: one member after another orders a sandwich and a juice in the bubble over its head, and when both are served the
/// next orders. When all have eaten the camera pulls back, Zur cheers, the closing line plays and the scene moves on.
/// </summary>
public class PicnicController : Component
{
    public readonly record struct Order(SandwichManager.SandwichType SandwichType, JuiceManager.JuiceType JuiceType, PicnicPersonageController CurrentPersonage);

    public required Scenes _nextScene;
    public required ParticleEmitter _wowEffect;

    readonly Dictionary<SandwichManager.SandwichType, Sprite?> _sandwichSprites = [];
    readonly Dictionary<JuiceManager.JuiceType, Sprite?> _juiceSprites = [];
    readonly Queue<PicnicPersonageController> _queueOfPersonage = new();
    readonly Dictionary<Personage, PicnicPersonageController> _personages = [];
    ThinkController _thinkController = null!;

    public bool IsJuiceCompleted { get; private set; }
    public bool IsSandwichCompleted { get; private set; }
    public event Action<Order>? OnNewOrderCreated;
    public Order CurrentOrder { get; private set; }
    public PicnicPersonageController? CurrentPersonage { get; private set; }
    public static Camera Camera => Camera.Main;

    /// <summary>Every member has ordered and been served.</summary>
    public bool AllServed { get; private set; }

    /// <summary>The sandwich that the current order still waits for, if any.</summary>
    public SandwichManager.SandwichType? SandwichWanted => AllServed || IsSandwichCompleted || CurrentPersonage is null ? null : CurrentOrder.SandwichType;

    /// <summary>The juice that the current order still waits for, if any.</summary>
    public JuiceManager.JuiceType? JuiceWanted => AllServed || IsJuiceCompleted || CurrentPersonage is null ? null : CurrentOrder.JuiceType;

    protected override void OnCreate() => _thinkController = SceneObject.FindAnywhere<ThinkController>()!;

    protected override void OnFirstFrame()
    {
        // Add throws on a repeated key, so each sandwich type may be found in the scene once, and
        // likewise each juice and each member.
        foreach (var sandwich in SceneObject.FindAllAnywhere<Sandwich>())
            _sandwichSprites.Add(sandwich.SandwichType, sandwich.Find<SpriteRenderer>()?.Sprite);
        foreach (var glass in SceneObject.FindAllAnywhere<JuiceGlass>())
            _juiceSprites.Add(glass.JuiceType, glass.Find<SpriteRenderer>()?.Sprite);
        foreach (var member in SceneObject.FindAllAnywhere<PicnicPersonageController>())
            _queueOfPersonage.Enqueue(member);
        Log.Info($"Found {_queueOfPersonage.Count}");
        foreach (var member in _queueOfPersonage)
            _personages.Add(member.typePersonage, member);
        MakeOrder();
        CameraStartAnimation();
        PlaySounds.instance.PlayIndex("kv-106");
    }

    public void MakeOrder()
    {
        // The bounds 4 and 3 equal the number of values in the two enums and have to follow them
        // when a type is added.
        var sandwich = (SandwichManager.SandwichType)Dice.Between(0, 4);
        var juice = (JuiceManager.JuiceType)Dice.Between(0, 3);
        if (_queueOfPersonage.Count == 0)
        {
            // No member is left to order: the bubble closes at once, and the camera pulls back 3
            // seconds later by a plain timer, which does not check whether the last member has
            // finished eating.
            AllPersonageOrderCompleted();
            CallAfter(nameof(CameraFinishAnimation), 3);
            return;
        }
        CurrentPersonage = _queueOfPersonage.Dequeue();
        CurrentOrder = new(sandwich, juice, CurrentPersonage);
        Log.Info($"Made order: {sandwich} and {juice}");
        var member = CurrentPersonage.typePersonage;
        // The pictures change only after the 0.5 seconds in which the bubble shrinks. The lambda
        // uses this order's locals, so it does not depend on what CurrentOrder holds by then.
        _thinkController.Hide().Then(() => _thinkController.Show(_sandwichSprites[sandwich], _juiceSprites[juice], member));
        OnNewOrderCreated?.Invoke(CurrentOrder);
    }

    /// <summary>
    /// The food may come in either order: the first report only sets its flag, the second finds the
    /// other flag set and moves on.
    /// </summary>
    public void SandwichOrderCompleted()
    {
        IsSandwichCompleted = true;
        if (IsJuiceCompleted)
            NextOrder();
    }

    public void JuiceOrderCompleted()
    {
        IsJuiceCompleted = true;
        if (IsSandwichCompleted)
            NextOrder();
    }

    void NextOrder()
    {
        (IsSandwichCompleted, IsJuiceCompleted) = (false, false);
        // The flags are cleared before this call because MakeOrder sets both to true when the
        // queue is empty; clearing them afterwards would undo that.
        MakeOrder();
    }

    public void AllPersonageOrderCompleted()
    {
        (IsSandwichCompleted, IsJuiceCompleted, AllServed) = (true, true, true);
        _thinkController.Hide();
    }

    public void CameraStartAnimation()
    {
        Camera.Transform.Position = (0, -2, -8.2f);
        Camera.Transform.Move((-0.46f, -2, -6.17f), 3).With(Ease.Linear);
    }

    public void CameraFinishAnimation()
    {
        Camera.Transform.Move((0, -2, -8.2f), 6).With(Ease.Linear);
        StartRoutine(FinishGame());
    }

    /// <summary>
    /// Leaves after 2 seconds plus the length that PlayIndex returns: 5 makes 7 seconds, and 0
    /// skips the second wait. Son, father and mother must all be among the members, since the
    /// lookups throw otherwise.
    /// </summary>
    public IEnumerator FinishGame()
    {
        _personages[Personage.SON].PlayAnimation(BaseAnimation.JOY, isDelay: false);
        _ = _personages[Personage.FATHER];
        _ = _personages[Personage.MOTHER];
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(1.5f);
        _wowEffect.Owner.Active = true;
        _wowEffect.Play();
        var seconds = PlaySounds.instance.PlayIndex("kv-107");
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        Get<PlayerProgressHandler>().SavePlayerProgress();
        Leaving.To(_nextScene);
    }
}

/// <summary>A member of the family at the picnic: takes the sandwich in one hand and the glass in the other, then eats and drinks.</summary>
public class PicnicPersonageController : PersonageController
{
    const float EatTime = 1.24f;

    public required Transform EatHand, DrinkHand, Mouth;
    public bool _isHaveSandwich, _isHaveJuice, _isLookAt;
    public Transform? _sandwich, _juice, targetLookAt;

    /// <summary>The tracks that its animations play on.</summary>
    [Plays("Eat", "joi")]
    public Tracks Skeleton => _skeletonAnimation;

    /// <summary>It has had both and is eating or done.</summary>
    public bool HasBeenServed { get; private set; }

    public void SetSandwich(Transform sandwich)
    {
        _sandwich = sandwich;
        sandwich.SetParent(EatHand);
        sandwich.LocalAngles = Vec3.Zero;
        sandwich.LocalScale = (0.2f, 0.2f, 1);
        sandwich.MoveLocal(Vec3.Zero, 1).With(Ease.Linear);
        // The flag waits for the end of the 1-second turn, so eating cannot start while the
        // sandwich is still on its way to the hand.
        sandwich.RotateLocal((0, 0, 90), 1).With(Ease.Linear).Then(() =>
        {
            _isHaveSandwich = true;
            Cheak();
        });
        ThinkController.instance.HideSandwich();
    }

    public void SetDrink(Transform drink)
    {
        _juice = drink;
        drink.SetParent(DrinkHand);
        drink.Angles = (0, -Transform.Angles.Y, 0);
        drink.MoveLocal(Vec3.Zero, 1).With(Ease.Linear);
        drink.RotateLocal(Vec3.Zero, 1).With(Ease.Linear);
        // All three tweens last 1 second, but the callback hangs on this one alone, so its time
        // decides when the glass counts as taken.
        drink.Scale((0.15f, 0.15f, 1), 1).With(Ease.Linear).Then(() =>
        {
            _isHaveJuice = true;
            Cheak();
        });
        ThinkController.instance.HideJuice();
    }

    /// <summary>
    /// Runs when either food arrives; only the second arrival finds both flags set, so eating
    /// starts once, whichever came first.
    /// </summary>
    public void Cheak()
    {
        if (_isHaveSandwich && _isHaveJuice)
        {
            HasBeenServed = true;
            StartRoutine(EatAndDrink());
        }
    }

    /// <summary>
    /// Takes 2.98 seconds: two runs of the eat animation at 1.24 each, with 0.5 between them to
    /// bring the glass over to the eating hand. The sandwich vanishes after 0.62 seconds, midway
    /// through the first run.
    /// </summary>
    public IEnumerator EatAndDrink()
    {
        PlayAnimation(BaseAnimation.EAT, isDelay: false);
        yield return Wait.Seconds(EatTime * 0.5f);
        _sandwich!.Owner.Active = false;
        yield return Wait.Seconds(EatTime * 0.5f);
        _juice!.SetParent(EatHand);
        _juice.MoveLocal(Vec3.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);
        PlayAnimation(BaseAnimation.EAT, isDelay: false);
        (targetLookAt, _isLookAt) = (_juice, true);
        yield return Wait.Seconds(EatTime * 0.3f);
        // The tilting ends before the glass is switched off, 0.372 seconds into the drink.
        _isLookAt = false;
        _juice.Owner.Active = false;
        yield return Wait.Seconds(EatTime * 0.7f);
    }

    public override void ChildUpdate()
    {
        // While the member drinks, the glass's up direction is pointed from the glass to the mouth
        // at each update, so it follows both as they move.
        if (_isLookAt && targetLookAt is { } target)
            target.Up = Mouth.Position - target.Position;
    }
}

/// <summary>The bubble over the head of the member who orders, with the sandwich and the juice it wants.</summary>
public class ThinkController : Component
{
    public readonly record struct Data(Vec3 Position, Vec3 Rotation);

    public static ThinkController instance { get; private set; } = null!;
    public required SpriteRenderer Sandwich, Juice;
    public bool IsThinkShow { get; set; }
    Vec3 _startScale;
    /// <summary>
    /// Place and turn of the bubble for each member; Show throws for a member without an entry.
    /// </summary>
    Dictionary<Personage, Data> _personageThinkPosition = [];

    /// <summary>Shows an order, whole or in part.</summary>
    public bool IsShown => Transform.LocalScale.X > 0 && Transform.LocalScale.X >= _startScale.X / 2;

    protected override void OnCreate()
    {
        _personageThinkPosition = new()
        {
            [Personage.MOTHER] = new((3.35f, 0.5f, 0), (0, 0, 0)),
            [Personage.SON] = new((0.25f, 0.3f, 0), (0, 180, 0)),
            [Personage.FATHER] = new((-2.25f, 0.3f, 0), (0, 180, 0)),
            [Personage.DAUGHTER] = new((-2.4f, 0.5f, 0), (0, 0, 0)),
        };
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        // The scale set in the scene is kept as the open size before the bubble is shrunk to
        // nothing; Show grows it back to this.
        _startScale = Transform.LocalScale;
        Transform.LocalScale = Vec3.Zero;
    }

    public void Show(Sprite? sandwich, Sprite? juice, Personage personage)
    {
        (Sandwich.Sprite, Juice.Sprite) = (sandwich, juice);
        var data = _personageThinkPosition[personage];
        Transform.Position = data.Position;
        Transform.LocalAngles = data.Rotation;
        Transform.Scale(_startScale, 1).With(Ease.Linear);
    }

    public Tween Hide() => Transform.Scale(Vec3.Zero, 0.5f).With(Ease.Linear);

    /// <summary>
    /// Blanks this picture only; the bubble stays open for the food still wanted.
    /// </summary>
    public void HideSandwich() => Sandwich.Sprite = null;

    public void HideJuice() => Juice.Sprite = null;
}
