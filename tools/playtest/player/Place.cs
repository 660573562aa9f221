namespace Mopples.Playtest;

/// <summary>
/// Somewhere for the pointer: an object, a component's object, an object's name, a point of the world, or a <see cref="Pixel"/>.
/// It is looked up when it is used, so it follows what moves.
/// </summary>
public readonly struct Place
{
    readonly object what;

    Place(object what) => this.what = what;

    sealed record ScreenPoint(Vec2 Point);

    /// <summary>From the top left of the screen. A press there lands on whatever is there.</summary>
    public static Place Pixel(float x, float y) => OnScreen((x, Screen.Height - y));

    public static implicit operator Place(string name) => new(name);
    public static implicit operator Place(SceneObject thing) => new(thing);
    public static implicit operator Place(Component part) => new(part);
    public static implicit operator Place(Vec2 worldPoint) => new(worldPoint);
    public static implicit operator Place(Vec3 worldPoint) => new(worldPoint.XY);
    public static implicit operator Place((float X, float Y) worldPoint) => new((Vec2)worldPoint);

    public override string ToString() => what switch
    {
        ScreenPoint { Point: var point } => $"{(int)point.X},{(int)(Screen.Height - point.Y)}",
        Component part => part.Owner.Name,
        _ => $"{what}",
    };

    internal static Place OnScreen(Vec2 screenPoint) => new(new ScreenPoint(screenPoint));

    /// <summary>
    /// Where a move ends, if that is on screen: a transform's pivot, or the middle of an object's collider, or else of its picture.
    /// A hidden object still has its place.
    /// </summary>
    internal Vec2? Middle => what switch
    {
        ScreenPoint { Point: var point } => point,
        Vec2 point => Camera.MainOrNull?.WorldToScreen(point),
        Transform pivot and not LayoutRect => Target.OnScreen(pivot.Owner, pivot.Position),
        _ => Things.OrderBy(thing => !thing.IsActiveInScene).FirstOrDefault() is { } thing ? MiddleOf(thing) : null,
    } is { } middle && Screen.Area.Contains(middle) ? middle : null;

    /// <summary>
    /// Where a press would reach it now. For an object that is its own collider or button, or one under it; anything that has none
    /// is pressed in its middle, unless the UI covers that.
    /// </summary>
    internal Vec2? Opening
    {
        get
        {
            if (what is ScreenPoint)
                return Middle;
            var things = Things.ToList();
            if (things.Exists(thing => thing.Family(includeInactive: true).Any(IsMeantToBePressed)))
                return things.SelectMany(Target.Reachable).Select(target => (Vec2?)target.Point).FirstOrDefault();
            var isThere = what is Vec2 || things.Exists(thing => thing.IsActiveInScene);
            return isThere && Middle is { } middle && IsOpen(middle, things) ? middle : null;
        }
    }

    /// <summary>Why there is no <see cref="Opening"/>.</summary>
    internal string Obstacle =>
        what is string or Destructible && !Things.Any() ? "there is no such object"
        : what is string or Destructible && !Things.Any(thing => thing.IsActiveInScene) ? "it is inactive"
        : Middle is not { } middle ? "it is off the screen"
        : (UiInput.TargetAt(middle) ?? Physics.Pick(middle)?.Owner) is { } cover && !Things.Contains(cover)
            ? $"a press there lands on {cover}"
        : "it takes no presses now";

    IEnumerable<SceneObject> Things => what switch
    {
        string name => SceneObject.Everything(includeInactive: true).Where(thing => thing.Name == name),
        SceneObject { IsDestroyed: false } thing => [thing],
        Component { IsDestroyed: false } part => [part.Owner],
        _ => [],
    };

    // A label or icon counts as open if what takes the press is its own button.
    static bool IsOpen(Vec2 point, List<SceneObject> things) =>
        UiInput.TargetAt(point) is not { } cover || things.Exists(thing => thing.Transform.IsUnder(cover.Transform));

    static bool IsMeantToBePressed(SceneObject thing) => thing.Components.Any(part => part is Collider or (IUiHandler and not UiBlocker));

    static Vec2 MiddleOf(SceneObject thing) => thing.Transform is LayoutRect layout
        ? layout.ScreenArea.Center
        : Target.OnScreen(thing,
            thing.Find<Collider>()?.Bounds.Center ?? thing.Find<Renderer>()?.Bounds.Center ?? thing.Transform.Position.XY);
}
