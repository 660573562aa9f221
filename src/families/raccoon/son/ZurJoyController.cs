using Drosk;

namespace RaccoonFamily;

/// <summary>Zur idles; each call makes him do one of his joyful moves, and then idle again.</summary>
public class ZurJoyController : Component
{
    public static ZurJoyController? instance { get; private set; }

    public required SkelStaticAnimations.Names _animNameidle;
    public required SkelStaticAnimations.Names[] _arrJoyClipNames;

    /// <summary>His own tracks, on the same object.</summary>
    [Plays("idle", "joi", "Dance_1", "Jumps_and_claps_palm")]
    public Tracks _skeletonAnimation = null!;

    /// <summary>A joyful move plays, and he is not back at his idle yet.</summary>
    public bool IsJoyful { get; private set; }

    protected override void OnCreate()
    {
        _skeletonAnimation = Get<Tracks>();
        instance = this;
    }

    protected override void OnFirstFrame() => _skeletonAnimation.Set(_animNameidle.ToString(), loop: true);

    public void PlayRandomJoyAnimation()
    {
        IsJoyful = true;
        _skeletonAnimation.Set(Dice.Pick(_arrJoyClipNames).ToString(), loop: false).Completed += () =>
        {
            IsJoyful = false;
            _skeletonAnimation.Set(_animNameidle.ToString(), loop: true);
        };
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
