using Zelq;
using Zelq.Audio;

/// <summary>A product for the dough. One tap in its stage starts its animator, which carries it to the bowl.</summary>
public class MoveToBowl : TouchListener
{
    public required BowlScene.Stages stage;
    public required SceneObject product_in_bowl;
    public required string actionSound;

    /// <summary>Seconds before the sound, as text; what is not a number is no delay.</summary>
    public string delayActionSound = "";

    /// <summary>The product has landed in the bowl.</summary>
    public bool IsInBowl => product_in_bowl.Active;

    bool isTaped;
    Animator anim = null!;

    public bool IsTaped => isTaped;

    protected virtual BowlScene Kitchen => kv_g2_s2.instance;
    protected virtual bool IsHeard => true;

    /// <summary>For the animation to call when the product has landed.</summary>
    public void Activate_product_in_bowl() => product_in_bowl.Active = true;

    protected override void OnFirstFrame() => anim = Get<Animator>();

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || isTaped || stage != Kitchen.current_stage)
            return;
        if (IsHeard)
            AudioController.PlaySound([$"||{delayActionSound}", actionSound]);
        anim.Enabled = true;
        isTaped = true;
        Kitchen.NextStage();
    }
}

/// <summary>A product for the father's cake; those of the first stage play no sound.</summary>
public sealed class MoveToBowl1 : MoveToBowl
{
    protected override BowlScene Kitchen => leo17_2.instance;
    protected override bool IsHeard => Kitchen.current_stage != BowlScene.Stages.stage_1;
}
