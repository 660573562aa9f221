/// <summary>A guest who sits down in their own time, after walking to the seat if they are not at it.</summary>
public class Kids : Component
{
    /// <summary>Already at the seat when the scene starts.</summary>
    public bool isSitting;

    public Vec2 target_pos;

    /// <summary>Seconds of the walk.</summary>
    public float duration;

    [Plays("idle_sit", "walk", "exit")]
    Animator anim = null!;

    public void KidFlip() => Transform.Mirror();

    public void KidSitDown()
    {
        anim.Trigger("idle_sit");
        Transform.MoveY(Transform.Position.Y - 0.3f, 0.2f).With(Ease.OutBack);
    }

    protected override void OnFirstFrame()
    {
        anim = Get<Animator>();
        if (isSitting)
            SitDownSoon();
        else
            WalkToSeat();
    }

    void WalkToSeat()
    {
        anim.Trigger("walk");
        Transform.Move(target_pos, duration).With(Ease.Linear).Then(() =>
        {
            anim.Trigger("exit");
            KidFlip();
            SitDownSoon();
        });
    }

    void SitDownSoon() => CallAfter(nameof(KidSitDown), Dice.Between(0.5f, 2));
}
