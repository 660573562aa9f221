namespace Mopples.Content;

/// <summary>Clothes for either build: which groups of child.svg and adult.svg to wear, and in what colours.</summary>
public sealed record Outfit(string Torso, int Top, int Bottom, int Shoes)
{
    /// <summary>The skirt's group, if any; it needs a twin whose name ends in "-seated".</summary>
    public string? Skirt { get; init; }

    public Legwear Legwear { get; init; }
    public bool HasLongSleeves { get; init; }

    public static Outfit Dress(int colour, int shoes) => Dress(colour, colour, shoes);
    public static Outfit Dress(int top, int skirt, int shoes) => new("dress", top, skirt, shoes) { Skirt = "skirt" };
    public static Outfit Apron(int dress, int shoes) => new("apron", dress, dress, shoes) { Skirt = "pinny" };
    public static Outfit Shorts(int shirt, int shorts, int shoes) => new("shirt", shirt, shorts, shoes) { Legwear = Legwear.Shorts };
    public static Outfit Trousers(int shirt, int legs, int shoes) => new("shirt", shirt, legs, shoes) { Legwear = Legwear.Trousers };
    public static Outfit Overalls(int shirt, int overalls, int shoes) => Trousers(shirt, overalls, shoes) with { Torso = "overalls" };
    public static Outfit Jumper(int top, int legs, int shoes) =>
        Trousers(top, legs, shoes) with { Torso = "jumper", HasLongSleeves = true };
    public static Outfit Cardigan(int top, int legs, int shoes) => Jumper(top, legs, shoes) with { Torso = "cardigan" };
    public static Outfit Pyjamas(int colour) => Jumper(colour, colour, shoes: 0xFFE9D0) with { Torso = "pyjamas" };
}

/// <summary>What covers the legs.</summary>
public enum Legwear { Socks, Shorts, Trousers }
