/*
 * Holds the cast as static data: species first, then the characters that refer to them, then lists
 * that group the characters. Static initialisers run from top to bottom, so a species must stay
 * above its characters, and a character above the lists that name it, or null is stored in its
 * place. Anatomy turns a character's species, build, outfit and colours into a skeleton, and
 * Puppeteer reads its name, size and ears while posing it.
 */
namespace Mopples.Content;

/// <summary>Everybody in the stories. Put one in a scene with <c>stage.Add(Cast.Tilsa, at: (2, -3.6f), Facing.Left)</c>.</summary>
public static class Cast
{
    /// <summary>
    /// Fur is the colour that Anatomy looks for in the species' own art and swaps for the
    /// character's, so it has to match the colour used there. Lop ears bring the near ear in front
    /// of the face and make both ears hang as the head tilts.
    /// </summary>
    static readonly Species Mopple = new("mopple", Fur: 0xFFC58A) { HasLopEars = true };
    static readonly Species Panther = new("panther", Fur: 0x8A80DC);
    /// <summary>
    /// Eyelids are drawn from the face art that all species share, so their colour is swapped in
    /// there rather than painted in the raccoon's own art.
    /// </summary>
    static readonly Species Raccoon = new("raccoon", Fur: 0xAEABC2) { Eyelids = 0xFAF5F0 };
    /// <summary>
    /// The suffix keeps this apart from the character Fox below, as two members of a class can't
    /// share a name. The next four species follow suit.
    /// </summary>
    static readonly Species FoxKind = new("fox", Fur: 0xFF9448);
    /// <summary>
    /// Crown is how far above the neck hats rest, before the figure is scaled. The mane is a
    /// separate drawing behind the ears and head.
    /// </summary>
    static readonly Species HedgehogKind = new("hedgehog", Fur: 0xF7D3A4) { HasMane = true, Crown = 1.68f };
    static readonly Species LambKind = new("lamb", Fur: 0xF5D9C4) { Crown = 1.66f };
    /// <summary>
    /// Lowers each mouth shape on the face by 0.06, to suit a head whose muzzle differs from the
    /// shared mouth's usual place.
    /// </summary>
    static readonly Species PigletKind = new("piglet", Fur: 0xFFB5C0) { MouthDrop = 0.06f };
    static readonly Species MouseKind = new("mouse", Fur: 0xC9D3E6);

    /// <summary>
    /// HasLashes gives the face a further slot, whose drawing follows the eyes through blinks and
    /// moods.
    /// </summary>
    public static Character Tilsa { get; } = new("Tilsa", Mopple, Build.Child, Outfit.Dress(0x35B8A6, shoes: 0xF2685C))
    { Iris = 0x3FA377, HasLashes = true, Accessories = [Accessory.Bow] };

    /// <summary>
    /// Size also counts when sitting: Puppeteer divides the seat's height by it, so a SeatHeight of
    /// 0.46 becomes 0.5 in the body's own units and the scaled figure still meets the seat.
    /// </summary>
    public static Character Dezuzi { get; } = new("Dezuzi", Mopple, Build.Child, Outfit.Shorts(0xF2685C, 0x4A78C8, shoes: 0xFFC233))
    { Fur = 0xFBB673, Size = 0.92f, Accent = 0x4A8FE0, Accessories = [Accessory.Cap] };

    /// <summary>
    /// Accent recolours only the shared art, such as clothes and accessories. The head, ears and
    /// tail come from the species' art, where nothing but the fur is swapped.
    /// </summary>
    public static Character MoppleMother { get; } = new("Mother", Mopple, Build.Adult, Outfit.Dress(0xA07FE6, shoes: 0xF580B0))
    { Fur = 0xFFD0A0, Size = 0.97f, Iris = 0x3FA377, HasLashes = true, Accent = 0xFFFFFF, Accessories = [Accessory.Flower] };

    public static Character MoppleFather { get; } = new("Father", Mopple, Build.Adult, Outfit.Trousers(0xF7BC38, 0x5F9A5A, shoes: 0xB5703F))
    { Fur = 0xF0A868, Size = 1.03f };

    /// <summary>
    /// Two accessories show together only if their places differ, because Anatomy draws just the
    /// last one listed for a place.
    /// </summary>
    public static Character MoppleGrandmother { get; } = new("Grandmother", Mopple, Build.Adult, Outfit.Apron(0xE8799A, shoes: 0x9A6FC4))
    { Fur = 0xF7D6B4, Size = 0.91f, Iris = 0x5A9BD4, HasLashes = true, Accessories = [Accessory.Bun, Accessory.Glasses] };

    public static Character MoppleGrandfather { get; } =
        new("Grandfather", Mopple, Build.Adult, Outfit.Cardigan(0x5AA0C8, 0x96705A, shoes: 0x6E5560))
        { Fur = 0xE6BC94, Size = 0.97f, Accent = 0xC9694F, Accessories = [Accessory.FlatCap, Accessory.Moustache] };

    /// <summary>
    /// This fur replaces the panther's 0x8A80DC wherever that colour occurs in the species' art,
    /// which sets Lisa apart from her parents without drawings of her own.
    /// </summary>
    public static Character Lisa { get; } = new("Lisa", Panther, Build.Child, Outfit.Dress(0xFFD24D, shoes: 0xF2685C))
    { Fur = 0x978CE6, Iris = 0xF0B030, HasLashes = true, Accent = 0xF2685C, Accessories = [Accessory.Bow] };

    public static Character Varor { get; } = new("Varor", Panther, Build.Adult, Outfit.Overalls(0x35B8A6, 0xF08A3C, shoes: 0x8A5A44))
    { Fur = 0x7A72CC, Size = 1.04f, Iris = 0xF0B030 };

    /// <summary>
    /// The flower and earrings are a single accessory with one place and one piece of art, so they
    /// can't be worn separately by listing half of it.
    /// </summary>
    public static Character Leyla { get; } = new("Leyla", Panther, Build.Adult, Outfit.Dress(0xFF8FB4, 0x3FBFC4, shoes: 0xFFC233))
    { Fur = 0xA085DE, Size = 0.97f, Iris = 0x4FBF86, HasLashes = true, Accent = 0xFF9F5A, Accessories = [Accessory.FlowerAndEarrings] };

    public static Character Zur { get; } = new("Zur", Raccoon, Build.Child, Outfit.Shorts(0x72C74F, 0x9A6240, shoes: 0xF2685C))
    { Iris = 0x4A9BE0, Accent = 0xF2584C, Accessories = [Accessory.Bandana] };

    public static Character Zude { get; } = new("Zude", Raccoon, Build.Adult, Outfit.Dress(0xF2685C, shoes: 0xD6455A))
    { Fur = 0xBDB7CE, Size = 0.97f, Iris = 0x4A9BE0, HasLashes = true, Accent = 0xFF9CC4, Accessories = [Accessory.Flower] };

    /// <summary>
    /// The name differs from the property. It names the scene object unless the scene gives
    /// another, and it seeds the breathing and blinking: the letters of "Dad" add up to 265, times
    /// 0.37 is 98.05, which wraps at 20 to 18.05 for a figure at x 0. Renaming therefore shifts the
    /// rhythm.
    /// </summary>
    public static Character RaccoonFather { get; } =
        new("Dad", Raccoon, Build.Adult, Outfit.Trousers(0x4A8FE0, 0x4B5590, shoes: 0xB5703F))
        { Fur = 0x9E9BB5, Size = 1.03f, Iris = 0xC98A45, Accent = 0x4A78C8, Accessories = [Accessory.SailorCap, Accessory.DarkMoustache] };

    public static Character Fox { get; } =
        new("Fox", FoxKind, Build.Child, Outfit.Overalls(0xFFF0C8, 0x3F9FD8, shoes: 0x5FB85A)) { Iris = 0x5FA845 };

    public static Character Hedgehog { get; } =
        new("Hedgehog", HedgehogKind, Build.Child,
            Outfit.Jumper(0x5FB85A, 0xF0A030, shoes: 0xE2574C))
        { Size = 0.93f };

    public static Character Lamb { get; } =
        new("Lamb", LambKind, Build.Child, Outfit.Dress(0x6FB4F2, shoes: 0xF580B0))
        { Size = 0.96f, Iris = 0x5A9BD4, HasLashes = true, Accent = 0xF580B0, Accessories = [Accessory.Flower] };

    public static Character Piglet { get; } =
        new("Piglet", PigletKind, Build.Child, Outfit.Shorts(0xFFC233, 0x8A6FD6, shoes: 0x35B8A6))
        { Iris = 0x4A9BE0 };

    public static Character Mouse { get; } =
        new("Mouse", MouseKind, Build.Child, Outfit.Dress(0xF0609A, shoes: 0x8A6FD6))
        { Size = 0.88f, Iris = 0x9A6FC4, HasLashes = true };

    /// <summary>
    /// The species is made in place because no other character here shares it. A relative would
    /// need it moved to a field above, as with FoxKind.
    /// </summary>
    public static Character Dog { get; } =
        new("Dog", new("dog", Fur: 0xC98A55) { MouthDrop = 0.04f, HasLopEars = true }, Build.Child, Outfit.Shorts(0xF2685C, 0x4A78C8, shoes: 0xFFC233))
        { Iris = 0x8A5A34 };

    /// <summary>
    /// With this Crown the hat bone lies 1.56 above the neck and 0.05 to the side, and the mouths
    /// hang 0.1 lower than the face bone.
    /// </summary>
    public static Character Elephant { get; } =
        new("Elephant", new("elephant", Fur: 0x9DB0D8) { MouthDrop = 0.1f, Crown = 1.56f }, Build.Child,
            Outfit.Overalls(0xFFD24D, 0xA07FE6, shoes: 0xF2685C))
        { Size = 1.05f, Iris = 0x4A78C8 };

    /// <summary>
    /// Hats rest 0.23 lower than on the hedgehog, whose Crown is 1.68, before either one's Size is
    /// applied.
    /// </summary>
    public static Character Hare { get; } =
        new("Hare", new("hare", Fur: 0xD9C2A6) { Crown = 1.45f }, Build.Child, Outfit.Dress(0x5FB85A, shoes: 0xF580B0))
        { Size = 0.94f, Iris = 0x9A6240, HasLashes = true, Accent = 0xF580B0 };

    public static Character Cat { get; } =
        new("Cat", new("cat", Fur: 0xF59A5A), Build.Child, Outfit.Jumper(0x6FB4F2, 0x35B8A6, shoes: 0xE2574C))
        { Size = 0.9f, Iris = 0x5FA845, HasLashes = true };

    /// <summary>The grandfather's circus clown, a young Mopple in bright overalls, with a party hat in the scenes.</summary>
    public static Character RingClown { get; } = new("RingClown", Mopple, Build.Child, Outfit.Overalls(0x7FD0F0, 0xF2685C, shoes: 0xFFD24D))
    { Fur = 0xFFB98A, Size = 0.95f, Iris = 0x4A9BE0, Accent = 0x35B8A6, Accessories = [Accessory.ClownNose] };

    /// <summary>A bear cub dressed up as a clown, who performs at Lisa's party.</summary>
    public static Character Clown { get; } =
        new("Clown", new("bear", Fur: 0xC9925E) { MouthDrop = 0.04f }, Build.Child, Outfit.Overalls(0xFFD24D, 0x4AA3E8, shoes: 0xF2685C))
        { Iris = 0x6A4A30, Accent = 0xF577A8 };

    /// <summary>The party's guests. Scenes seat them by count, so the circus's performers are not among them.</summary>
    public static IReadOnlyList<Character> Guests { get; } = [Fox, Hedgehog, Lamb, Piglet, Mouse];

    /// <summary>
    /// Shares the species of the child Fox, and so its head, ears and tail. The adult build brings
    /// other proportions and body art.
    /// </summary>
    public static Character FoxFather { get; } =
        new("FoxFather", FoxKind, Build.Adult, Outfit.Trousers(0x5FB85A, 0x4B5590, shoes: 0x9A6240)) { Fur = 0xF08A40, Size = 1.02f, Iris = 0x5FA845 };

    public static Character HedgehogMother { get; } = new("HedgehogMother", HedgehogKind, Build.Adult, Outfit.Dress(0xF580B0, shoes: 0x8A6FD6))
    { Size = 0.95f, HasLashes = true, Accessories = [Accessory.Flower] };

    public static Character LambMother { get; } = new("LambMother", LambKind, Build.Adult, Outfit.Dress(0xFFC233, shoes: 0x4A8FE0))
    { Size = 0.97f, Iris = 0x5A9BD4, HasLashes = true };

    public static Character PigletFather { get; } =
        new("PigletFather", PigletKind, Build.Adult, Outfit.Trousers(0x4AC0E8, 0x7A5A48, shoes: 0xF2685C)) { Fur = 0xF7A8B4, Iris = 0x4A9BE0 };

    public static Character MouseGrandmother { get; } = new("MouseGrandmother", MouseKind, Build.Adult, Outfit.Apron(0x9A6FC4, shoes: 0xE2574C))
    { Fur = 0xD6DCEA, Size = 0.9f, Iris = 0x9A6FC4, HasLashes = true, Accessories = [Accessory.Glasses] };

    /// <summary>Grown-ups of the guests' kinds, who walk through the amusement park.</summary>
    public static IReadOnlyList<Character> GrownUps { get; } = [FoxFather, HedgehogMother, LambMother, PigletFather, MouseGrandmother];

    /// <summary>The performers of the grandfather's circus.</summary>
    public static IReadOnlyList<Character> Troupe { get; } = [Dog, Elephant, Hare, Cat, RingClown];

    /// <summary>
    /// Must stay below the three lists it spreads, since spreading one that is still null would
    /// throw and make the whole class unusable. A character added to one of those lists arrives
    /// here by itself; others, like Clown, have to be named. As it stands it holds 28, with nobody
    /// twice.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } =
    [
        Tilsa, Dezuzi, MoppleMother, MoppleFather, MoppleGrandmother, MoppleGrandfather,
        Lisa, Varor, Leyla, Zur, Zude, RaccoonFather, .. Guests, Clown, .. Troupe, .. GrownUps,
    ];
}
