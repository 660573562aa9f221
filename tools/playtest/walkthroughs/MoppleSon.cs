/*
 * Plays the son's story from the birthday choice to his candles, and then checks that his four
 * icons can be reached. Scenes that only need watching have empty methods; the others look up
 * their scene's object on each call and act only when its state asks for it. The race is the one
 * scene where a press outlasts a call: the finger goes down in one call and is lifted in a later
 * one, so the order of its checks matters.
 */
namespace Mopples.Playtest;

/// <summary>Dezuzi's pirate birthday, from his wake-up to his party.</summary>
static class MoppleSon
{
    const string Son = "Member2";

    [Story("mopple-son")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons =
        [
            new(player => Open(player, 1)),
            new(player => Open(player, 2), Scenes.gee_g11_s1, Unlock: () => Prefs.SetInt("Gee_g2", 1)),
            new(player => Open(player, 3), Scenes.gee_g11_s3, Unlock: () => Prefs.SetInt("Gee_g3", 1)),
            new(player => Open(player, 4), Scenes.gee_g12_s3, Unlock: () => Prefs.SetInt("Gee_g4", 1)),
        ],
        Scenes =
        [
            Scenes.CharacterSelection, .. SceneName.Range(Scenes.gee_g10_s1, Scenes.gee_g12_s1), Scenes.gee_g12_s2, Scenes.gee_g12_s3,
            Scenes.gee_g12_s4, Scenes.CharacterSelection,
        ],
        Hears = ["kv-39", "kv-40", "kv-42", "kv-45", "j-7", "kv-4", "mv-4", "kv-46", "kv-7", "kv-48", "kv-51", "kv-52", "j-11", "kv-59", "j-15"],
        Stores = [("Gee_g1", 1), ("Gee_g2", 1), ("Gee_g3", 1), ("Gee_g4", 1)],
        Afterwards = player =>
        {
            // The icons sit in the son's cloud, so it is opened first, and the wait gives them
            // time to appear.
            player.Tap(Son);
            player.Until(() => Enumerable.Range(1, 4).All(n => player.CanReach($"DezuziIcon{n}")), deadline: 5, what: "every icon is open");
        },
    };

    [Walkthrough(Scenes.gee_g10_s1)]
    static void WatchHimWake(Player player) { }

    [Walkthrough(Scenes.gee_g10_s2)]
    static void WakeTheSister(Player player)
    {
        if (player.Find<gee_g10_s2>().WaitsForTap)
            player.Tap("bed");
    }

    [Walkthrough(Scenes.gee_g10_s3)]
    static void WakeTheParents(Player player)
    {
        if (player.Find<gee_g10_s3>().WaitsForTap)
            player.Tap("Bed");
    }

    [Walkthrough(Scenes.gee_g11_s1)]
    static void WatchTheBoxOpen(Player player) { }

    /// <summary>Drags the first loose piece onto its slot.</summary>
    [Walkthrough(Scenes.gee_g11_s2)]
    static void MendTheFlag(Player player)
    {
        var puzzle = player.Find<gee_g11_s2>();
        // The slot is found by the piece's name: a piece named 3 would go to slot3. With no loose
        // piece left, nothing is dragged.
        if (puzzle.IsGathering && puzzle.LoosePieces.FirstOrDefault() is { } piece)
            player.Drag(piece, $"slot{piece.Owner.Name}");
    }

    [Walkthrough(Scenes.gee_g11_s3)]
    static void WatchThemGoOut(Player player) { }

    [Walkthrough(Scenes.gee_g12_s1)]
    static void WatchTheCarStart(Player player) { }

    /// <summary>
    /// Pumps while the meter shows. Otherwise it steers by holding a finger into the first puddle that breaks the wheel, and after
    /// that with the lane buttons to the nearest coin ahead.
    /// </summary>
    [Walkthrough(Scenes.gee_g12_s2, Seconds = 120)]
    static void Race(Player player)
    {
        var (race, wheel) = (player.Find<gee_g12>(), player.Find<WheelDialog>());
        var car = race.car_trns.Position;
        // The sound kv-53 divides the race: puddles are the target until it has been heard, and
        // coins from then on.
        var wanted = player.HasHeard("kv-53") ? "piastre(Clone)" : "water_2(Clone)";
        // Takes the nearest living target that is at least a little ahead yet not too far right:
        // with the car at X = -4, only things between -2.5 and 8.5 count. The result is null when
        // there are none.
        var next = player.All<RoadPart>().SelectMany(part => part.current_obstacles)
            .Where(thing => thing.IsAlive() && thing.Name == wanted && thing.Transform.Position.X is var x && x > car.X + 1.5f && x < 8.5f)
            .MinBy(thing => thing.Transform.Position.X);
        // Lifts the finger once the target is gone, steering has stopped or the car is level with
        // the target. Heights above 0 count as 0: for a puddle at 0.4, a car at 0.05 is already
        // level.
        if (player.IsPressing && (next is null || MathF.Abs(car.Y - Math.Min(next.Transform.Position.Y, 0)) < 0.1f || !race.IsSteering))
            player.Release();
        // Comes before the steering check below, so that pumping goes on even while the car can't
        // be steered.
        if (wheel.IsPumping)
            player.TryTap(race.car_trns.Children[0].Owner);
        if (!race.IsSteering || next is null)
            return;
        // Lanes are numbered from the top: a coin at TopLane gives 0, and one two spacings lower
        // gives 2. A smaller number than the car's therefore means up.
        var lane = (int)MathF.Round((gee_g12.TopLane - next.Transform.Position.Y) / gee_g12.LaneSpacing);
        if (wanted != "piastre(Clone)")
        {
            // The finger stays down between calls, so it is pressed only if it isn't down yet.
            if (!player.IsPressing)
                player.Press((0, next.Transform.Position.Y));
        }
        else if (lane != race.car_y_pos_id)
            player.Tap(lane < race.car_y_pos_id ? "UpButton" : "DownButton");
    }

    [Walkthrough(Scenes.gee_g12_s3)]
    static void WatchThemArrive(Player player) { }

    [Walkthrough(Scenes.gee_g12_s4)]
    static void BlowOutTheCandles(Player player)
    {
        // The component looked up in scene gee_g12_s4 is gee_g12_s5; the two names differ.
        if (player.Find<gee_g12_s5>().isBlowing)
            player.Tap(Vec2.Zero);
    }

    /// <summary>Opens Dezuzi's cloud of icons, unless it is open, and taps the icon.</summary>
    static void Open(Player player, int icon)
    {
        if (!player.CanReach($"DezuziIcon{icon}"))
            player.Tap(Son);
        player.Tap($"DezuziIcon{icon}");
    }
}
