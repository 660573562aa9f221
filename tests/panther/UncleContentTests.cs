/*
 * Loads the uncle's scenes, with little or no play, and measures what is in them: backdrops and
 * stars against camera views, menu icons, repair tools, and the road's parts, stops and guests.
 * Enter opens a scene and lets it run for a moment first. View turns a camera position and size
 * into a rectangle, and Grid spreads sample points over one for the backdrop check. Many failure
 * messages carry the measured figures or the object's name, so that a misplaced object can be
 * found from them.
 */
using Mopples.Content;
using Mopples.Playtest;
using RaccoonFamily;
using Varnel;
using Varnel.ChoosePanthersBirthday;
using Varnel.VarorVuv.Runner;
using Zelq;
using Wheel = Varnel.VarorVuv.Repair_Screwdriver;

namespace Mopples.Tests;

/// <summary>What the uncle's scenes must be built to, for the game's rules to work on them.</summary>
public class UncleContentTests
{
    /// <summary>Half the width of the default view.</summary>
    const float HalfScreen = Camera.DefaultSize * 16 / 9f;

    /// <summary>
    /// Each row is a scene and a view to cover, given as the view's centre and half its height; a
    /// second row for a scene is a closer view.
    /// </summary>
    [GameTheory]
    [InlineData(Scenes.VarorVuv_Start, 0, 0, 5)]
    [InlineData(Scenes.Repair_Compressor, 0, 0, 5)]
    [InlineData(Scenes.Repair_Screwdriver, 0, 0, 5)]
    [InlineData(Scenes.Repair_Screwdriver, 5.75f, -1.8f, 2)]
    [InlineData(Scenes.Repair_Hood, 0, 0, 5)]
    [InlineData(Scenes.RepairDone_Intro, 0, 0, 5)]
    [InlineData(Scenes.Runner, 0, 0, 5)]
    [InlineData(Scenes.Barbecue_Intro, 0, 0, 5)]
    [InlineData(Scenes.Barbecue, 0, 0, 5)]
    [InlineData(Scenes.Barbecue, 0.17f, -1.35f, 3.7f)]
    public void TheBackdropFillsEachViewOfTheScene(Scenes scene, float x, float y, float size)
    {
        using var player = Enter(scene);
        Assert.Equal(Camera.DefaultSize, Camera.Main.Size);
        var backdrop = player.All<SpriteRenderer>()
            .Where(picture => picture.SortLayer == SortLayers.Background && picture.Enabled && picture.Owner.IsActiveInScene)
            .Select(picture => picture.Bounds).ToList();

        var view = View(x, y, size);
        // A point counts as covered when it falls in the bounds of a single enabled background
        // picture on an active object; several pictures may share the view between them.
        var bare = Grid(view).Where(point => !backdrop.Exists(bounds => bounds.Contains(point))).ToList();
        Assert.True(bare.Count == 0, $"Nothing is drawn behind {string.Join(", ", bare.Take(5))}");
    }

    [GameTheory]
    [InlineData(Scenes.Constellations, 0, 0, 8)]
    [InlineData(Scenes.Constellations_Intro, 0, 0, 5)]
    [InlineData(Scenes.Constellations_Intro, 0, 30, 5)]
    public void TheNightSkyIsStrewnWithStarsToTheEdgesOfEachView(Scenes scene, float x, float y, float size)
    {
        using var player = Enter(scene);
        var specks = player.All<Transform>().Where(thing => thing.Owner.Name == "Speck").Select(speck => speck.Position.XY).ToList();
        // Starts as an empty rectangle on the first speck and stretches to take in the others; the
        // margin of 1 lets the outermost stars stop a little short of the view's edge.
        var field = specks.Aggregate(Rect.Around(specks[0], Vec2.Zero), (area, speck) => area.Including(speck)).Grown(1);

        // Below the camp's treetops is land, which has no sky of its own.
        var view = View(x, y, size);
        // With centre 0 and size 8 the view's bottom of -8 is raised to 1; with centre 30 and size
        // 5 it is 25 and stays.
        var sky = Rect.Between((view.Left, MathF.Max(view.Bottom, 1)), view.Max);
        Assert.True(field.Contains(sky.Min) && field.Contains(sky.Max), $"The stars lie from {field.Min} to {field.Max}");
    }

    [GameFact]
    public void TheUnclesIconsStartHiddenAndLeadToTheirLevelsFromTheCanvasAlone()
    {
        using var player = Enter(Scenes.ChoosePanthersBirthday);
        var menus = player.All<CharacterMenu>();
        Assert.Equal(3, menus.Count);
        Assert.All(menus, menu => Assert.Equal(Vec3.Zero, menu._playButton.Transform.LocalScale));
        Assert.All(menus.SelectMany(menu => menu._levels), icon => Assert.Equal(Vec3.Zero, icon.Transform.LocalScale));

        var varor = menus.Single(menu => menu._characterData == PlayerData.Character.PantherDad);
        var ways = varor._levels.Select(icon => icon.Get<SwitchSceneOnClick>()).ToList();
        Assert.Equal([1, 2, 3, 4], ways.Select(way => way.SceneCount));
        Assert.Equal([Scenes.Repair_Compressor, Scenes.RepairDone_Intro, Scenes.Barbecue_Intro, Scenes.Constellations_Intro],
            ways.Select(way => way._nameScene));
        Assert.All(ways, way => Assert.True(way._isUIButton && way.Owner.Find<Collider>() is null, way.Owner.Name));
        Assert.All(player.All<SwitchSceneOnClick>(), way => Assert.True(way.SceneCount > 0 || way._nameScene.ToString().EndsWith("_Start")));
    }

    [GameTheory]
    [InlineData(Scenes.Repair_Compressor)]
    [InlineData(Scenes.Repair_Screwdriver)]
    [InlineData(Scenes.Repair_Hood)]
    public void ToolsRestOutOfSnappingReachInTheOpenAndHintsStayUntilTheyAreDone(Scenes scene)
    {
        using var player = Enter(scene);
        player.AllowsUnbuiltScenes = true;
        var tools = player.All<SnappingTool>();
        player.Until(() => tools.TrueForAll(tool => tool.IsToolActive));
        player.Wait(0.5f);
        foreach (var tool in tools)
        {
            var (from, to) = (tool.Tool.Transform.Position.XY, tool.Target.Position.XY);
            // A tool that rested within DELTA_DISTANCE of its target would be in snapping range
            // before the player had moved it.
            Assert.True(Vec2.Distance(from, to) > SnappingTool.DELTA_DISTANCE, $"{tool.Tool.Owner.Name} rests {Vec2.Distance(from, to)} from its place");
            Assert.True(player.CanReach(tool.Tool), $"{tool.Tool.Owner.Name} is covered");
        }
        Assert.All(player.All<FingerHelp>(), hint => Assert.True(hint._delayHide >= 30, $"{hint.Owner.Name} hides after {hint._delayHide} s"));
    }

    [GameFact]
    public void TheRoadIsBuiltForItsRules()
    {
        using var player = Enter(Scenes.Runner);
        var (bus, road) = (player.Find<BusController>(), player.Find<RoadController>()._roadParts);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"Point_{i}").Order(), bus._pointsForPassengers.Select(seat => seat.Owner.Name).Order());
        var waiting = player.All<PassengerPoint>().Count(point => point.Passenger is not null);
        // One star per passenger: those the spawner holds plus those already standing at stops
        // when the scene opens.
        Assert.Equal(player.Find<SpawnController>()._passengers.Count + waiting, player.Find<StarController>()._list.Count);
        Assert.True(road.Count >= 3);
        Assert.Equal(Enumerable.Range(0, road.Count), road.Select(part => part.ID));

        // No key is pressed in this test, so the bus keeps the lane it starts in and these bounds
        // serve for the guests below.
        var middleLane = player.Find<Bus>()._collider.Bounds;
        foreach (var part in road)
        {
            // The part's pictures, inactive ones included, and its two stops must lie at least
            // half a screen left of its pivot. With the pivot at X 0, a default view centred there
            // no longer shows any of them.
            var pivot = part.Transform.Position.X;
            Assert.All(part.Owner.FindAllInChildren<Renderer>(includeInactive: true),
                picture => Assert.True(picture.Bounds.Right <= pivot - HalfScreen, $"{picture.Owner.Name} reaches {picture.Bounds.Right - pivot}"));
            Assert.All(part.Points, point => Assert.False(point.Owner.Name.StartsWith("Point_", StringComparison.Ordinal)));
            var (far, near) = (part.Points[0].Transform.Position, part.Points[1].Transform.Position);
            Assert.True(far.X <= pivot - HalfScreen && near.X <= pivot - HalfScreen);
            // 0.2 and -1.8 are the bus's heights in the top and bottom lanes, so the stops may not
            // stand between the outer lanes.
            Assert.True(far.Y > 0.2f && near.Y <= -1.8f, $"The stops stand at {far.Y} and {near.Y}");
        }

        // A guest whom the bus brushes in the middle lane would be passed by.
        for (var seen = 0; seen < 3;)
        {
            player.Until(() => PantherRoad.NextPassenger(player) is not null);
            var guest = PantherRoad.NextPassenger(player)!;
            var reach = guest.Owner.Get<Collider>().Bounds;
            // Two vertical spans overlap when each begins below the other's top; edges that only
            // touch are let through.
            Assert.False(reach.Bottom < middleLane.Top && middleLane.Bottom < reach.Top, $"{guest.Owner.Name} reaches into the middle lane");
            player.Until(() => PantherRoad.NextPassenger(player) != guest);
            seen++;
        }
    }

    static Player Enter(Scenes scene)
    {
        var player = Player.Start(new Options { Scene = scene.ToString() });
        player.Wait(0.1f);
        return player;
    }

    /// <summary>
    /// Size is half the height: 5 gives a view 10 high and about 17.8 wide.
    /// </summary>
    static Rect View(float x, float y, float size) => Rect.Around((x, y), new Vec2(16 / 9f, 1) * (2 * size));

    static IEnumerable<Vec2> Grid(Rect view)
    {
        const int Steps = 24;
        // Both ends are included, so 24 steps give 25 by 25 points, with the corners among them.
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
                yield return view.Min + view.Size * new Vec2(i, j) / Steps;
        }
    }
}
