namespace Mopples.Playtest;

/// <summary>The mother's birthday: the drawing morning, breakfast in bed, and the balloons for her party.</summary>
static class MoppleMother
{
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
}
