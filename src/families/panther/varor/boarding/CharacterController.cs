/*
 * Gives the boarding scene simple commands for its travellers: play, move, shrink, re-sort and
 * attach. Callers name a character and a place by enum, and two dictionaries turn these into scene
 * objects. Init fills both, so it must run before any command. Moves and scalings run on after the
 * call returns, and a callback on the move lets the caller chain the next step.
 */
namespace Varnel.VarorVuv.RepairDone_Intro;

/// <summary>
/// NONE has no entry in the dictionaries, so looking it up throws.
/// </summary>
public enum CharacterType { NONE, Papa, Mama, Dauther }

public enum PointType { NONE, SeatFor_Driver, SeatFor_Mama, SeatFor_Dauther, BeforeBus, InsideBus }

/// <summary>Moves the three travellers between the places in and about the bus. Each needs a sort group on its object.</summary>
public sealed class CharacterController : SceneController
{
    /// <summary>
    /// Each figure has its own factor, so the sizes inside the bus are set one by one rather than
    /// by a common ratio.
    /// </summary>
    static readonly Dictionary<CharacterType, Vec3> smallScales = new()
    {
        [CharacterType.Papa] = (0.33f, 0.33f, 1),
        [CharacterType.Mama] = (0.29f, 0.29f, 1),
        [CharacterType.Dauther] = (0.22f, 0.22f, 1),
    };

    [Plays("joy", "idle", "walk", "idle_sit")]
    public required Animator _papa;
    [Plays("walk", "idle_sit")]
    public required Animator _mama;
    [Plays("walk", "idle_sit")]
    public required Animator _dauther;
    public required Transform _point_SeatFor_Driver;
    public required Transform _point_SeatFor_Mama;
    public required Transform _point_SeatFor_Dauther;
    public required Transform _point_BeforeBus;
    public required Transform _point_InsideBus;

    /// <summary>
    /// Empty until Init, and a lookup before that throws.
    /// </summary>
    Dictionary<CharacterType, Animator> characters = [];
    Dictionary<PointType, Transform> points = [];

    /// <summary>The scale that the character has inside the bus.</summary>
    public static Vec3 Get_SmallScale(CharacterType character) => smallScales[character];

    public override void Init()
    {
        characters = new() { [CharacterType.Papa] = _papa, [CharacterType.Mama] = _mama, [CharacterType.Dauther] = _dauther };
        points = new()
        {
            [PointType.SeatFor_Driver] = _point_SeatFor_Driver,
            [PointType.SeatFor_Mama] = _point_SeatFor_Mama,
            [PointType.SeatFor_Dauther] = _point_SeatFor_Dauther,
            [PointType.BeforeBus] = _point_BeforeBus,
            [PointType.InsideBus] = _point_InsideBus,
        };
    }

    public Animator Get_Character(CharacterType character) => characters[character];

    public Transform Get_Point(PointType point) => points[point];

    public void SwitchAnimation(CharacterType character, string name) => Get_Character(character).Play(name);

    /// <summary>
    /// The target is read once, at the call, so a point that moves later is not followed. The
    /// callback is hooked to the end of the move, which is how one leg of a walk starts the next.
    /// </summary>
    public void MoveCharacter(CharacterType character, PointType point, float duration, Action? callback = null) =>
        Get_Character(character).Transform.Move(Get_Point(point).Position, duration).Then(callback);

    /// <summary>
    /// Runs beside a move without holding it up, so a longer scaling goes on into the next leg.
    /// </summary>
    public void ScaleCharacterToSmallSize(CharacterType character, float duration) =>
        Get_Character(character).Transform.Scale(Get_SmallScale(character), duration);

    /// <summary>
    /// Sorts the whole figure through its group, which leaves the order of its parts among
    /// themselves alone.
    /// </summary>
    public void ChangeSortingOrder(CharacterType character, int order) => Get_Character(character).Get<SortGroup>().SortOrder = order;

    /// <summary>The character stays where it is, and goes with the point from then on.</summary>
    public void ChangeParent(CharacterType character, PointType point) => Get_Character(character).Transform.SetParent(Get_Point(point));
}
