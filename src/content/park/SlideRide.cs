using Carousel_v2;
using Carousel_v2.Slide;
using Character = Mopples.Content.Character;

namespace Mopples.Content;

/// <summary>
/// The slide: a tower with a ladder and a blue chute that ends in a sand pit. The family waits to the left of the ladder, on the grass
/// in front of the train's tower; whoever is tapped climbs up, and a tap at the top sends them down. The father backs away from the
/// edge twice before he dares.
/// </summary>
static class SlideRide
{
    static float X => Park.RideX[(int)Attraction.Slide];

    /// <summary>Where the family waits: nearer than the train's tower beside the slide, whose foot is at y -3.12.</summary>
    const float WaitY = -3.5f;

    public static CarouselBase Build(Stage stage)
    {
        var ride = stage.Child("Slide", (X, 0));
        var art = ride.Pictures($"{Park.Art}/slide", order: 0);
        art["shadow"].Get<SpriteRenderer>().SortOrder = -2;
        art["chute"].Get<SpriteRenderer>().SortOrder = 30;
        art["sandpit"].Get<SpriteRenderer>().SortOrder = 31;

        var points = ride.Child("Points");
        Transform Spot(string name, float x, float y) => points.Spot(name, (x, y));
        var startClimb = Spot("StartClimb", -2.06f, Park.FeetY);
        var endClimb = Spot("EndClimb", -2.06f, 0.6f);
        var startPoint = Spot("StartPoint", -1.3f, 0.6f);
        var middlePoint = Spot("MiddlePoint", 0.2f, -0.85f);
        var endPoint = Spot("EndPoint", 1.8f, -2.5f);
        // The whole top of the tower answers the tap that sends a slider down; the slider is in the middle of it.
        var top = ride.Zone("Top", (-1.6f, 1.6f), (2.6f, 3.4f));

        SlideCharacter Slider(Character who, Player name, float x, float endX, int order, bool father)
        {
            var figure = ride.Add(who, (x, WaitY), Facing.Right, order: 40 + order, size: Park.FigureSize);
            // Over the train's towers as well as the slide, as they stand in front of both.
            figure.Rig.SortLayer = SortLayers.UpperMiddle;
            Park.Moves(figure, ("climb", Motion.Climb), ("slide", Motion.Cheer.Sitting()), ("trusit", Motion.Surprised.Lasting(0.9f)));
            figure.Owner.Tappable(size: (1.6f, 3.2f), at: (0, 1.5f)).Glowing((2.2f, 3.6f), (0, 1.5f));
            figure.Owner["Glow"].Active = false;
            figure.Owner.Active = false;
            var end = Spot($"End {name}", endX, Park.FeetY - 0.1f);
            SlideCharacter slider = father
                ? new SlideFather
                {
                    Name = name,
                    animations = Park.Names,
                    climb = "climb",
                    slide = "slide",
                    startClimb = startClimb,
                    endClimb = endClimb,
                    startPoint = startPoint,
                    middlePoint = middlePoint,
                    endPoint = endPoint,
                    end = end
                }
                : new SlideCharacter
                {
                    Name = name,
                    animations = Park.Names,
                    climb = "climb",
                    slide = "slide",
                    startClimb = startClimb,
                    endClimb = endClimb,
                    startPoint = startPoint,
                    middlePoint = middlePoint,
                    endPoint = endPoint,
                    end = end
                };
            return figure.Owner.Add(slider);
        }

        SlideCharacter[] riders =
        [
            Slider(Cast.Zur, Player.Dezuzi, -3.3f, 2.7f, 2, father: false),
            Slider(Cast.Zude, Player.Mopple, -4.5f, 3.9f, 1, father: false),
            Slider(Cast.RaccoonFather, Player.Zeror, -5.9f, 5.2f, 0, father: true),
        ];
        var slide = ride.Add(new SlideController
        {
            Name = Attraction.Slide,
            cameraPosition = ride.Spot("Camera", (0, 0)),
            ortoSize = Park.Size,
            customers = riders,
        });
        stage.ShowWhile(() => slide.state != CarouselBase.CarouselState.None, top);
        foreach (var rider in riders)
        {
            var glow = rider.Owner["Glow"];
            stage.ShowWhile(() => (slide.WaitsForRider && rider.bc2d is { Enabled: true }) || rider.WaitsForTap, glow);
        }
        return slide;
    }
}
