namespace Mopples.Playtest;

/// <summary>The mother's birthday: the drawing morning, breakfast in bed, and the balloons for her party.</summary>
static class MoppleMother
{
    [Story("mopple-mother")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons =
        [
            new(player => OpenHerMenu(player, 1)),
            Later(2, Scenes.mj_g7_s1),
            Later(3, Scenes.mj_g7_s2),
            Later(4, Scenes.mj_g8_s2),
        ],
        Scenes =
        [
            Scenes.CharacterSelection, Scenes.mj_g6_s1, Scenes.mj_g7_s1, Scenes.mj_g7_s2, Scenes.mj_g8_s1, Scenes.mj_g8_s2, Scenes.mj_g9_s1,
            Scenes.CharacterSelection,
        ],
        Hears = ["kv-18", "mopple-drawing", "kv-19", "mv-63", "kv-30", "dv-13", "dv-21", "mv-28", "kv-34", "mv-32", "mv-66"],
        Stores = [("Mg_g1", 1), ("Mg_g2", 1), ("Mg_g3", 1), ("Mg_g4", 1)],
    };

    /// <summary>Pushes the teddy off the clean sheet, then takes the pencils, the hidden ones by their toys.</summary>
    [Walkthrough(Scenes.mj_g6_s1)]
    static void FetchThePaper(Player player)
    {
        var scene = player.Find<mj_g6_s1>();
        if (scene.WaitsForPaper && player.All<MoveToys>().Find(toy => toy._takePaper is { isClearPaper: true }) is { moving: false } toy)
            player.Tap(toy);
        else if (scene.WaitsForPencils && player.All<TakePencils>().Find(bundle => !bundle.is_taped) is { } bundle)
            player.Tap(player.All<MoveToys>().Find(toy => toy._takePencil == bundle) is { } cover ? cover : bundle);
    }

    [Walkthrough(Scenes.mj_g7_s2, Scenes.mj_g8_s2)]
    static void Watch(Player player) { }

    /// <summary>Takes the wiggling pencil; drags through the first picture's dots, and taps the others' dots one after another.</summary>
    [Walkthrough(Scenes.mj_g7_s1)]
    static void JoinTheDots(Player player)
    {
        var sheet = player.Find<g1_s2_MJ>();
        if (sheet.DrawByPoint is not { HasFinished: false, NextPoint: { } next } picture)
            return;
        if (!sheet.HasRightPencil)
            player.Tap(sheet.RightPencil!);
        else if (sheet.PicturesDone == 0)
            player.Stroke(picture.LineEnd!, [.. picture.PointsToGo]);
        else
            player.Tap(picture.start_line ? next : picture.LineEnd!);
    }

    /// <summary>Taps whatever the tray waits for, and lets it land before the next.</summary>
    [Walkthrough(Scenes.mj_g8_s1)]
    static void LayTheTray(Player player)
    {
        if (player.All<MoveOnTray>().Find(item => item.WaitsForTap) is { } next)
        {
            player.Tap(next);
            player.Wait(0.5f);
        }
    }

    /// <summary>Taps for every breath, drags the first balloon to the wall and taps a place for the others, then pulls the cords.</summary>
    [Walkthrough(Scenes.mj_g9_s1)]
    static void BalloonsAndLights(Player player)
    {
        var party = player.Find<mj_g9_s1>();
        var balloons = party.bow_the_balloon_script;
        if (balloons.WaitsForBlow)
            player.Tap(new Vec2(-2.5f, 0.5f));
        else if (balloons.WaitsForPlace && balloons.Hung == 0)
            player.Drag(balloons.ballon_in_Tilsa_hand, balloons.FreePlaces[0]);
        else if (balloons.WaitsForPlace)
            player.Tap(balloons.FreePlaces[0]);
        else if (party.WaitsForCord)
            player.TryTap("cord_1", "cord_2", "cord_3");
    }

    /// <summary>Taps the mother, and then the icon in her cloud once it has popped up.</summary>
    static void OpenHerMenu(Player player, int icon)
    {
        player.Tap("Member1");
        player.Tap($"MotherIcon{icon}");
    }

    static Icon Later(int number, Scenes from) =>
        new(player => OpenHerMenu(player, number), from, Unlock: () => Prefs.SetInt($"Mg_g{number}", 1));
}
