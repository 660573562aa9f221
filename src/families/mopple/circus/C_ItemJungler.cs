using static Сircus.C_Enums;

namespace Сircus;

/// <summary>A thing that flies at the juggling elephant: a ball to let through, or anything else to tap away.</summary>
public class C_ItemJungler : Component
{
    public const float Speed = 3.7f, Height = 4, Arrival = 0.5f;

    public me_itemJungler m_typeItem;
    public bool m_isPull;
    public SceneObject? m_ball, m_ballFall;

    /// <summary>Flying now, and not yet tapped or arrived.</summary>
    public bool IsFlying { get; private set; }

    public void f_Init()
    {
        if (m_ball is not null)
            m_ball.Active = false;
        Owner.Active = false;
        m_isPull = false;
        IsFlying = false;
    }

    public void f_End() => f_Init();

    public void f_Pull(Vec3 from, C_Game4 game)
    {
        StopRoutine(nameof(Pull));
        Transform.Position = from;
        Owner.Active = true;
        StartRoutine(Pull(game));
    }

    public void f_Click()
    {
        m_isPull = false;
        IsFlying = false;
        StopRoutine(nameof(Pull));
        Owner.Active = false;
    }

    IEnumerator Pull(C_Game4 game)
    {
        var target = game.mc_slon.Transform.Position + new Vec3(0, Height, 0);
        m_isPull = true;
        IsFlying = true;
        while (Vec3.Distance(Transform.Position, target) > Arrival)
        {
            Transform.Position = Vec3.MoveTowards(Transform.Position, target, Speed * Clock.Delta);
            yield return null;
        }
        IsFlying = false;
        // Hiding ends this routine, so the act is told first.
        game.Arrived(this);
        Owner.Active = false;
    }
}
