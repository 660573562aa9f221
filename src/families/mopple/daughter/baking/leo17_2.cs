/*
 * Ties the common bowl scene to BowlController1.instance and looks up its products as MoveToBowl1.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The dough for the father's cake.</summary>
public sealed class leo17_2() : BowlScene("mv-57", StreamGroup.VOICE, Scenes.leo17_3)
{
    public static leo17_2 instance { get; private set; } = null!;

    protected override BowlController Bowl => BowlController1.instance;

    protected override void OnCreate() => instance = this;

    protected override MoveToBowl? ProductAt(int index)
    {
        var product = help_transform[index].Find<MoveToBowl1>();
        // A missing component is logged with its index and null is still returned.
        if (product is null)
            Log.Error($"MoveToBowl1 is not present on help_transform[{index}]");
        return product;
    }
}
