/*
 * Puts up the room with two chests, a second camera and two waypoints, and gives them to one
 * controller that takes Zur to the table and the notebook. Its ChestIsOnTable and IsClosingIn
 * flags are watched from here to play one sound each, so those sounds follow its state and have no
 * timer of their own.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using static SkelStaticAnimations;

namespace Mopples.Content;

/// <summary>Zur brings the chest home to his table and goes to his notebook, to look for a present; the camera leans in.</summary>
static class NotebookScene
{
    [Scene(Scenes.RaccoonZude_5_ZurGoToNotebook)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-birthday");
        new ZursRoom(stage);
        var zur = stage.Stand(Cast.Zur, (-10, Raccoons.Floor), order: 10);
        var carried = new CoinChest(zur.Hand, (0.35f, -0.1f), order: 12, drop: 0).Root;
        // A twin of the carried chest, already on the table but hidden; with both in hand, the
        // controller can put the chest down by swapping which one shows.
        var standing = new CoinChest(stage, ZursRoom.TableTop + (0.1f, -0.12f), order: 4, drop: 0).Root.Hidden();

        // Holds the framing to close in on, at the main camera's depth; it is switched off so that
        // it draws no view of its own.
        var closeUp = stage.Child("CloseUp", (3.9f, -0.75f, stage.Camera.Transform.Position.Z)).Add(new Camera { Size = 1.85f });
        closeUp.Enabled = false;

        var game = stage.Add(new RaccoonZurRoomGoToNotebook
        {
            _animatorZur = zur.Tracks,
            _walkWithChestAnimationName = Names.Walking_with_thing_hand,
            _walkAnimationName = Names.walk,
            _dropChestAnimationName = Names.Put_the_chest_on_the_table,
            _animNameIdle = Names.idle,
            _tablePoint = stage.Spot("AtTable", (-3.2f, Raccoons.Floor)),
            _notebookPoint = stage.Spot("AtNotebook", (2.6f, Raccoons.Floor)),
            _tableMoveTime = 2.2f,
            _notebookMoveTime = 1.8f,
            _chestInHandsGO = carried,
            _chestOnTableGO = standing,
            _mainCamera = stage.Camera,
            _doCamera = closeUp,
            _cameraMoveTime = 1.4f,
            _nextScene = Scenes.RaccoonZude_6_DressStore,
        });
        game.Owner.Add(new PlaySounds { _arrSounds = [new() { SoundName = "zude-steps", Group = StreamGroup.FX, IsLoop = true }] });
        stage.When(() => game.ChestIsOnTable, () => AudioController.PlaySound("zude-chest-down", StreamGroup.FX));
        stage.When(() => game.IsClosingIn, () => AudioController.PlaySound("zude-notebook-on", StreamGroup.FX));
    }
}
