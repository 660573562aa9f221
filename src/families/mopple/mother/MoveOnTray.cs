using Zelq;
using Zelq.Audio;

/// <summary>Something for the breakfast tray. A tap in its stage flies it onto the tray, or pours it in place.</summary>
public class MoveOnTray : TouchSubscriber
{
    public required Vec2 targetPosition;
    public bool changeSortingOrderWhileMoving;
    public int moveSortingOrder, currentSortingOrder;
    public required mj_g8_s1.Stages stage;
    public bool play_anim_on_tap;
    public bool do_not_repeat;
    public int number_of_starts;

    /// <summary>For a thing that pours without an animator: its player plays these.</summary>
    public Clip? anim_1, anim_2;

    [Plays("water")]
    public Animator? animator;

    public bool set_tray_as_parretn;
    public Transform? tray;

    /// <summary>None on a pot, whose picture leans apart from its collider.</summary>
    SpriteRenderer? spriteRenderer;

    /// <summary>A tap on it would count now.</summary>
    public bool WaitsForTap => stage == mj_g8_s1.instance.current_stage && !(do_not_repeat && number_of_starts > 0);

    public void StartNextStage()
    {
        if (set_tray_as_parretn)
            Transform.SetParent(tray);
        if (changeSortingOrderWhileMoving && spriteRenderer is not null)
            spriteRenderer.SortOrder = currentSortingOrder;
        mj_g8_s1.instance.NextStage();
    }

    protected override void OnFirstFrame() => spriteRenderer = Find<SpriteRenderer>();

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || !WaitsForTap)
            return;
        if (!play_anim_on_tap)
            Fly();
        else if (animator is not null)
        {
            animator.Trigger("water");
            mj_g8_s1.instance.AddProduct(Owner.Name);
            CallAfter(nameof(StartNextStage), 2);
        }
        else
            Pour();
        number_of_starts++;
    }

    void Fly()
    {
        if (changeSortingOrderWhileMoving && spriteRenderer is not null)
            (currentSortingOrder, spriteRenderer.SortOrder) = (spriteRenderer.SortOrder, moveSortingOrder);
        Transform.Move(targetPosition, 1).With(Ease.InBack).Then(() =>
        {
            if (Owner.Name == "cup")
                AudioController.PlaySound("kruzka", StreamGroup.FX);
            StartNextStage();
        });
    }

    // Each clip waits the other's length, as the tray has always done.
    void Pour()
    {
        var player = Get<ClipPlayer>();
        var (clip, wait) = mj_g8_s1.instance.is_water_on_cup ? (anim_1, anim_2) : (anim_2, anim_1);
        player.Play(clip);
        CallAfter(nameof(StartNextStage), wait?.Length ?? 0);
        mj_g8_s1.instance.AddProduct(Owner.Name);
    }
}
