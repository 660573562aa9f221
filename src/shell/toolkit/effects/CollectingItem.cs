using Zelq;

/// <summary>A coin or the like that the first thing to touch it collects. Its animator has "idle", "collect" and "appear".</summary>
public class CollectingItem : Component
{
    /// <summary>Puts the item out, to be collected again.</summary>
    public void Init(Vec3 position)
    {
        Transform.Position = position;
        Get<Animator>().Play("appear");
        Get<BoxCollider>().Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Two things may touch it in one physics step.
        if (Get<BoxCollider>() is not { Enabled: true } collider)
            return;
        Get<Animator>().Play("collect");
        AudioController.PlaySound("moneta", StreamGroup.FX, 1, false);
        collider.Enabled = false;
    }
}
