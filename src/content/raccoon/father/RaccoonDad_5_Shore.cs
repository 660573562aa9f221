using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>Dad steps ashore where the river meets the jungle; a signpost on the sand points the way in.</summary>
static class OnTheShoreScene
{
    const string Art = "raccoon/father/art";

    [Scene(Scenes.RaccoonDad_5_Shore)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        var shore = stage.Pictures($"{Art}/shore", layer: SortLayers.Background);
        shore["bush"].Swaying(1.6f, 4);

        var scooter = stage.Child("Scooter", (-4.6f, -2.2f)).Bobbing(0.06f, 1.4f);
        scooter.Picture($"{Art}/scooter#scooter", order: 2);
        scooter.Picture($"{Art}/scooter#board", (-1.6f, -0.1f), order: 1);
        // He wades up from the water's edge to the signpost while he speaks.
        var dad = stage.Stand(Cast.RaccoonFather, (-1.6f, -3.3f), Facing.Right, order: 10);
        dad.Tracks.Set(Raccoons.Walk, loop: true);
        dad.Transform.MoveX(0.6f, 1.8f).With(Ease.Linear).Then(() => dad.Tracks.Set(Raccoons.Idle, loop: true));
        stage.Voice(dad, "dad-3");

        var post = stage.Child("Signpost", (3.6f, -2.6f));
        post.Picture($"{Art}/signpost#post", order: 5);
        var arrow = post.Child("Arrow", (0, 2.5f)).Bobbing(0.04f, 2);
        arrow.Picture($"{Art}/signpost#arrow", Vec3.Zero, order: 6);
        var jungleWay = stage.Child("Into the jungle", (6.2f, 0.9f));
        arrow.Add(new ShoreRocketController { _moveTarget = jungleWay.Transform, _isFromStart = true });

        // The jungle remembers its walks and clearings while the game runs; coming in from the river starts them afresh.
        var jungle = stage.Add(new ToolsController());
        stage.Add(new VoiceAndNextScene
        {
            _arrSoundName = ["dad-3"],
            _nextScene = Scenes.RaccoonDad_6_walk,
            BeforeSwitchScene = [jungle.ResertProgress],
        });
    }
}
