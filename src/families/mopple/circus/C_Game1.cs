/*
 * Runs a scripted opening and then a drag-and-drop round. f_Init sets the stage and starts
 * walk_box, which walks mv_grand to the centre, opens the box, sends the performers running and
 * ends by starting ShowHint. Until then m_isAnim holds Back off. Poll carries the held costume in
 * m_item and hands it to Drop on release; the last costume to land sets _nextScene and starts
 * NextScene, which opens Game2. f_Init must come after the menu's location is set to Game1, or it
 * does nothing.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The introduction: the grandfather brings his box of costumes, and the child dresses each performer from it.</summary>
public class C_Game1 : C_Act
{
    /// <summary>
    /// Units per second, and the distance at which a walk counts as done: 2 units take about (2 -
    /// 0.05) / 0.5 = 3.9 seconds, after which the walker is put exactly on its goal.
    /// </summary>
    const float WalkSpeed = 0.5f, Arrival = 0.05f;
    static readonly Vec3 dragScale = (1.7f, 1.7f, 1.7f);
    /// <summary>
    /// Above the 105 of the picture in the hint's cloud, so a dragged costume is drawn in front of
    /// it.
    /// </summary>
    const int DragOrder = 110;

    public static C_Game1? instance { get; private set; }

    public required Transform mv_grand, m_left, m_center, m_poinItem;
    public required List<C_Pers> ml_pers;
    public required List<C_Item> ml_items;
    public required List<SceneObject> ml_itemInBox;
    public required SceneObject mp_oblako;
    public required Camera m_MainCamera;
    [Plays("zoom")]
    public required Animator m_cameraAnim;

    /// <summary>
    /// Filled by f_Init and used by LeaveCircus, so Back relies on f_Init having run since the
    /// scene was loaded.
    /// </summary>
    public Animator m_animGrand = null!;
    public C_Item? m_item;
    public SceneObject? m_oblakoHint, m_itemHint;
    public bool m_isAnim, _nextScene;
    public int lastIndex;

    [Plays("walk_box", "put_box", "endtalk")]
    Animator Grandfather => mv_grand.Owner.Get<Animator>();

    [Plays("run", "joy", "wrong")]
    IEnumerable<Animator> Performers => ml_pers.Select(pers => pers.m_anim);

    /// <summary>The introduction is playing; Back does nothing.</summary>
    public bool IsIntroducing => m_isAnim;

    /// <summary>Costumes wait in the box to be dragged onto their performers.</summary>
    public bool WaitsForDrag => !m_isAnim && !_nextScene && IsInFront;

    public bool IsDragging => m_item is not null;

    /// <summary>Every costume is on its performer.</summary>
    public bool HasFinished => _nextScene;

    /// <summary>The costume whose cloud shows now, if any.</summary>
    public C_Item? HintedItem { get; private set; }

    protected override me_typeLocation Location => me_typeLocation.Game1;

    public void f_Init()
    {
        if (!IsInFront)
            return;
        m_isAnim = true;
        _nextScene = false;
        foreach (var drawn in ml_itemInBox)
            drawn.Active = true;
        foreach (var item in ml_items)
        {
            item.f_OnStart();
            // Shut in the closed box until it opens.
            item.Owner.Active = false;
        }
        foreach (var pers in ml_pers)
        {
            pers.Transform.Position = pers.m_startPos!.Position;
            pers.m_anim.SetBool("run", false);
        }
        m_animGrand = mv_grand.Owner.Get<Animator>();
        m_animGrand.SetBool("walk_box", true);
        AudioController.PlaySound("Foot_steps_2", StreamGroup.FX, loop: true);
        StartRoutine(walk_box());
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        if (Pointer.WasPressed)
        {
            // Back waits for the introduction's end: LeaveCircus stops walk_box, which in mid-walk
            // would not reach the StopSound that ends the looping footsteps.
            if (!m_isAnim && PickTagged(m_MainCamera, "buttons") is not null)
            {
                LeaveCircus();
                return;
            }
            // A costume already on its performer, or still flying back to its place, can't be
            // picked up.
            if (PickTagged(m_MainCamera, "item")?.Find<C_Item>() is { m_isSet: false, IsFlyingBack: false } picked)
                m_item = picked;
        }
        if (m_item is { m_isSet: false } held)
        {
            held.Transform.Position = PointerIn(m_MainCamera, held.Transform.Position.Z);
            held.Transform.LocalScale = dragScale;
            held.Owner.FindInChildren<SpriteRenderer>(includeInactive: true)!.SortOrder = DragOrder;
        }
        // Runs after the drag step, so on the frame of release the costume is first moved to the
        // pointer and then tested there.
        if (Pointer.WasReleased && m_item is { } dropped)
        {
            Drop(dropped);
            m_item = null;
        }
    }

    void Drop(C_Item dropped)
    {
        if (!dropped.f_SetOnPers())
        {
            AudioController.PlaySound("Loc2_sad_01", StreamGroup.FX, 0.5f);
            return;
        }
        foreach (var _ in ml_items.Where(item => !item.m_isSet))
            AudioController.PlaySound("Loc2_joy_01", StreamGroup.FX, 0.5f);
        if (ml_items.Any(item => !item.m_isSet) || _nextScene)
            return;
        _nextScene = true;
        DestroyHint();
        StopRoutine(nameof(ShowHint));
        AudioController.PlaySound("Loc1_childs_00", StreamGroup.FX, 0.5f);
        StartRoutine(NextScene());
    }

    void LeaveCircus()
    {
        // Also ends a NextScene under way, so Back pressed during the closing line isn't followed
        // by a jump to Game2.
        StopAllRoutines();
        m_animGrand.SetBool("walk_box", false);
        m_animGrand.SetBool("put_box", false);
        DestroyHint();
        C_Menu.instance?.f_Click(me_ButtonType.Back);
    }

    IEnumerator walk_box()
    {
        mv_grand.Position = m_left.Position;
        while (Vec3.Distance(mv_grand.Position, m_center.Position) > Arrival)
        {
            // MoveTowards stops at the goal instead of passing it, so a long frame can't make the
            // walk miss the Arrival distance.
            mv_grand.Position = Vec3.MoveTowards(mv_grand.Position, m_center.Position, WalkSpeed * Clock.Delta);
            yield return null;
        }
        AudioControllerBase.StopSound("Foot_steps_2");
        AudioController.PlaySound("Loc1_steps_box_00", StreamGroup.FX);
        mv_grand.Position = m_center.Position;
        m_animGrand.SetBool("walk_box", false);
        m_animGrand.SetBool("put_box", true);
        yield return Wait.Seconds(0.5f);

        m_animGrand.SetBool("put_box", false);
        m_cameraAnim.SetBool("zoom", true);
        yield return Wait.Seconds(AudioController.PlaySound("gp - 1", StreamGroup.VOICE));

        foreach (var pers in ml_pers)
            StartRoutine(run_pers(pers));
        AudioController.PlaySound("Loc1_childs_00", StreamGroup.FX);
        foreach (var item in ml_items)
        {
            item.Owner.Active = true;
            item.f_Init(m_poinItem);
        }
        foreach (var drawn in ml_itemInBox)
            drawn.Active = false;
        m_cameraAnim.SetBool("zoom", false);
        m_animGrand.SetBool("endtalk", true);
        // Three seconds are left for the runs, which go on by themselves; run_pers isn't waited
        // for.
        yield return Wait.Seconds(3);

        m_isAnim = false;
        StartRoutine(ShowHint());
    }

    static IEnumerator run_pers(C_Pers pers)
    {
        pers.m_anim.SetBool("run", true);
        while (Vec3.Distance(pers.Transform.Position, pers.m_endPos) > Arrival)
        {
            pers.Transform.Position = Vec3.MoveTowards(pers.Transform.Position, pers.m_endPos, WalkSpeed * Clock.Delta);
            yield return null;
        }
        pers.Transform.Position = pers.m_endPos;
        pers.m_anim.SetBool("run", false);
    }

    IEnumerator ShowHint()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            DestroyHint();
            // Looks from lastIndex to the end of the list and doesn't wrap by itself. With three
            // costumes, lastIndex 2 and costume 2 already on, it gives -1; the index goes back to
            // 0 and the next pass, a second later, finds costume 0 or 1 if one is still off.
            var index = ml_items.FindIndex(lastIndex, item => !item.m_isSet);
            if (index < 0)
            {
                lastIndex = 0;
                continue;
            }
            // The next search starts one further on, so the hints go round: after index 1 of 3
            // comes 2, after 2 comes 0.
            lastIndex = index + 1 < ml_items.Count ? index + 1 : 0;
            var item = ml_items[index];
            AudioController.PlaySound("Loc2_mind_00", StreamGroup.FX);
            var at = item.mc_pers!.Transform.Position;
            m_oblakoHint = mp_oblako.Copy(Transform, (at.X - 0.2f, at.Y + 0.8f, 1));
            m_oblakoHint.Transform.Position = (at.X - 0.2f, at.Y + 0.8f, 1);
            m_oblakoHint.Transform.LocalScale = (0.15f, 0.15f, 1);
            m_oblakoHint.Active = true;
            HintedItem = item;
            yield return Wait.Seconds(0.5f);

            var inside = m_oblakoHint["baloon_0"].Transform;
            m_itemHint = item.Owner.Copy(inside);
            m_itemHint.Transform.LocalPosition = Vec3.Zero;
            m_itemHint.Transform.LocalScale = (0.3f, 0.3f, 1);
            m_itemHint.FindInChildren<SpriteRenderer>(includeInactive: true)!.SortOrder = 105;
            // Without its collider the copy doesn't get in the way of picking the real costumes.
            if (m_itemHint.Find<Collider>() is { } collider)
                collider.Enabled = false;
            m_itemHint.Active = true;
            yield return Wait.Seconds(1.8f);

            // The picture goes after 1.8 seconds, but the cloud and HintedItem stay until
            // DestroyHint a second later, which makes a round of 3.3 seconds.
            m_itemHint.Destroy();
            m_itemHint = null;
        }
    }

    void DestroyHint()
    {
        // Destroying the cloud takes the picture with it, since the picture was copied inside;
        // m_itemHint is just cleared.
        m_oblakoHint?.Destroy();
        m_oblakoHint = null;
        m_itemHint = null;
        HintedItem = null;
    }

    IEnumerator NextScene()
    {
        yield return Wait.Seconds(AudioController.PlaySound("tl - 1", StreamGroup.VOICE) + 0.4f);
        C_Menu.instance?.f_Click(me_ButtonType.Game2);
    }
}
