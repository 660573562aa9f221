/*
 * Sets out the beach, Zur with his chest, five coins and five crabs, then passes them with their
 * waypoints and move times to one controller. Coins and crabs are both made from the spilt array
 * and share its index, so that array decides how many there are of each. The stage reads back the
 * controller's HasDropped, to fire a puff.
 */
using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>Zur carries his coin chest along the beach and trips; crabs scuttle off with the coins, and he runs after them.</summary>
static class ChestDropScene
{
    const float Sand = -3.7f;

    [Scene(Scenes.RaccoonZude_3_ZurDropCoins)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-beach");
        new Beach(stage);
        var zur = stage.Stand(Cast.Zur, (-6.3f, Sand), order: 10);
        var chest = new CoinChest(zur.Hand, (0.35f, -0.1f), order: 12, drop: 1.3f);
        var order = chest.Root.Add(new SetupOrderLayer());

        Vec3[] spilt = [(0.9f, -4.4f), (1.9f, -3.7f), (2.9f, -4.5f), (3.9f, -3.8f), (4.9f, -4.4f)];
        // At scale 0 a coin has its place on the sand but can't be seen until something scales it
        // up.
        var coins = spilt.Select((at, i) => stage.Picture(Coins.Gold, at, order: 14, name: $"Coin{i + 1}").Scaled(0)).ToList();
        var crabs = stage.Child("Crabs");
        // The crabs wait in a row on the right, 0.9 apart from x 10.5 to 14.1, each 0.1 below the
        // coin of the same index: the first has y -4.5 for the coin at -4.4.
        for (var i = 0; i < spilt.Length; i++)
            Crabs.Crab(crabs, $"Crab{i + 1}", (10.5f + 0.9f * i, spilt[i].Y - 0.1f), order: 20 + i);

        var game = stage.Add(new RaccoonZurChestSceneController
        {
            _ZurAnimator = zur.Tracks,
            _animNameIdleCarry = Raccoons.IdleCarry,
            _animNameWalkWithChest = Raccoons.WalkWithChest,
            _animNameFall = Raccoons.Fall,
            _animNameGetUp = Raccoons.GetUp,
            _animNameRunAway = Raccoons.Run,
            _chestObject = chest.Root,
            _loseCoinsObject = chest.SpillObject,
            _coinContainer = coins,
            _crabsPlaceHolder = crabs.Transform,
            _startVoiceName = "zude-3",
            _dropVoiceName = "zude-4",
            _waypointZurDropChest = stage.Spot("DropSpot", (-1.2f, Sand)),
            _waypointCrabsRunOut = stage.Spot("CrabsAway", (11.5f, -3.9f)),
            _waypointZurRunAway = stage.Spot("ZurAway", (11.5f, Sand)),
            _moveTimeToDropChestZur = 2.6f,
            _crabsMoveTimeToCoin = 1.5f,
            _crabsMoveTimeRunOut = 1.6f,
            _moveTimeZurRunAway = 2.2f,
            _orderLayer = order,
            _nextScene = Scenes.RaccoonZude_4_ZurFindCoins,
        });
        stage.Voice(zur, "zude-3", "zude-4");
        stage.When(() => game.HasDropped, stage.Emitter(Particles.Puff, (1.5f, -3.9f)).Play);
    }
}
