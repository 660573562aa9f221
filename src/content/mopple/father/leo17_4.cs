/*
 * Builds the decorating scene through the shared DecorateTheCake, giving it the chocolate recipe
 * and four factories that make the game, the cake, the movable pieces and the cream holder from
 * its parts.
 */
namespace Mopples.Content;

/// <summary>The father's cake is decorated.</summary>
static class DecorateTheCakeForTheFather
{
    [Scene(Scenes.leo17_4)]
    static void Build(Stage stage) => DecorateTheCake.Build(stage, Recipe.Chocolate, new(
        cake => new leo17_4 { component_counter = cake },
        parts => new CakeController1 { candles_positions = parts.Candles, decorations_positions = parts.Fruit, zero_postion = parts.Away },
        step => new MoveToCake1 { stage = step },
        parts => new CreamHolder1 { Cream = parts.Carried, overlap_point = parts.Nozzle, CreamImage = parts.Cream }));
}
