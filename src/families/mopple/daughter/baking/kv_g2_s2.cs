/*
 * Ties the common bowl scene to BowlController.instance and finds each product as the MoveToBowl
 * on the help_transform entry of the same index.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The dough for the daughter's cake.</summary>
public sealed class kv_g2_s2() : BowlScene("mv-11", StreamGroup.FX, Scenes.kv_g2_s3)
{
    public static kv_g2_s2 instance { get; private set; } = null!;

    protected override BowlController Bowl => BowlController.instance;

    protected override void OnCreate() => instance = this;

    protected override MoveToBowl ProductAt(int index) => help_transform[index].Get<MoveToBowl>();
}
