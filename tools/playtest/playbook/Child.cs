namespace Mopples.Playtest;

/// <summary>
/// A child who cannot read: it knows only what <see cref="Target.Offered"/> lists, and does at random what each place's kind says. It taps
/// a tap and a touch anywhere, carries a drag to a place where it may end, rubs a stroke inside its place, and keeps a hold pressed.
/// It never pauses and never goes home: it presses a back button only where the scene's back leads on. It has dice of its own, so that
/// it does not disturb the game's.
/// </summary>
public sealed class Child(Player player, int seed)
{
    static readonly string[] homeward = [Player.PauseButton, "BackButton", "Back", "HomeButton"];

    readonly Random dice = new(seed);

    /// <summary>
    /// Plays the active scene until the game sets out for a scene that may follow it, and follows a side trip there and back; fails if
    /// that takes longer than the seconds, or if the game goes anywhere else. A scene whose play may begin again from its end is also
    /// finished when, its play over, the game begins it again.
    /// </summary>
    public void Finish(float seconds)
    {
        var (scene, end) = (SceneName.Active, Clock.PreciseRealTime + seconds);
        var next = Followers(scene);
        var over = false;
        while (true)
        {
            var here = SceneDirector.Active;
            while (SceneDirector.Active == here && !Curtain.IsClosing)
            {
                if (Clock.PreciseRealTime > end)
                    throw new PlaytestFailure(FormattableString.Invariant($"{scene} was not finished after {seconds} s."));
                var playedOut = Playbook.IsPlayedOut(player);
                if (over && !playedOut)
                {
                    player.Release();
                    return;
                }
                over |= playedOut;
                Act();
                // Now and then it stops to watch what its touch did.
                player.Wait(dice.Next(6) == 0 ? Between(1.5f, 5) : Between(0.1f, 1));
            }
            player.Release();
            // The scene that the game goes to first; a short one may have passed on by the time its curtain opens.
            player.Until(() => SceneDirector.Active != here, what: "the next scene");
            var reached = SceneName.Active;
            if (Playbook.ReturnsTo(reached) == scene || reached == scene)
            {
                player.Until(() => Curtain.IsOpen, what: "the curtain to open");
                continue;
            }
            if (next.Count > 0 && !next.Contains(reached))
                throw new PlaytestFailure($"{scene} led to {reached}, which no story takes after it.");
            return;
        }
    }

    /// <summary>The scenes that a story goes on to after this one, its menu after its last; none if no story passes it.</summary>
    static HashSet<SceneName> Followers(SceneName scene) =>
    [
        .. from story in Playbook.Stories
           let route = Playbook.RouteOf(story)
           let scenes = route.Scenes.Append(route.Menu).ToList()
           from index in Enumerable.Range(0, scenes.Count - 1)
           where scenes[index] == scene
           select scenes[index + 1],
    ];

    void Act()
    {
        var mayGoBack = Playbook.BackLeadsOn(player);
        var offered = Target.Offered()
            .Where(target => !homeward.Contains(target.Thing.Name) || mayGoBack && target.Thing.Name != Player.PauseButton).ToList();
        var doable = offered.Where(target => target.Kind != TouchKind.Drop).ToList();
        if (doable.Count == 0)
            return;
        var target = doable[dice.Next(doable.Count)];
        var at = Place.OnScreen(target.Point);
        switch (target.Kind)
        {
            case TouchKind.Drag:
                var drops = offered.Where(each => each.Kind == TouchKind.Drop).ToList();
                var to = drops.Count > 0 ? drops[dice.Next(drops.Count)].Point : Inside(Screen.Area);
                player.Drag(at, Place.OnScreen(to), Between(0.3f, 1.2f));
                break;
            case TouchKind.Stroke:
                var through = Enumerable.Range(0, dice.Next(3, 9)).Select(_ => Place.OnScreen(Inside(target.Area))).ToList();
                player.Stroke(at, through, Between(0.1f, 0.4f));
                break;
            case TouchKind.Hold:
                player.Press(at);
                player.Wait(Between(0.5f, 6));
                player.Release();
                break;
            default:
                player.Tap(at);
                break;
        }
    }

    Vec2 Inside(Rect area)
    {
        var shown = Rect.Between(Clamped(area.Min), Clamped(area.Max));
        return shown.Min + new Vec2(Between(0, 1), Between(0, 1)) * shown.Size;
    }

    static Vec2 Clamped(Vec2 point) => (Math.Clamp(point.X, 0, Screen.Width), Math.Clamp(point.Y, 0, Screen.Height));

    float Between(float min, float max) => min + (max - min) * dice.NextSingle();
}
