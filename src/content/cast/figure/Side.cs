namespace Mopples.Content;

/// <summary>The names of the bones and slots on one side of the body. The far side is the one that the figure faces.</summary>
sealed class Side(string name, int sign)
{
    public static readonly Side Near = new("near", -1);
    public static readonly Side Far = new("far", 1);

    public readonly int Sign = sign;

    public readonly string Arm = $"arm-{name}", Forearm = $"forearm-{name}", Hand = $"hand-{name}", Prop = $"prop-{name}",
        Thigh = $"thigh-{name}", Shin = $"shin-{name}", Foot = $"foot-{name}", Ear = $"ear-{name}";

    public static Side Of(Grip grip) => grip == Grip.OtherHand ? Near : Far;
}
