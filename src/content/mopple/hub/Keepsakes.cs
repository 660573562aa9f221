/*
 * Gives each story of the family one picture, which the hub's icons and the scenes' props share.
 * Each property passes its own name to Load, which adds the path of the common art file.
 */
namespace Mopples.Content;

/// <summary>What stands for the Mopples' stories, on icons and as props. Each is about two units square, on its pivot.</summary>
static class Keepsakes
{
    public static Sprite AlarmClock => Load("alarm-clock");
    public static Sprite MixingBowl => Load("mixing-bowl");
    public static Sprite Door => Load("door");
    public static Sprite MagicHat => Load("magic-hat");
    public static Sprite BirthdayCake => Load("birthday-cake");
    public static Sprite BerryCake => Load("berry-cake");
    public static Sprite Crayons => Load("crayons");
    public static Sprite Drawing => Load("drawing");
    public static Sprite Card => Load("card");
    public static Sprite Breakfast => Load("breakfast");
    public static Sprite PirateHat => Load("pirate-hat");
    public static Sprite Flag => Load("flag");
    public static Sprite Car => Load("car");
    public static Sprite Treasure => Load("treasure");
    public static Sprite Books => Load("books");
    public static Sprite Photo => Load("photo");
    public static Sprite WeatherVane => Load("weather-vane");
    public static Sprite Juggler => Load("juggler");
    public static Sprite Gifts => Load("gifts");
    public static Sprite Bouquet => Load("bouquet");
    public static Sprite Table => Load("table");
    public static Sprite Easel => Load("easel");

    /// <summary>
    /// The name is the part after the hash, so "door" becomes "mopple/hub/art/things#door" and must
    /// match a piece in that art. The properties keep nothing: each read calls Sprite.Load again,
    /// so a caller that uses a picture twice can hold it in a local.
    /// </summary>
    static Sprite Load(string name) => Sprite.Load($"mopple/hub/art/things#{name}");
}
