/*
 * Walks, cheers and serves the guest whom Current_ID points at. Each operation starts its routine
 * or tween and returns at once, so the story has to do the waiting. Because Current_ID may move on
 * meanwhile, the running parts hold on to their own guest.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>The queue of guests. Every operation is on the current one, and returns the seconds that the story should wait.</summary>
public class CharactersController : SceneController
{
    const float WalkSeconds = 3;

    public required List<Character> _characters;
    public required Transform _point_Center;
    public required Transform _point_Right;

    GrillController _grillController = null!;

    public int Current_ID { get; set; }

    /// <summary>
    /// Throws once Current_ID has reached the number of guests, so the story compares the two
    /// before it calls on the next one.
    /// </summary>
    Character Current => _characters[Current_ID];

    public override void InjectDependences() => _grillController = EntryPoint.Instance.GrillController;

    public int Get_CharactersCount() => _characters.Count;

    public void IncrementCurrentID() => Current_ID++;

    public float MoveCharacterTo_CenterPoint() => WalkTo(_point_Center);

    public float MoveCharacterTo_RightPoint() => WalkTo(_point_Right);

    public float Play_JoyAnimation()
    {
        StartRoutine(Delayed_Joy());
        // The joy lasts 2 seconds, so the story goes on 0.2 seconds after the guest is back to
        // idle.
        return 2.2f;
    }

    /// <summary>
    /// It returns no seconds: the flight takes 0.5, and the caller must wait at least that long for
    /// the skewer to be in the hand.
    /// </summary>
    public void GiveSkewerToCharacterHand()
    {
        var (guest, skewer) = (Current, _grillController.CurrentSkewer!);
        skewer.Transform.Move(guest.Point_Head.Position, 0.5f).With(Ease.Linear).Then(() =>
        {
            // The parent comes first, because the position and angles below are meant relative to
            // the hand.
            skewer.Transform.SetParent(guest.Point_Hand);
            skewer.Transform.LocalPosition = (1.61f, 1.31f, 0);
            skewer.Transform.LocalAngles = (0, 0, 40);
            skewer.SR_Skewwer.SortOrder = 80;
        });
    }

    float WalkTo(Transform point)
    {
        StartRoutine(Delayed_Walk(point.Position, WalkSeconds));
        return WalkSeconds;
    }

    IEnumerator Delayed_Walk(Vec3 finalPosition, float walkDuration)
    {
        // The story has gone on to the next guest by the time that this one arrives.
        var guest = Current;
        guest.Animator.Play("walk");
        yield return Wait.Seconds(0.2f);
        guest.Transform.Move(finalPosition, walkDuration);
        yield return Wait.Seconds(walkDuration);
        guest.Animator.Play("idle");
    }

    IEnumerator Delayed_Joy()
    {
        var guest = Current;
        guest.Animator.Play("joy");
        yield return Wait.Seconds(2);
        guest.Animator.Play("idle");
    }
}
