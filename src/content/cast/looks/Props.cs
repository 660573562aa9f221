namespace Mopples.Content;

/// <summary>Things to hold that many stories share. Any sprite will do: its pivot goes in the hand.</summary>
public static class Props
{
    public static Sprite Horn => Sprite.Load("cast/art/props#horn");
    public static Sprite Spoon => Sprite.Load("cast/art/props#spoon");
    public static Sprite Gift => Sprite.Load("cast/art/props#gift");
}
