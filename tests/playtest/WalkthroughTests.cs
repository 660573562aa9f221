/*
 * Tries out the story player, the monkey and the pointer on a made-up game of three scenes built
 * in code. The constructor starts the game, hands this class to the playbook for its walk-throughs
 * and invariant, and declares the scenes, so that a test can enter them at once. Menu leads to
 * Room, Room to Hall at the third knock, and Hall back to Menu after four seconds. Tests and scene
 * builders share two static fields: mischief, which Room runs after its door is in place, and
 * pauses, a count of clicks.
 */
using Mopples.Playtest;
using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Tests;

/// <summary>Plays a toy story: a menu, a room whose door opens at the third knock, and a hall that is only watched.</summary>
public class WalkthroughTests : GameTest
{
    /// <summary>
    /// The second icon stores Knocked beforehand, because Menu offers that icon only once the key
    /// exists. Hears and Stores match what a full run leaves behind: click from the door, then pop
    /// from the hall, and Knocked at 1.
    /// </summary>
    static readonly Route story = new()
    {
        ToMenu = _ => SceneLoaderBase.SwitchToScene("Menu"),
        Menu = "Menu",
        Icons = [new(player => player.Tap("First")), new(player => player.Tap("Second"), "Hall", () => Prefs.SetInt("Knocked", 1))],
        Scenes = ["Room", "Hall"],
        Hears = ["click", "pop"],
        Stores = [("Knocked", 1)],
    };

    static Action<Stage>? mischief;
    static int pauses;

    readonly Player player = new();

    public WalkthroughTests()
    {
        StartGame();
        Playbook.Include(typeof(WalkthroughTests));
        SceneDirector.Declare("Menu", Menu);
        SceneDirector.Declare("Room", Room);
        SceneDirector.Declare("Hall", Hall);
    }

    /// <summary>
    /// With pauses on, Room and Hall are each paused once, which makes the 2 in the third row.
    /// </summary>
    [GameTheory]
    [InlineData(2, 1, false, "Menu Room Hall Menu Room Hall Menu", 0)]
    [InlineData(1, 2, false, "Menu Hall Menu", 0)]
    [InlineData(1, 1, true, "Menu Room Hall Menu", 2)]
    public void AStoryIsPlayedInEachVariant(int times, int icon, bool pause, string scenes, int pauseCount)
    {
        story.Play(player, times, icon, pause);
        Assert.Equal(scenes.Split(' '), Traced("scene").Skip(2).Select(entry => entry.Subject!));
        Assert.Equal(pauseCount, pauses);
    }

    [GameTheory]
    [InlineData("order", "went to Room in place of Hall")]
    [InlineData("sound", "click was not heard after pop")]
    [InlineData("store", "Knocked is stored as 2")]
    [InlineData("cover", "a press there lands on Wardrobe")]
    [InlineData("blocker", "a press there lands on Veil")]
    [InlineData("stuck", "Room was not finished after 30 s")]
    [InlineData("error", "An error in Room: Unforeseen")]
    [InlineData("missing", "Missing picture in Room")]
    [InlineData("invariant", "TheDoorStaysPut")]
    public void AStoryFailsAndSaysWhy(string fault, string why)
    {
        // These three faults bend the expectations and leave the game alone. With Hears reversed,
        // for example, click sounds in Room and pop only later in Hall, so no click follows the
        // pop.
        var route = fault switch
        {
            "order" => story with { Scenes = ["Hall", "Room"] },
            "sound" => story with { Hears = ["pop", "click"] },
            "store" => story with { Stores = [("Knocked", 2)] },
            _ => story,
        };
        // The other faults spoil the room itself. For "stuck" the count starts at int.MinValue, so
        // it cannot climb to 3 within the 30 seconds that the walk-through grants.
        mischief = fault switch
        {
            "cover" => stage => stage.Zone("Wardrobe", (0, 0, -1), (5, 5)),
            "blocker" => stage => stage.Canvas().Panel("Veil", Color.Black, UiPlace.Fill()).Blocking(),
            "stuck" => _ => SceneObject.FindAnywhere<Door>()!.Knocks = int.MinValue,
            "error" => _ => Log.Error("Unforeseen"),
            "missing" => _ => Sprite.Load("no/such/art"),
            "invariant" => _ => SceneObject.Named("Door")!.Transform.MoveX(2, 1),
            _ => null,
        };
        Assert.Contains(why, Assert.Throws<PlaytestFailure>(() => route.Play(player)).Message);
    }

    [GameFact]
    public void TheMonkeyComesBackToItsSceneAndHandsItOver()
    {
        mischief = stage => stage.Zone("Quit", (-5, 0), (2, 2)).Add(new Switch(Game.RequestQuit));
        new Monkey(player, seed: 1).Play("Room", seconds: 60);
        // A second entry for Room shows that the monkey was brought back to it after leaving.
        Assert.True(Traced("scene").Count(entry => entry.Subject == "Room") > 1);
        Assert.True(Game.IsQuitRequested);
        Assert.Equal("Hall", SceneDirector.Active.Name);
    }

    [GameFact]
    public void APressThatTheUiTakesIsHiddenFromTheWorld()
    {
        player.Enter("Room");
        var door = player.Find<Door>();
        var button = new SceneObject("Hud").Canvas().Button("Over the door", Sprite.Square, UiPlace.Center.Sized(100, 100), () => pauses++);
        player.Press(button);
        // While the button is held, the raw pointer is down, yet the world sees no held pointer
        // and the door has no knock. The button counts its click in pauses, borrowed here from the
        // pause panel.
        Assert.Equal((0, false, true), (door.Knocks, Pointer.IsHeld, Pointer.Raw?.IsDown));
        player.Tap(door);
        Assert.Equal((1, 1), (door.Knocks, pauses));
    }

    /// <summary>
    /// One call knocks once, so leaving the room takes three calls. Creak has to be expected,
    /// because the door logs it as an error at each knock.
    /// </summary>
    [Walkthrough("Room", Seconds = 30, Expects = ["Creak"])]
    static void Knock(Player player)
    {
        player.Tap("Door");
        player.Wait(1.5f);
    }

    [Walkthrough("Hall")]
    static void Watch(Player player) { }

    [Invariant("Room")]
    static bool TheDoorStaysPut(Player player) => player.Find<Door>().Transform.X == 0;

    static void Menu(Stage stage)
    {
        stage.Zone("First", (-3, 0), (2, 2)).Add(new Switch(() => SceneLoaderBase.SwitchToScene("Room")));
        if (Prefs.Has("Knocked"))
            stage.Zone("Second", (3, 0), (2, 2)).Add(new Switch(() => SceneLoaderBase.SwitchToScene("Hall")));
    }

    static void Room(Stage stage)
    {
        stage.Zone("Door", (0, 0), (2, 4)).Add<Door>();
        PausePanel(stage);
        mischief?.Invoke(stage);
    }

    static void Hall(Stage stage)
    {
        PausePanel(stage);
        // Four seconds leave time for something else to change the scene, so the hall goes back to
        // the menu only if no load is running and it is still the active scene.
        Tweens.After(4, () =>
        {
            AudioController.PlaySound("pop", StreamGroup.FX);
            if (!SceneLoaderBase.IsLoadingLevel() && SceneDirector.Active == stage.Scene)
                SceneLoaderBase.SwitchToScene("Menu");
        }).InGameTime();
    }

    // In place of the game's own, so that the pauses can be counted.
    static void PausePanel(Stage stage)
    {
        // This must come before the new button is made, or the search by name would find and
        // switch off that one too. The list is fixed first, so that switching roots off cannot
        // disturb the search.
        foreach (var other in SceneObject.Everything(includeInactive: true).Where(thing => thing.Name == Player.PauseButton).ToList())
            other.Transform.Root.Owner.Active = false;
        var canvas = stage.Canvas("Pause");
        var resume = canvas.Button(Player.ResumeButton, Sprite.Square, UiPlace.At(Anchor.Center, 500).Sized(200, 200)).Hidden();
        resume.Clicked.Listen(() => (Clock.Scale, resume.Owner.Active) = (1, false));
        canvas.Button(Player.PauseButton, Sprite.Square, UiPlace.Inside(Anchor.TopRight).Sized(150, 150),
            () => (Clock.Scale, resume.Owner.Active, pauses) = (0, true, pauses + 1));
    }

    sealed class Switch(Action pressed) : Component
    {
        protected override void OnPress() => pressed();
    }

    sealed class Door : Component
    {
        public int Knocks;

        protected override void OnPress()
        {
            AudioController.PlaySound("click", StreamGroup.FX);
            Log.Error("Creak");
            // Comparing with exactly 3 opens the door once; a fourth knock still clicks but does
            // not switch scenes again.
            if (++Knocks != 3)
                return;
            Prefs.SetInt("Knocked", 1);
            SceneLoaderBase.SwitchToScene("Hall");
        }
    }
}
