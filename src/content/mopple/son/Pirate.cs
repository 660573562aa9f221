namespace Mopples.Content;

/// <summary>Dezuzi's pirate things.</summary>
static class Pirate
{
    /// <summary>The story's tune once the family sets out, a sea shanty.</summary>
    public const string Tune = "mopple-pirates";

    /// <summary>Dezuzi by day, without his cap, which the cocked hat replaces.</summary>
    public static Character Dezuzi { get; } = Cast.Dezuzi with { Accessories = [] };

    /// <summary>In bed he wears the blue pyjamas of his sister's story.</summary>
    public static Character InPyjamas { get; } = Cast.Dezuzi.InPyjamas(0x4A8FE0);

    public static Sprite CockedHat => Load("cocked-hat");
    public static Sprite Box => Load("box");
    public static Sprite Flag => Load("flag");

    /// <summary>The cocked hat on his head, hidden until he puts it on.</summary>
    public static SceneObject HatOn(Figure dezuzi, bool shown = true)
    {
        var hat = dezuzi.Crown.Picture(CockedHat, new Vec2(0.05f, -0.12f) * dezuzi.Size, dezuzi.Order + 1, name: "CockedHat").Turned(6)
            .Scaled(dezuzi.Size);
        hat.Active = shown;
        return hat;
    }

    static Sprite Load(string name) => Sprite.Load($"mopple/son/art/pirate#{name}");
}
