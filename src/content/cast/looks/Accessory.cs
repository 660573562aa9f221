namespace Mopples.Content;

/// <summary>Something a character always wears on the head: a group in cast/art/accessories.svg.</summary>
public sealed record Accessory(string Art, AccessoryPlace Place)
{
    public static Accessory Bow { get; } = new("bow", AccessoryPlace.Hair);
    public static Accessory Flower { get; } = new("flower", AccessoryPlace.Hair);
    public static Accessory FlowerAndEarrings { get; } = new("earrings", AccessoryPlace.Hair);
    public static Accessory Bun { get; } = new("bun", AccessoryPlace.Hair);
    public static Accessory Cap { get; } = new("cap", AccessoryPlace.Hat);
    public static Accessory FlatCap { get; } = new("flat-cap", AccessoryPlace.Hat);
    public static Accessory SailorCap { get; } = new("sailor-cap", AccessoryPlace.Hat);
    public static Accessory Bandana { get; } = new("bandana", AccessoryPlace.Hat);
    public static Accessory Glasses { get; } = new("glasses", AccessoryPlace.Face);
    public static Accessory Moustache { get; } = new("moustache", AccessoryPlace.Face);
    public static Accessory DarkMoustache { get; } = new("dark-moustache", AccessoryPlace.Face);
    public static Accessory ClownNose { get; } = new("clown-nose", AccessoryPlace.Face);
}

/// <summary>A character has one accessory in each place; one in the hat's place comes off for a <see cref="Figure.Hat"/>.</summary>
public enum AccessoryPlace { Hair, Face, Hat }
