/*
 * Builds the oven scene through the shared BakeTheCake, whose parts (valve, fire, doors, burner
 * and rising motion) the factory copies into the fields of leo17_3.
 */
namespace Mopples.Content;

/// <summary>The father's cake rises in the oven.</summary>
static class BakeTheCakeForTheFather
{
    [Scene(Scenes.leo17_3)]
    static void Build(Stage stage) => BakeTheCake.Build(stage, Recipe.Chocolate, parts => new leo17_3
    {
        valve_trns = parts.Valve,
        fire_trns = parts.Fire,
        cake_anim_clip = parts.Rising,
        door_closed = parts.Closed,
        door_opened = parts.Open,
        burner_spr_rnd = parts.Burner,
        burner_spr = parts.BurnerOff,
    });
}
