using Zelq.SceneManagement;

namespace Mopples.Playtest;

/// <summary>A way into a story from its family's menu.</summary>
/// <param name="Press">Does in the menu what starts it.</param>
/// <param name="From">The scene of the route that it leads to; by default the first.</param>
/// <param name="Unlock">Stores the progress that opens it.</param>
public sealed record Icon(Action<Player> Press, SceneName? From = null, Action? Unlock = null)
{
    /// <summary>Scenes that come before <see cref="From"/> only on this way in.</summary>
    public SceneName[] Via { get; init; } = [];
}

/// <summary>A story from the main menu and back to its family's menu. The scenes between are played by their walk-throughs.</summary>
public sealed record Route
{
    /// <summary>The family's menu, where the story starts and ends.</summary>
    public required SceneName Menu { get; init; }

    /// <summary>Does what leads from the main menu to <see cref="Menu"/>.</summary>
    public required Action<Player> ToMenu { get; init; }

    /// <summary>The first is open from the start, and plays the whole story.</summary>
    public required Icon[] Icons { get; init; }

    /// <summary>Exactly these must come, in this order.</summary>
    public required SceneName[] Scenes { get; init; }

    /// <summary>For a story that is not built to its end: the scene that the last one asks for in vain.</summary>
    public SceneName? BreaksOffAt { get; init; }

    /// <summary>Sounds that the whole story must start, in this order, among any others.</summary>
    public string[] Hears { get; init; } = [];

    /// <summary>Settings that the whole story must leave stored; each value is an int, a float or a string.</summary>
    public (string Key, object Value)[] Stores { get; init; } = [];

    /// <summary>Any other check for after the whole story.</summary>
    public Action<Player>? Afterwards { get; init; }

    /// <summary>Every scene that a way through the story passes, its menu first.</summary>
    public IEnumerable<SceneName> Reaches => new[] { Menu }.Concat(Icons.SelectMany(icon => icon.Via)).Concat(Scenes).Distinct();

    public void Play(Player player, int times = 1, int icon = 1, bool pauses = false)
    {
        var way = Icons.ElementAtOrDefault(icon - 1) ?? throw new PlaytestFailure($"The story has no icon {icon}.");
        SceneName[] scenes = [.. way.Via, .. Scenes.SkipWhile(scene => scene != (way.From ?? scene))];
        player.Check(scenes.Length > way.Via.Length, $"icon {icon} leads to a scene of the story");
        player.Settle();
        way.Unlock?.Invoke();
        for (var round = 1; round <= times; round++)
        {
            if (SceneName.Active != Menu)
                ToMenu(player);
            player.UntilScene(Menu);
            player.Settle();
            PlayOnce(player, way, scenes, pauses);
            if (round == 1 && icon == 1)
                CheckWhatIsLeft(player);
        }
    }

    static void Arrive(SceneName expected)
    {
        if (SceneName.Active != expected)
            throw new PlaytestFailure($"The story went to {SceneName.Active} in place of {expected}.");
    }

    static bool IsStored(string key, object value) => Prefs.Has(key) && value switch
    {
        int number => Prefs.GetInt(key, ~number) == number,
        float number => Prefs.GetFloat(key, float.NaN) == number,
        _ => Prefs.GetString(key).Equals(value),
    };

    void PlayOnce(Player player, Icon way, SceneName[] scenes, bool pauses)
    {
        var menu = SceneDirector.Active;
        way.Press(player);
        player.Until(() => SceneDirector.Active != menu, what: $"the scene {scenes[0]}");
        for (var i = 0; i < scenes.Length; i++)
        {
            Arrive(scenes[i]);
            player.AllowsUnbuiltScenes = BreaksOffAt is not null && i == scenes.Length - 1;
            player.Finish(pauses);

            // On Android the rating dialog may come between two scenes, and must lead on to the second.
            if (SceneName.Active == Zelq.Scenes.RateMeScene)
                player.Finish();
        }
        player.Check(BreaksOffAt is null || player.UnbuiltScene == BreaksOffAt, $"the story has asked for {BreaksOffAt}");
        Arrive(BreaksOffAt is null ? Menu : SceneLoaderBase.first_scene);
        player.Settle();
    }

    void CheckWhatIsLeft(Player player)
    {
        var heard = 0;
        foreach (var sound in player.Sounds)
        {
            if (heard < Hears.Length && Hears[heard].Equals(sound, StringComparison.OrdinalIgnoreCase))
                heard++;
        }
        if (heard < Hears.Length)
            throw new PlaytestFailure($"The sound {Hears[heard]} was not heard{(heard > 0 ? $" after {Hears[heard - 1]}" : "")}.");
        foreach (var (key, value) in Stores)
            player.Check(IsStored(key, value), $"{key} is stored as {value}");
        Afterwards?.Invoke(player);
    }
}
