using Zelq;

namespace SurfingInPool;

/// <summary>
/// The rider on his board: a jump lifts him clear of the water for a moment, a landing puts his board back on it, and anything
/// tagged "Obstacle" that the board meets knocks him off. Coins he touches are picked up, even while he lies in the water.
/// </summary>
public class Scene16Actor : Component
{
    /// <summary>How long a jump keeps the board off the water, if its clip does not land it sooner.</summary>
    public const float JumpSeconds = 1.2f;

    public bool stopped;
    public string EventLandingName = "SurfingJumpsLanding";
    public Animator? animator;

    [Plays("SurfingJump", "SurfingJump1", "SurfingIdle", "SurfingIdle1", "SurfingFall", "SurfingFallIdle", "SurfingFallUp")]
    public Tracks m_SkeletonAnimation = null!;

    BoxCollider _collider = null!;

    /// <summary>The ride is won: nothing afloat knocks him off any more.</summary>
    public bool IsPastDanger { get; set; }

    public event Action? OnActorStopped;
    public event Action? OnActorLanded;

    /// <summary>The board is off the water.</summary>
    public bool IsJumping => m_SkeletonAnimation.Current?.Name.Contains("SurfingJump") == true && !stopped;

    protected override void OnCreate() => _collider = Get<BoxCollider>();

    protected override void OnFirstFrame()
    {
        animator = Owner.Find<Animator>();
        m_SkeletonAnimation = Owner.FindInChildren<Tracks>()!;
        m_SkeletonAnimation.Completed.Listen(OnComplete);
        m_SkeletonAnimation.EventReached.Listen(OnEvent);
    }

    protected override void OnDisable()
    {
        m_SkeletonAnimation?.Completed.Unlisten(OnComplete);
        m_SkeletonAnimation?.EventReached.Unlisten(OnEvent);
    }

    public void Jump()
    {
        if (stopped || m_SkeletonAnimation.Current?.Name.Contains("SurfingJump") == true)
            return;
        _collider.Enabled = false;
        AudioController.PlaySound($"jump{Dice.Between(1, 3)}", StreamGroup.FX);
        m_SkeletonAnimation.Set(Dice.Fraction() < 0.5f ? "SurfingJump" : "SurfingJump1", loop: false);
        CallAfter(nameof(JumpEnd), JumpSeconds);
    }

    public void JumpEnd() => Land();

    void Land()
    {
        _collider.Enabled = true;
        OnActorLanded?.Invoke();
    }

    public void SetSwimSpeed(float speed) => m_SkeletonAnimation.Speed = Math.Max(speed, 0.1f);

    public void SplashUp()
    {
        m_SkeletonAnimation.Set("SurfingFallUp", loop: false);
        m_SkeletonAnimation.Queue("SurfingIdle", loop: true);
    }

    void OnComplete(Playback entry)
    {
        if (entry.Name is "SurfingJump" or "SurfingJump1")
            m_SkeletonAnimation.Set(Dice.Fraction() < 0.5f ? "SurfingIdle" : "SurfingIdle1", loop: true);
    }

    void OnEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == EventLandingName)
            Land();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case "Obstacle" when !stopped && !IsPastDanger:
                stopped = true;
                m_SkeletonAnimation.Set("SurfingFall", loop: false);
                m_SkeletonAnimation.Queue("SurfingFallIdle", loop: true);
                OnActorStopped?.Invoke();
                break;
            case "Coin":
                AudioController.PlaySound("pickupCoin", StreamGroup.FX);
                other.Owner.Destroy();
                break;
        }
    }
}
