using Carousel_v2;
using Drosk;
using Zelq;
using Character = Mopples.Content.Character;
using Rider = Carousel_v2.Character;

namespace Mopples.Content;

/// <summary>
/// The raccoons spend a day at the amusement park: they walk along it, take a ride for each of their five tickets, and when the
/// tickets are gone they may take new ones, or go on to their picnic.
/// </summary>
static class AmusementParkScene
{
    [Scene(Scenes.RaccoonZur_3_AmusementPark)]
    static void Build(Stage stage)
    {
        stage.Music(Park.Music);
        var camera = stage.Camera;
        camera.Size = Park.WideSize;
        camera.Transform.Position = (Park.Left, 0, Park.CameraZ);
        var view = camera.Owner.Add(new CameraFollowClamp
        {
            boundMin = (Park.Left, Park.Bottom),
            boundMax = (Park.Right, Park.Top),
            alignmentOnStart = true,
        });
        Park.Backdrop(stage);

        Crowd.Build(stage);
        var family = Park.Family(stage);
        var rides = new CarouselBase?[Park.RideX.Length];
        rides[(int)Attraction.Carusel] = CarouselRide.Build(stage);
        rides[(int)Attraction.Train] = TrainRide.Build(stage);
        rides[(int)Attraction.Slide] = SlideRide.Build(stage);
        rides[(int)Attraction.FerrisWheel] = WheelRide.Build(stage);
        rides[(int)Attraction.Drakkar] = BoatRide.Build(stage);
        rides[(int)Attraction.BallsPool] = BallsPoolRide.Build(stage);
        rides[(int)Attraction.FallTower] = FallTowerRide.Build(stage);
        rides[(int)Attraction.Trampoline] = TrampolineRide.Build(stage);
        rides[(int)Attraction.RollerCoaster] = CoasterStation.Build(stage);

        var hud = ParkHud.Build(stage, view, rides);
        var controller = hud.Owner.Add(new ParkController
        {
            players = family,
            carousels = rides,
            startPosition = stage.Spot("StartPosition", (Park.StartX, Park.HolderY)),
        });
        hud.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zur, _currentLevel = Park.Level });
        stage.Add(new Carousel_v2.Timer { analogTimer = ParkHud.Clock(hud) });
        ParkHud.Bind(hud, controller);
        stage.Voice(family.Zeror.Get<Figure>(), "c-dv-14", "kv-105", "park-seat", "park-go");
        // The rides are started and kept going by holding the button; it stays up while the ride waits for that.
        stage.Reminds(() => Array.Exists(rides, ride => ride?.WaitsForRider == true), "park-seat");
        stage.Reminds(() => hud.ShowsGoButton, "park-go");
    }
}
