using MExtension;
using Zelq;

public partial class PersonageController
{
    const string TalkFlag = "isTalk";

    /// <summary>Characters told to do one thing at one moment start up to this much apart.</summary>
    const float LongestHesitation = 0.3f;

    protected readonly Dictionary<BaseAnimation, string> dictionaryOfAnimation = new()
    {
        [BaseAnimation.IDLE] = "Idle2",
        [BaseAnimation.IDLE_TALK] = "idle_talk",
        [BaseAnimation.WALK] = "walk",
        [BaseAnimation.JUMP] = "jump",
        [BaseAnimation.RUN] = "run",
        [BaseAnimation.HAND_WAVE] = "HandWave",
        [BaseAnimation.EAT] = "Eat",
        [BaseAnimation.GRUMBLES_BELLY] = "grumbles_belly",
        [BaseAnimation.SIT_DOWN] = "sit_down",
        [BaseAnimation.SNOWBOARD] = "snowboard",
        [BaseAnimation.SNOWBOARD_JUMP] = "snowboard_jamp",
        [BaseAnimation.POMPA] = "pompa",
        [BaseAnimation.POMPA_IDLE] = "pompa_idel",
        [BaseAnimation.IDLE_TRIP_OVER] = "idel_trip_over",
        [BaseAnimation.TRIP_OVER] = "trip_over",
        [BaseAnimation.SPLASH_DRAMATICS] = "splash_dramatics",
        [BaseAnimation.BOATING] = "boating",
        [BaseAnimation.SPLASH_NONCHALANT] = "splash_nonchalant",
        [BaseAnimation.BATHE] = "bathe",
        [BaseAnimation.JOY] = "joi",
        [BaseAnimation.LAUGH] = "laugh",
        [BaseAnimation.PUSH] = "push",
        [BaseAnimation.LONG_JUMP] = "long jump",
    };

    Tween? _tweenAnimationDelay;

    /// <summary>Plays the animation once. The newest request wins over one that is still waiting.</summary>
    public virtual void PlayAnimation(string animationName, bool isDelay)
    {
        _tweenAnimationDelay?.Kill();
        if (isDelay)
            _tweenAnimationDelay = Later(Dice.Between(0, LongestHesitation), Start);
        else
            Start();

        void Start() => _skeletonAnimation.Set(animationName, loop: false);
    }

    public void PlayAnimation(BaseAnimation animation, bool isDelay) => PlayAnimation(dictionaryOfAnimation[animation], isDelay);

    public void PlaySAnimation(string animation) => Animator.Play(animation);

    public void SetAnimatorBool(string name, bool value) => Animator.SetBool(name, value);

    public void ChangeAnimatorSpeed(float value) => Animator.Speed = value;

    public void DisableSkelSlot(string slotPath)
    {
        if (Find<Rig>() is { } rig)
            rig.SetAttachment(slotPath, null);
        else
            Log.Info("null");
    }

    /// <summary>Talks for as long as the clip plays. Returns the delayed call that ends the talking.</summary>
    public Tween Talk(string audioName, BaseAnimation afterAnimation)
    {
        PlayAnimation(BaseAnimation.IDLE_TALK, isDelay: false);
        return Later(Say(audioName), () => PlayAnimation(afterAnimation, isDelay: false));
    }

    /// <summary>Raises the animator's talking flag for as long as the clip plays, and returns those seconds.</summary>
    public float Speak(string audioName)
    {
        CancelCalls(nameof(StopSpeakInvoke));
        var seconds = Say(audioName);
        SetAnimatorBool(TalkFlag, true);
        CallAfter(nameof(StopSpeakInvoke), seconds);
        return seconds;
    }

    public void StopSpeakInvoke() => SetAnimatorBool(TalkFlag, false);

    /// <summary>The talking is a layer over the animator's state, which fades out when its flag is lowered.</summary>
    public void StopSpeak() => StopSpeakInvoke();

    Tween Later(float seconds, Action call) => DC.WaitT(seconds, call).For(this);

    static float Say(string audioName) => AudioController.PlaySound(audioName, StreamGroup.FX, 1, false);
}
