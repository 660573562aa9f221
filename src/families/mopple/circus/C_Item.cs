/*
 * Moves a costume piece between its box and its place on the performer. OnCreate records that
 * place from the scene's layout, and the other methods rely on it. f_Init puts the piece in the
 * box and remembers the spot; f_SetOnPers judges a drop, then either snaps the piece into place or
 * lets BackItem fly it to that spot.
 */
namespace Сircus;

/// <summary>A costume piece that belongs on one performer: it waits in the box and snaps to its place when dropped near it.</summary>
public class C_Item : Component
{
    public const float SnapDistance = 0.6f;
    const float BackSpeed = 4, BackArrival = 0.05f;

    public bool noResize;
    /// <summary>
    /// The drawing order in the box; m_startSortL holds the one for the performer.
    /// </summary>
    public int _sortingOrder;
    public C_Pers? mc_pers;

    /// <summary>
    /// The world position serves to measure a drop, the local one to place the piece under its
    /// parent.
    /// </summary>
    public Vec3 m_startPos, m_startLocalPos, m_startScale, m_boxPos;
    public Transform? m_startParent;
    public int m_startSortL;
    public bool m_isSet;

    /// <summary>It is flying back to the box and takes no press.</summary>
    public bool IsFlyingBack { get; private set; }

    SpriteRenderer Sprite => Owner.FindInChildren<SpriteRenderer>(includeInactive: true)!;

    public void f_OnStart()
    {
        StopRoutine(nameof(BackItem));
        IsFlyingBack = false;
        Transform.SetParent(m_startParent);
        Transform.Position = m_startPos;
        m_isSet = false;
    }

    public void f_Init(Transform point)
    {
        // A flight still running would go on moving the piece. Stopping it skips the routine's
        // last line, so the flag is cleared by hand.
        StopRoutine(nameof(BackItem));
        IsFlyingBack = false;
        m_boxPos = point.Position;
        Transform.Position = m_boxPos;
        m_isSet = false;
        Transform.SetParent(point);
        // Local scale is relative to the parent, so it is set after the parent changes.
        Transform.LocalScale = m_startScale;
        if (Owner.Find<Collider>() is { } collider)
        {
            collider.Enabled = false;
            collider.Enabled = true;
        }
        Sprite.SortOrder = _sortingOrder;
    }

    /// <summary>Puts a piece of clothing back where the dress-up found it.</summary>
    public void f_InitDress()
    {
        Transform.SetParent(m_startParent);
        Transform.LocalPosition = m_startLocalPos;
        Transform.LocalScale = m_startScale;
        Sprite.SortOrder = m_startSortL;
    }

    public bool f_SetOnPers()
    {
        // The limit itself is a miss: 0.59 away snaps into place, 0.6 flies back.
        var placed = Vec3.Distance(Transform.Position, m_startPos) < SnapDistance;
        if (placed)
        {
            Transform.SetParent(m_startParent);
            Transform.LocalPosition = m_startLocalPos;
            Transform.LocalScale = m_startScale;
            Sprite.SortOrder = m_startSortL;
            m_isSet = true;
            mc_pers?.m_anim.SetBool("joy", true);
        }
        else
        {
            mc_pers?.m_anim.SetBool("wrong", true);
            StartRoutine(BackItem());
        }
        CallAfter(nameof(StopAnim), 1);
        return placed;
    }

    public void StopAnim()
    {
        if (mc_pers?.m_anim is not { } anim)
            return;
        anim.SetBool("joy", false);
        anim.SetBool("wrong", false);
    }

    protected override void OnCreate()
    {
        m_startPos = Transform.Position;
        m_startLocalPos = Transform.LocalPosition;
        m_startParent = Transform.Parent;
        // Unless noResize is set, the piece is enlarged by a fifth, so 0.5 becomes 0.6, both in
        // the box and on the performer.
        m_startScale = noResize ? Transform.LocalScale : Transform.LocalScale * 1.2f;
        m_startSortL = Sprite.SortOrder;
    }

    IEnumerator BackItem()
    {
        IsFlyingBack = true;
        // At 4 units a second, a piece 2 units away needs about half a second; the last 0.05 is
        // closed by the assignment below the loop.
        while (Vec3.Distance(Transform.Position, m_boxPos) > BackArrival)
        {
            Transform.Position = Vec3.MoveTowards(Transform.Position, m_boxPos, BackSpeed * Clock.Delta);
            yield return null;
        }
        Transform.Position = m_boxPos;
        Transform.LocalScale = m_startScale;
        Sprite.SortOrder = _sortingOrder;
        IsFlyingBack = false;
    }
}
