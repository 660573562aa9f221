using Carousel_v2;
using Carousel_v2.BallsPool;

namespace Mopples.Content;

/// <summary>
/// While one of the family leaps in the ball pool, the other two wait beside it, one at each end, where no leap of his reaches
/// them; when he has climbed out they walk back to where they were chosen from.
/// </summary>
sealed class PoolBystanders : Component
{
    const float Pace = 2.6f;

    public required BallsPool pool;

    /// <summary>How far from the pool's middle a bystander waits, on the side of the pool nearer to where he stood.</summary>
    public required float aside;

    readonly HashSet<Carousel_v2.Character> walking = [];

    protected override void OnFrame()
    {
        var middle = pool.Transform.X;
        var others = pool.customers.Where(member => member != pool.bpc && member.Owner.Active).OrderBy(member => member.origin.X).ToArray();
        for (var i = 0; i < others.Length; i++)
        {
            var member = others[i];
            var to = pool.bpc is null ? member.origin.X : middle + (i == 0 ? -aside : aside);
            var x = member.Transform.X;
            if (MathF.Abs(to - x) < 0.01f)
            {
                if (walking.Remove(member))
                    Stand(member, middle);
                continue;
            }
            if (walking.Add(member))
            {
                member.Move();
                if (to < x)
                    member.LookLeft();
                else
                    member.LookRight();
            }
            var step = Pace * Clock.Delta;
            member.Transform.X = MathF.Abs(to - x) <= step ? to : x + MathF.Sign(to - x) * step;
        }
    }

    /// <summary>At his own place he faces as he did there; beside the pool, he faces it.</summary>
    static void Stand(Carousel_v2.Character member, float middle)
    {
        member.Idle();
        var atHome = MathF.Abs(member.Transform.X - member.origin.X) < 0.01f;
        if (atHome ? member.flipX : member.Transform.X > middle)
            member.LookLeft();
        else
            member.LookRight();
    }
}
