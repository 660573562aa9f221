namespace Mopples.Playtest;

/// <summary>A toddler at the screen. It has dice of its own, so that it does not disturb the game's.</summary>
/// <param name="visit">Which of the scene's visits it plays, each time that it enters the scene.</param>
public sealed class Monkey(Player player, int seed, int visit = 1)
{
    static readonly Key[] keys = [Key.Escape, Key.Up, Key.Down, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Space, Key.T];

    readonly Random dice = new(seed);

    /// <summary>Plays at random, going back whenever it has left the scene; then the walk-through must finish the scene.</summary>
    public void Play(SceneName scene, float seconds)
    {
        (player.AllowsUnbuiltScenes, player.IgnoresQuit) = (true, true);
        Return(scene);
        for (var end = Clock.PreciseRealTime + seconds; Clock.PreciseRealTime < end;)
        {
            Act();
            player.Wait(dice.Next(100) switch { < 55 => Between(0, 0.15f), < 98 => Between(0.15f, 1.2f), _ => Between(4, 12) });
            if (SceneName.Active != scene)
                Return(scene);
        }
        // The finger may be resting on a button, which acts when it is let go.
        player.Release();
        if (Curtain.IsClosing)
            Return(scene);
        player.Finish();
    }

    void Return(SceneName scene)
    {
        player.Release();
        player.Settle();
        Playbook.ChooseVisit(scene, visit);
        player.Enter(scene);
    }

    void Act()
    {
        // Left to chance, most of the time would be spent in the pause panel.
        if (Clock.Scale == 0 && dice.Next(2) == 0 && player.TryTap(Player.ResumeButton))
            return;
        Action act = dice.Next(100) switch
        {
            < 45 => () => player.Tap(Somewhere()),
            < 53 => Drum,
            < 73 => () => player.Drag(Somewhere(), Somewhere(), Between(0.05f, 0.9f)),
            < 78 => () => player.Stroke(Somewhere(), [Somewhere(), Somewhere(), Somewhere(), Somewhere()], Between(0.1f, 0.4f)),
            < 84 => () => Lean(Between(0.3f, 3)),
            < 90 => () => Lean(0),
            < 98 => () => player.PressKey(keys[dice.Next(keys.Length)]),
            _ => LookAway,
        };
        act();
    }

    void Drum()
    {
        var place = Somewhere();
        for (var taps = dice.Next(2, 7); taps > 0; taps--)
            player.Press(place);
        player.Release();
    }

    /// <summary>Leaves the finger down, so that the next key or pause comes in the middle of a press.</summary>
    void Lean(float seconds)
    {
        player.Press(Somewhere());
        if (seconds > 0)
            player.Wait(seconds);
        else
            player.MoveTo(Somewhere(), Between(0.05f, 0.5f));
    }

    void LookAway()
    {
        player.Minimize();
        player.Wait(Between(0, 2));
        player.Restore();
    }

    /// <summary>Mostly something that takes presses. The pause button is one of few in most scenes, so it is mostly passed over.</summary>
    Place Somewhere()
    {
        var mayPause = dice.Next(8) == 0;
        var targets = Target.Reachable().Where(target => mayPause || target.Thing.Name != Player.PauseButton).ToList();
        return Place.OnScreen(targets.Count > 0 && dice.Next(10) < 7
            ? targets[dice.Next(targets.Count)].Point
            : (Between(0, Screen.Width), Between(0, Screen.Height)));
    }

    float Between(float min, float max) => min + (max - min) * dice.NextSingle();
}
