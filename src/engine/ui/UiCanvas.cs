using System.Runtime.InteropServices;

namespace Mopples.Engine;

public enum CanvasSpace
{
    /// <summary>Over every camera, by sort order; its world coordinates are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view and is sorted among the sprites.</summary>
    Camera,

    /// <summary>Stays where the scene puts it and is sorted among the sprites.</summary>
    World,
}

/// <summary>The root of a tree of UI objects, which it draws parents first and in sibling order.</summary>
public sealed class UiCanvas : Renderer, IParent
{
    /// <summary>
    /// The size of a world unit on the screen under the default camera, at which art looks the same in the UI as in a room.
    /// </summary>
    public const float PixelsPerUnit = Screen.Height / 10f;

    const float DistanceFromCamera = 10;

    static readonly List<UiCanvas> running = [];

    /// <summary>
    /// If the last posing changed nothing: what it was given and found, and each ancestor with its own place, from the parent up. The
    /// posing reads nothing else, so the same again changes nothing again and is passed over.
    /// </summary>
    [NotCopied] Posing? posedStill;
    [NotCopied] readonly List<(Transform Transform, Placing Place)> posedUnder = [];

    readonly record struct Posing(Vec3 Position, float Angle, float Scale, Placing Place, Vec3 Angles);

    readonly record struct Placing(Vec3 Position, System.Numerics.Quaternion Rotation, Vec3 Scale)
    {
        public static Placing Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    }

    static UiCanvas() => Compositor.Overlay += DrawOverlays;

    public CanvasSpace Space
    {
        get;
        set => Seen.Set(Owner, ref field, value);
    }

    /// <summary>Through which a canvas that is no overlay is seen and pressed; the main camera unless set.</summary>
    public Camera? Camera { get => field.OrNull() ?? Camera.MainOrNull; set; }

    /// <summary>Screen pixels to a unit of layout, for a canvas that fills the screen.</summary>
    public float Scale { get; set; } = 1;

    public LayoutRect Layout => LayoutRect.Of(Owner);

    public override int HookOrder => -40;

    Transform? IParent.Holder => Transform;

    /// <summary>The running canvases, the hindmost first.</summary>
    internal static List<UiCanvas> InDrawOrder
    {
        get
        {
            for (var i = 1; i < running.Count; i++)
            {
                for (var j = i; j > 0 && running[j - 1].IsInFrontOf(running[j]); j--)
                    (running[j - 1], running[j]) = (running[j], running[j - 1]);
            }
            return running;
        }
    }

    /// <summary>From a point of the screen to the world that this canvas's objects live in.</summary>
    public Vec2 ToWorld(Vec2 screenPoint) =>
        Space != CanvasSpace.Overlay && Camera is { } camera ? camera.ScreenToWorld(screenPoint) : screenPoint;

    public Vec2 ToScreen(Vec2 worldPoint) =>
        Space != CanvasSpace.Overlay && Camera is { } camera ? camera.WorldToScreen(worldPoint) : worldPoint;

    /// <summary>Runs after the late hooks, when the cameras have come to rest.</summary>
    internal static void FitAll()
    {
        foreach (var canvas in running)
            canvas.Fit();
    }

    internal void Fit()
    {
        if (Space == CanvasSpace.World)
            return;

        var layout = Layout;
        if (layout.Size != Screen.Size / Scale)
            layout.Size = Screen.Size / Scale;
        if (Space == CanvasSpace.Overlay)
            Pose(Screen.Area.Center, 0, Scale);
        else if (Camera is { Transform: var eye, Size: var size })
            Pose(eye.Position + Vec3.Forward * DistanceFromCamera, eye.Angle, Scale * 2 * size / Screen.Height);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
        Fit();
    }

    protected override void OnFirstFrame() => Fit();

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
    }

    /// <summary>One over the screen is drawn with the overlays, and draws nothing here; else it cannot tell.</summary>
    internal override bool SumUp(ref ulong look) => Space == CanvasSpace.Overlay;

    protected internal override void Draw(Painter painter)
    {
        if (Space != CanvasSpace.Overlay)
            UiDrawing.Draw(this, painter);
    }

    static void DrawOverlays(Painter painter)
    {
        foreach (var canvas in InDrawOrder)
        {
            if (canvas.Space == CanvasSpace.Overlay)
                UiDrawing.Draw(canvas, painter);
        }
    }

    bool IsInFrontOf(UiCanvas other) => (Space == CanvasSpace.Overlay, other.Space == CanvasSpace.Overlay) switch
    {
        (true, true) => SortOrder > other.SortOrder,
        (false, false) => DrawOrder.Compare(Owner, other.Owner) > 0,
        (var overlay, _) => overlay,
    };

    void Pose(Vec3 position, float angle, float scale)
    {
        var transform = Transform;
        var before = new Posing(position, angle, scale, Placing.Of(transform), transform.LocalAngles);
        if (posedStill is { } last && Same(last, before) && IsUnderAsPosed())
            return;
        var inherited = transform.Parent?.WorldScale ?? Vec3.One;
        transform.Position = position;
        transform.Angle = angle;
        if (inherited.X * inherited.Y != 0)
            transform.LocalScale = (scale / inherited.X, scale / inherited.Y, 1);

        posedStill = Same(before, before with { Place = Placing.Of(transform), Angles = transform.LocalAngles }) ? before : null;
        posedUnder.Clear();
        for (var each = transform.Parent; each is not null && posedStill is not null; each = each.Parent)
            posedUnder.Add((each, Placing.Of(each)));
    }

    bool IsUnderAsPosed()
    {
        var at = 0;
        for (var each = Transform.Parent; each is not null; each = each.Parent, at++)
        {
            if (at == posedUnder.Count || !ReferenceEquals(posedUnder[at].Transform, each) || !Same(posedUnder[at].Place, Placing.Of(each)))
                return false;
        }
        return at == posedUnder.Count;
    }

    /// <summary>Bit for bit, as the same bits give the same posing.</summary>
    static bool Same<T>(in T a, in T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}
