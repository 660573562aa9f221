namespace Carousel_v2;

/// <summary>A random look for a figure, from the names of its looks; the scene says what each name puts on.</summary>
public class SkinRandomizer : Component
{
    public bool setOnStart;
    public required string[] Skins;

    /// <summary>Puts on the look of that name.</summary>
    public required Action<string> Wear;

    public string GetRandom() => Dice.Pick(Skins);

    protected override void OnFirstFrame()
    {
        if (setOnStart)
            Wear(GetRandom());
    }
}

/// <summary>What a passer-by does while it is out: walk, ride, carry a balloon, run or stand about.</summary>
public enum CrowdActionType { Idle, Move, Run, KickScooter, Ballon }

/// <summary>One way for a passer-by to cross the park.</summary>
public abstract class CrowdActionBase(CrowdCharacter character)
{
    protected readonly CrowdCharacter character = character;

    public abstract CrowdActionType actionType { get; }

    public virtual void Init() => SetDirection();

    public abstract IEnumerator Process();

    /// <summary>Every action starts facing the middle of the view.</summary>
    public void SetDirection()
    {
        if (Camera.Main.Transform.Position.X < character.Transform.Position.X)
            character.LookLeft();
        else
            character.LookRight();
    }

    protected IEnumerator Glide(float pace)
    {
        while (true)
        {
            var at = character.Transform.Position;
            character.Transform.Position = at with { X = at.X + pace * character.Speed * character.Direction * Clock.Delta };
            yield return null;
        }
    }

    protected static string Either(string first, string second) => Dice.Fraction() > 0.5f ? first : second;
}

public sealed class CrowdMove(CrowdCharacter character) : CrowdActionBase(character)
{
    public override CrowdActionType actionType => CrowdActionType.Move;

    public override IEnumerator Process()
    {
        character.SetAnimation(Either(CrowdCharacter.Walk, CrowdCharacter.WalkWithCup), true);
        return Glide(1);
    }
}

public sealed class CrowdKickScooter(CrowdCharacter character) : CrowdActionBase(character)
{
    public override CrowdActionType actionType => CrowdActionType.KickScooter;

    public override IEnumerator Process()
    {
        character.SetAnimation(Either(CrowdCharacter.Scooter, CrowdCharacter.Skates), true);
        return Glide(3);
    }
}

public sealed class CrowdRun(CrowdCharacter character) : CrowdActionBase(character)
{
    public override CrowdActionType actionType => CrowdActionType.Run;

    public override IEnumerator Process()
    {
        character.SetAnimation(CrowdCharacter.Skates, true);
        return Glide(2);
    }
}

public sealed class CrowdBallon(CrowdCharacter character) : CrowdActionBase(character)
{
    public override CrowdActionType actionType => CrowdActionType.Ballon;

    public override IEnumerator Process()
    {
        while (true)
        {
            var phaseEnd = Clock.Time + Dice.Between(5, 10);
            character.SetAnimation(CrowdCharacter.BalloonWalk, true);
            while (Clock.Time < phaseEnd)
            {
                var at = character.Transform.Position;
                character.Transform.Position = at with { X = at.X + character.Speed * character.Direction * Clock.Delta };
                yield return null;
            }
            yield return Wait.Seconds(character.SetAnimation(CrowdCharacter.BalloonStand, false));
        }
    }
}

public sealed class CrowdIdle(CrowdCharacter character) : CrowdActionBase(character)
{
    public float time;

    public override CrowdActionType actionType => CrowdActionType.Idle;

    public override void Init() => time = Clock.Time;

    public override IEnumerator Process()
    {
        character.Idle();
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(5f, 10f));
            character.Flip();
        }
    }
}

/// <summary>
/// One passer-by. It is sent out from the pool, crosses the view on a lane, and goes back to the pool once it has left the view;
/// nobody is made or destroyed while the park plays. A ride's idle customer uses only its looks and its visibility.
/// </summary>
public class CrowdCharacter : Character
{
    public const string Walk = "walk", WalkWithCup = "walk_stakan_DogMama", Scooter = "drive_samokat_LeoSon", Skates = "drive_roll_Puma";
    public const string BalloonWalk = "ballon_2_walk", BalloonStand = "ballon_2", Joy1 = "joy1", Joy2 = "joy2";

    public enum CharacterType { Child, Female, Male }

    public static event Action<CrowdCharacter>? onInvisible;

    [Plays(Walk, WalkWithCup, Scooter, Skates, BalloonWalk, BalloonStand, Joy1, Joy2)]
    public Tracks moves = null!;

    public CharacterType characterType;
    public bool inAttraction;
    public bool manualDeactive;
    public float speed = 1.2f;
    public CrowdActionBase? currentAction;
    public Dictionary<int, CrowdActionBase> crowdActions = [];
    Routine? _process;
    SkinRandomizer? skinRandomizer;
    Renderer? body;
    /// <summary>A figure that the scene puts out of view, in the pool, has not left the view.</summary>
    bool visible;

    public float Speed => speed;

    /// <summary>In the view of the camera, as it was last looked at.</summary>
    public bool IsVisible => visible;

    /// <summary>Its action runs.</summary>
    public bool IsOut => _process is { IsDone: false };

    protected override void OnCreate()
    {
        base.OnCreate();
        moves = anim;
        skinRandomizer = Owner.Find<SkinRandomizer>();
        if (inAttraction)
            return;
        crowdActions = new()
        {
            [0] = new CrowdMove(this),
            [1] = new CrowdMove(this),
            [2] = new CrowdKickScooter(this),
            [3] = new CrowdKickScooter(this),
            [4] = new CrowdBallon(this),
        };
    }

    /// <summary>
    /// Whether its figure is in the view of a camera is read each frame: a figure that enters it gets a new look, one that leaves goes
    /// back to the pool.
    /// </summary>
    protected override void OnLateFrame()
    {
        var inView = (body ??= Owner.FindInChildren<Rig>(includeInactive: true) ?? Owner.FindInChildren<Renderer>(includeInactive: true))?.IsVisible ?? false;
        if (visible == inView)
            return;
        visible = inView;
        if (inView)
            BecameVisible();
        else
            BecameInvisible();
    }

    void BecameVisible()
    {
        if (!manualDeactive)
            Active();
    }

    void BecameInvisible()
    {
        // The figure keeps its animation on out of view: a rig whose animation is off stays drawn where it was switched off.
        if (manualDeactive)
            return;
        if (!inAttraction)
            Deactive();
    }

    public void Init(int crowdActionType)
    {
        var lane = CrowdController.pathLines[Dice.Between(0, CrowdController.pathLines.Length)];
        var camera = Camera.Main;
        var x = Dice.Fraction() > 0.5f ? camera.GetLeft() - 1 : camera.GetRight() + 1;
        Init(crowdActionType, (x, lane, lane));
    }

    public void Init(int crowdActionType, Vec3 position)
    {
        Owner.Active = true;
        Transform.Position = position;
        currentAction = crowdActions[crowdActionType];
        currentAction.Init();
        StopRoutine(_process);
        _process = StartRoutine(currentAction.Process());
    }

    public void NextState()
    {
        StopRoutine(_process);
        var key = Dice.Between(0, 5);
        if (!visible)
            Init(key);
        else
            Init(key, Transform.Position);
    }

    public void Active()
    {
        if (!inAttraction && skinRandomizer is { } skins)
            skins.Wear(skins.GetRandom());
    }

    public void ManualActive()
    {
        manualDeactive = true;
        Active();
    }

    public void ManualDeactive()
    {
        manualDeactive = false;
        visible = false;
        BecameInvisible();
    }

    public void Deactive()
    {
        if (manualDeactive)
            return;
        StopRoutine(_process);
        _process = null;
        onInvisible?.Invoke(this);
    }

    public override float Joy() => SetAnimation(Dice.Fraction() > 0.5f ? Joy1 : Joy2, false);

    public override void ResetAll(Transform parent)
    {
        StopRoutine(_process);
        _process = null;
        Transform.KillTweens();
        Transform.Position = origin;
    }

    public float SetAnimation(string name, bool loop) => anim.Set(name, loop).Length;
}

/// <summary>Sends passers-by across the park on its five lanes, and takes them back into its pool when they have left the view.</summary>
public class CrowdController : Component
{
    public static readonly float[] pathLines = [-0.3f, -0.4f, -0.6f, -0.8f, -0.9f];

    public required CrowdCharacter[] crowdCharacters;
    public SmallCarousels[] smallCarousels = [];
    public Queue<CrowdCharacter> crowdQueue = [];
    public bool isCrowdLooping = true;
    public int maxVisableCharacter = 6;
    public int currentVisableCharacter;
    public Vec3 resetPosition = (0, -11, 0);

    public override int HookOrder => ParkController.Order + 2;

    public int Pooled => crowdQueue.Count;

    protected override void OnCreate() => Refill();

    protected override void OnFirstFrame()
    {
        foreach (var attraction in smallCarousels)
        {
            if (crowdQueue.TryDequeue(out var first))
                attraction.ManualStart(first);
        }
    }

    protected override void OnEnable() => CrowdCharacter.onInvisible += PushPool;

    protected override void OnDisable() => CrowdCharacter.onInvisible -= PushPool;

    protected override void OnFrame()
    {
        if (isCrowdLooping)
            Spawn();
    }

    void Refill()
    {
        var shuffled = crowdCharacters.ToArray();
        for (var i = shuffled.Length - 1; i > 0; i--)
        {
            var j = Dice.Between(0, i + 1);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }
        crowdQueue = new Queue<CrowdCharacter>(shuffled);
    }

    public void Spawn()
    {
        if (currentVisableCharacter >= maxVisableCharacter || !crowdQueue.TryDequeue(out var next))
            return;
        if (smallCarousels.FirstOrDefault(a => !a.isManualStart && a.IsVisable && a.isFree) is { } attraction)
        {
            next.manualDeactive = true;
            next.Active();
            attraction.Init(next);
        }
        else
            next.NextState();
        currentVisableCharacter++;
    }

    public void PushPool(CrowdCharacter character)
    {
        character.Transform.Position = resetPosition;
        crowdQueue.Enqueue(character);
        currentVisableCharacter--;
    }

    public Vec3 GetRandomPosition()
    {
        var lane = pathLines[Dice.Between(0, pathLines.Length)];
        var camera = Camera.Main;
        return (Dice.Between(camera.GetLeft(), camera.GetRight()), lane, lane);
    }

    public void Active(bool isOutSide)
    {
        Refill();
        if (isOutSide)
        {
            while (crowdQueue.TryDequeue(out var next))
                next.Init(Dice.Between(0, 5), GetRandomPosition());
        }
        isCrowdLooping = true;
    }

    public void Deactive()
    {
        isCrowdLooping = false;
        crowdQueue.Clear();
        foreach (var attraction in smallCarousels)
            attraction.Deactive();
        foreach (var character in crowdCharacters)
            character.ResetAll(null!);

    }
}

/// <summary>The world's x of the edges of a camera's view.</summary>
public static class CameraExtension
{
    public static float GetLeft(this Camera camera) => camera.Transform.Position.X - camera.Size * Screen.Aspect;

    public static float GetRight(this Camera camera) => camera.Transform.Position.X + camera.Size * Screen.Aspect;
}
