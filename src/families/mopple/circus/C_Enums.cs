/*
 * Names the circus's places, buttons and kinds of thing; an act polls the pointer while the menu's
 * me_typeLocation equals its own.
 */
namespace Сircus;

/// <summary>The circus's enumerations, which scene values and the acts share.</summary>
public static class C_Enums
{
    public enum me_ButtonType
    {
        /// <summary>
        /// The numbers are written out and pass over 8, so a new name in between shifts no other
        /// value.
        /// </summary>
        Lang = 0, SoundOn = 1, SoundOff = 2, Back = 3, Like = 4, MoreGame = 5, Play = 6, MainMenu = 7,
        Exit = 9, Game1 = 10, Game2 = 11, Game3 = 12, Game4 = 13, Game5 = 14, Game6 = 15, ZELQ = 16,
    }

    public enum me_typeLocation { Menu, GameLogo, Game1, Game2, Game3, Game4, Game5, Game6, Lang }

    public enum me_Local { ENG, RUS, FRA, PORT, ISP }

    public enum me_itemType { Pers1, Pers2, Item }

    public enum me_itemClown { Dino, Gudok, Box, Dram, Bear }

    public enum me_itemJungler { Ball, Item }
}
