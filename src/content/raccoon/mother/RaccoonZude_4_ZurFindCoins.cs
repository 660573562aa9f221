using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>The camera strolls along the beach. Lifting covers and tapping crabs turns up Zur's coins, and now and then a pebble.</summary>
static class CoinHuntScene
{
    const int Coins = 5;

    static readonly (float X, float Y, string Cover)[] hideouts =
    [
        (-15.2f, -2.6f, "towel"), (-11.8f, -3.9f, "bucket"), (-8.2f, -2.8f, "shell"), (-4.6f, -3.9f, "hat"),
        (3.6f, -2.7f, "seaweed"), (7.4f, -3.9f, "shell"), (11.2f, -2.8f, "bucket"), (15f, -3.8f, "hat"),
    ];

    [Scene(Scenes.RaccoonZude_4_ZurFindCoins)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-beach");
        new Beach(stage);
        var camera = stage.Camera.Owner;
        var z = camera.Transform.Position.Z;
        camera.Add(new CameraMoveLeftRight
        {
            IsMove = true,
            _firstWaypoint = stage.Spot("PanLeft", (-Beach.PanReach, 0, z)),
            _secondWaypoint = stage.Spot("PanRight", (Beach.PanReach, 0, z)),
            _cameraMoveSpeed = 0.024f,
            _minDistToTarget = 0.05f,
        });

        var covers = stage.Child("Hideouts");
        for (var i = 0; i < hideouts.Length; i++)
        {
            var lid = CoinHunt.Hideout(covers, $"Hideout{i + 1}", (hideouts[i].X, hideouts[i].Y), hideouts[i].Cover, i)._moveItemScript;
            stage.ShowWhile(() => lid.CanLift, lid.Owner.Glowing()["Glow"]);
        }
        var handler = covers.Add(new HideoutsHandler());

        // The crabs walk in front of the covers, over the middle of the beach that the camera never leaves far behind, and at well
        // under the camera's pace, so that one going its way still crosses the screen rather than keeping to its edge.
        var crabs = stage.Child("CrabPool", (9, -4.4f)).Add(new CrabsBeachController
        {
            _crabPrefab = CoinHunt.CrabTemplate,
            _crabCount = 3,
            _firstWaypoint = stage.Spot("ShoreLeft", (-9, -4.4f)),
            _secondWaypoint = stage.Spot("ShoreRight", (9, -4.35f)),
            _crabMinSpeed = 0.004f,
            _crabMaxSpeed = 0.016f,
            _crabMinDistToWaypoint = 0.1f,
        });
        stage.Add(new RaccoonFamily.SceneManager { _hideoutsHandler = handler, _crabs = crabs });

        var rules = stage.Add(new CoinController { _minCoinDropChance = 30, _coinsCountOnLevel = Coins, _maxTimeOnLevel = 45 });
        var progress = rules.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zude, _currentLevel = 1 });
        stage.Reminds(() => !rules.HasEnough, "zude-5");
        rules.Owner.Add(new PlaySounds
        {
            _arrSounds =
            [
                new() { SoundName = "kv-7", Group = StreamGroup.VOICE, EventOnEnd = [progress.SavePlayerProgress, () => TimedSwitch.To(Scenes.RaccoonZude_5_ZurGoToNotebook)] },
            ],
        });
        stage.Add(new AudioManager { StartVoice = "zude-5", SoundsNotACoin = ["zude-6", "zude-7"] });
        CoinRow(stage, camera, z);
        ZurWalksAlong(stage, camera, z, rules);
    }

    /// <summary>The row rides with the camera, along the top of the screen.</summary>
    static void CoinRow(Stage stage, SceneObject camera, float z)
    {
        var slot = Sprite.Load($"{Beach.Art}/row#slot");
        var row = camera.Child("CoinRow", (0, 4.15f, -z)).Grouped(layer: SortLayers.Front);
        var half = (Coins - 1) / 2f * 1.05f;
        var left = row.Picture(slot, (-half, 0), order: 1, name: "Left").Get<SpriteRenderer>();
        var right = row.Picture(slot, (half, 0), order: 1, name: "Right").Get<SpriteRenderer>();
        row.Add(new CoinUIController
        {
            _coinsUI = row.Add(new CoinHolderController
            {
                _noCoinImage = slot,
                _coinImage = Sprite.Load($"{Beach.Art}/row#filled"),
                _leftCoin = left,
                _rightCoin = right,
                _coinImagePrefab = new("Slot", root => root.Show(slot, order: 1)),
            }),
        });
    }

    /// <summary>Zur walks beside the camera and cheers at every coin found.</summary>
    static void ZurWalksAlong(Stage stage, SceneObject camera, float z, CoinController rules)
    {
        var zur = camera.Add(Cast.Zur, (-7.35f, -4.7f, -z), order: 60, size: 0.75f);
        zur.Moves().Playing(Raccoons.Walk);
        zur.GroundSpeed = 0;
        stage.Voice(zur, "zude-5", "zude-6", "zude-7", "kv-7");
        stage.OnChange(() => rules._collectedCoins, count =>
        {
            if (count > 0)
                zur.Tracks.Set(Raccoons.Joy, loop: false).Completed += () => zur.Tracks.Set(Raccoons.Walk, loop: true);
        });
    }
}
