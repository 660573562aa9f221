using Zelq;

namespace Mopples.Content;

/// <summary>In the garden, Tilsa points at the roof: the father's weather vane is bent, and the mother has an idea.</summary>
static class TheBrokenVaneScene
{
    public const string Art = "mopple/father/art/vane";

    /// <summary>The top of the garden house's roof.</summary>
    static readonly Vec2 roofTop = (6.1f, 2.87f);

    [Scene(Scenes.leo18_0)]
    static void Build(Stage stage)
    {
        stage.Music(TheMotherSlipsOutScene.Tune);
        Outdoors.ByDay(stage, "garden");
        stage.Picture($"{Art}#broken", roofTop, order: 1, layer: SortLayers.Back).Swaying();
        var tilsa = stage.Add(Cast.Tilsa, at: (-1.4f, -4), Facing.Right, order: 5);
        var mother = stage.Add(Cast.MoppleMother, at: (-4.3f, -3.7f), Facing.Right, order: 4);
        stage.Voice(tilsa, "kv-75");
        stage.Voice(mother, "mv-60", "mv-61");

        var close = stage.Child("Roof camera", (roofTop.X - 0.2f, roofTop.Y + 0.55f, -10));
        close.Add(new Camera { Size = 1.5f, IsMain = true, Depth = 1 });
        stage.Add(new leo18_0
        {
            Tilsa_anim = tilsa.Animate(("idle_talk", Motion.Point.Talking())),
            Mopple_mama_anim = mother.Animate(("idle_talk", Motion.VoicedTalk)),
            cam1 = stage.Camera.Owner,
            cam2 = close,
        });
    }
}
