using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// A view of the world, centred on its object and turned with it, that fills the screen: orthographic, or in perspective when it has
/// a <see cref="FieldOfView"/>. A perspective camera takes everything to lie on the plane z 0, so that its distance from that
/// plane sets how much it shows, and drawing and picking agree with each other as they do for an orthographic one.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    static readonly List<Camera> running = [];

    /// <summary>The first running camera that is marked <see cref="IsMain"/>, or else the first that runs at all.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No camera is running.");

    /// <inheritdoc cref="Main"/>
    public static Camera? MainOrNull => running.Find(static camera => camera.IsMain) ?? (running.Count > 0 ? running[0] : null);

    /// <summary>The running cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => running;

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units, while it is orthographic.</summary>
    public float Size
    {
        get;
        set => Seen.Set(ref field, value);
    } = DefaultSize;

    /// <summary>Degrees from the bottom to the top of the view; null keeps the camera orthographic.</summary>
    public float? FieldOfView
    {
        get;
        set => Seen.Set(ref field, value);
    }

    /// <summary>Half the height of what it shows of the plane z 0: its distance times the tangent of half the field of view.</summary>
    public float HalfHeight => FieldOfView is { } degrees ? MathF.Abs(Transform.Position.Z) * MathF.Tan(degrees * MathF.PI / 360) : Size;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    public int Depth
    {
        get;
        set
        {
            Seen.SetInOrder(ref field, value);
            if (running.Remove(this))
                Enlist();
        }
    }

    /// <summary>Bit n says whether it shows the objects of <see cref="SceneObject.Layer"/> n.</summary>
    public int LayerMask
    {
        get;
        set => Seen.SetInOrder(ref field, value);
    } = ~0;

    /// <summary>Fills the screen before the camera draws. Without one, what earlier cameras drew shows through.</summary>
    public Color? Background
    {
        get;
        set => Seen.Set(ref field, value);
    } = Color.Hex(0xFFF4E0);

    /// <summary>The part of the world on the screen, if the camera is not turned.</summary>
    public Rect View => Rect.Around(Transform.Position.XY, new Vec2(Screen.Aspect, 1) * (2 * HalfHeight));

    /// <summary>Before any other component, so that every hook finds the main camera.</summary>
    public override int HookOrder => int.MinValue;

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.X, -Transform.Y) * PlaneMatrices.Placing(Screen.Size / 2, -Transform.Angle, Vec2.One * Zoom);

    float Zoom => Screen.Height / 2 / MathF.Max(HalfHeight, Maths.Tiny);

    public bool Sees(SceneObject thing) => (LayerMask >> thing.Layer & 1) != 0;

    public Vec2 WorldToScreen(Vec3 point) => point.XY.Under(WorldToScreenMatrix);

    public Vec2 ScreenToWorld(Vec2 point) => ((point - Screen.Size / 2) / Zoom).Rotated(Transform.Angle) + Transform.Position.XY;

    /// <summary>The viewport runs from (0, 0) at the screen's lower left to (1, 1).</summary>
    public Vec2 WorldToViewport(Vec3 point) => WorldToScreen(point) * new Vec2(1f / Screen.Width, 1f / Screen.Height);

    /// <inheritdoc cref="WorldToViewport"/>
    public Vec2 ViewportToWorld(Vec2 point) => ScreenToWorld(point * Screen.Size);

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => running.Remove(this);

    void Enlist()
    {
        var place = running.Count;
        while (place > 0 && running[place - 1].Depth > Depth)
            place--;
        running.Insert(place, this);
    }
}
