using System.Runtime.CompilerServices;
using Varnel;
using Zelq;

namespace Mopples.Content;

/// <summary>The shelf, switch and console that the repairs share, and how their tools answer a hand.</summary>
static class GarageGear
{
    public const int PanelOrder = 100;
    public const int ToolOrder = 140;

    /// <summary>The height of the board of a shelf that has come down.</summary>
    public const float ShelfHeight = 1.75f;

    const float ConsoleAway = 9.5f;
    const float Patience = 3;

    public static Vec2 SwitchPlace => (7.5f, 1.95f);

    public static Sprite Control(string name) => Sprite.Load($"panther/places/garage/art/controls#{name}");

    public static Sprite Tool(string name) => Sprite.Load($"panther/places/garage/art/tools#{name}");

    /// <summary>A shelf on ropes, drawn up out of view.</summary>
    public static SceneObject Shelf(this Stage stage, float x)
    {
        var shelf = stage.Child("Shelf", (x, Varnel.VarorVuv.ToolShelf.HIDE_POS));
        shelf.Picture(Control("shelf"), (0, ShelfHeight), PanelOrder);
        return shelf;
    }

    /// <summary>
    /// A console of two buttons above the screen, its origin where its cables meet the top edge once it is shown, and the switch on the
    /// wall that brings it down: its red and green buttons take turns in one place, and the green one glows until the console is down.
    /// </summary>
    public static (SceneObject Panel, InteractiveObject Left, InteractiveObject Right, InteractiveObject Red, InteractiveObject Green)
        SwitchedConsole(this Stage stage, string left, string right)
    {
        var (panel, leftKey, rightKey) = stage.Console(left, right);
        var (red, green) = stage.WallSwitch(panel);
        return (panel, leftKey, rightKey, red, green);
    }

    /// <summary>
    /// Where a tool is to be set down: a pulsing outline of it, on a "Place" whose origin is where the game puts the tool's own, so
    /// that the tool's <paramref name="placedAt"/> comes to <paramref name="at"/>.
    /// </summary>
    public static (SceneObject Place, SceneObject Outline) ToolPlace(this Stage stage, string outline, Vec2 at, Vec3 placedAt, int order,
        float pulse = 0.05f)
    {
        var place = stage.Child("Place", at - placedAt.XY);
        return (place, place.Picture(Tool(outline), placedAt, order: order).Pulsing(pulse));
    }

    public static bool IsDown(this SceneObject console) => console.Transform.Y < ConsoleAway - 0.01f;

    static (InteractiveObject Red, InteractiveObject Green) WallSwitch(this Stage stage, SceneObject console)
    {
        var box = stage.Picture(Control("switch-box"), SwitchPlace, order: -60);
        var green = box.Key("green", Vec2.Zero, order: -58, sound: "click");
        stage.ShowWhile(() => !console.IsDown(), green.Owner["Face"].Glowing(size: (2.6f, 2.6f))["Glow"]);
        return (box.Picture(Control("red"), Vec3.Zero, order: -58).Interactive(), green);
    }

    static (SceneObject Panel, InteractiveObject Left, InteractiveObject Right) Console(this Stage stage, string left, string right)
    {
        var panel = stage.Child("Console", (-3, ConsoleAway));
        var face = panel.Picture(Control("console"), (0, -1.55f), PanelOrder);
        return (panel, face.Key(left, (-1.02f, 0.04f), PanelOrder + 1), face.Key(right, (1.02f, 0.04f), PanelOrder + 1));
    }

    /// <summary>The game shows a finger once, and hides it at the first touch; this brings it back after a failed try.</summary>
    public static void Remind(this Stage stage, FingerHelp hint, Func<bool> isAwaited,
        [CallerArgumentExpression(nameof(isAwaited))] string cue = "") => stage.HintWhile(isAwaited, hint.Owner, Patience, cue);

    /// <summary>A finger that holds the button down. It goes with the button when the console leaves.</summary>
    public static FingerHelp HoldHint(this InteractiveObject button) =>
        button.Owner.HintFinger($"Hold {button.Owner.Name}", (0.3f, -0.3f), gesture: Hands.Hold);

    public static FingerHelp DragHint(this Stage stage, string name, Vec2 from, Vec2 to, float size = 1)
    {
        var hint = stage.HintFinger(name, from, gesture: Hands.Drag((to - from) / size));
        hint.Owner.Scaled(size);
        return hint;
    }

    /// <summary>Makes the thing a tool that sounds when it is picked up.</summary>
    public static InteractiveObject Graspable(this SceneObject thing, Vec2 size, Func<bool> isActive)
    {
        var tool = thing.Tappable(size).Interactive();
        tool.OnMouseDown_Event += () =>
        {
            if (isActive())
                AudioController.PlaySound("pick-up");
        };
        return tool;
    }

    static InteractiveObject Key(this SceneObject parent, string name, Vec2 at, int order, string? sound = null)
    {
        var button = parent.Child(name, at).TappableDisc(0.92f).Interactive();
        var face = button.Owner.Picture(Control(name), Vec3.Zero, order, name: "Face").Transform;
        button.OnMouseDown_Event += () =>
        {
            face.LocalScale = Vec3.All(0.88f);
            if (sound is not null)
                AudioController.PlaySound(sound);
        };
        button.OnMouseUp_Event += () => face.LocalScale = Vec3.One;
        return button;
    }
}
