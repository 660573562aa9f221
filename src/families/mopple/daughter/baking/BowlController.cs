using Zelq;
using Zelq.Audio;

/// <summary>The bowl: it shows how well the dough is stirred, and pours it at a tap.</summary>
public class BowlController : TouchListener
{
    /// <summary>The stage in which a tap pours.</summary>
    public required BowlScene.Stages stage;

    public int mix_count;
    public required SpoonStirring spoon_stirring;
    public required SpriteRenderer bowl_mix;

    /// <summary>The dough from lumpy to smooth. It takes one more stirring move than there are pictures.</summary>
    public required Sprite[] bowl_mix_sprts;

    public required SceneObject[] products_in_bowl;
    public required SceneObject bubble;
    public required SceneObject dough;
    public required Animator bowl_anim;

    public static BowlController instance { get; private set; } = null!;

    /// <summary>The first stirs have turned the products into a mix.</summary>
    public bool IsMixing => bowl_mix.Owner.Active;

    /// <summary>The dough is stirred smooth and bubbles, and waits to be poured.</summary>
    public bool IsBubbling => bubble.Active;

    public bool WaitsToBePoured => !bowl_anim.Enabled;

    public bool HasPoured => dough.Active;

    protected virtual BowlScene Kitchen => kv_g2_s2.instance;

    public void StartMix()
    {
        spoon_stirring.Activate(true);
        spoon_stirring.Glow(true);
        bowl_mix.Owner.Active = true;
        foreach (var product in products_in_bowl)
            product.Active = false;
    }

    public void Mix()
    {
        if (++mix_count < bowl_mix_sprts.Length)
            bowl_mix.Sprite = bowl_mix_sprts[mix_count];
        else if (mix_count > bowl_mix_sprts.Length)
            StopMix();
    }

    public void StopMix()
    {
        spoon_stirring.ReleaseSpoon();
        bubble.Active = true;
        Kitchen.Stage_4_0();
    }

    /// <summary>For the pouring animation to call at its end.</summary>
    public void ActivateDoughInForm()
    {
        dough.Active = true;
        Kitchen.Stage_5_0();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || stage != Kitchen.current_stage)
            return;
        AudioController.PlaySound(["||0.3", "testo"]);
        bowl_anim.Enabled = true;
    }
}

/// <summary>The bowl of the father's cake.</summary>
public sealed class BowlController1 : BowlController
{
    public static new BowlController1 instance { get; private set; } = null!;

    protected override BowlScene Kitchen => leo17_2.instance;

    protected override void OnCreate() => instance = this;
}
