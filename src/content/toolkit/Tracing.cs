using Minigame2;
using Parts = Minigame2.TrickGestureSpace;

namespace Mopples.Content;

/// <summary>Builds strokes for the child to trace.</summary>
static class Tracing
{
    const float LineWidth = 0.22f;

    /// <summary>
    /// A dotted way through <paramref name="points"/>, which should lie 1.5 or more apart, with a pen on the first and a mark on each
    /// other. It starts when its object is active, and uses the sort orders from <paramref name="order"/> to four above.
    /// </summary>
    /// <param name="mark">Shown at each point until it is passed; a gold star unless another is given.</param>
    /// <param name="straight">Joins the points by straight lines in place of a curve.</param>
    public static TrickGesture Stroke(this IParent parent, string name, IReadOnlyList<Vec2> points, int id = 0, bool active = true,
        int order = 10, Color? ink = null, Sprite? mark = null, bool straight = false)
    {
        var root = parent.Child(name, active: active);
        var (marks, sparks) = (root.Child("Points"), root.Child("Sparks"));
        var stops = points.Skip(1).Select((at, i) => Stop(marks, sparks, $"Point {i + 1}", at, mark ?? Art("star"), order + 2)).ToList();

        var pen = root.Child(nameof(Parts.Pointer), points[0]).TappableDisc(0.35f).With(new Body { IsKinematic = true });
        var zone = pen.Picture(Art("pen"), Vec3.Zero, order + 4, name: "TouchZone").TappableDisc(1);
        var marker = zone.Child("Marker");
        marker.Picture(Art("ring"), Vec3.Zero, order + 3).Pulsing(0.12f);
        marker.Hand("Hint", Vec3.Zero, Hands.Stroke(2, t => WayOn(pen, stops) * t));

        var finish = root.Emitter(Particles.Sparkles, points[^1], playing: true);
        var curve = new CurvedLineRenderer { lineWidth = WidthUnder(root) };
        if (straight)
            curve.lineSegmentSize = float.PositiveInfinity;
        var gesture = root.Add(new TrickGesture
        {
            _id = id,
            pointsController = marks.Add<Parts.PointsController>(),
            progressLine = Ink(root, "ProgressLine", ink, order + 1).With(curve).Add<Parts.ProgressLine>(),
            pointerLine = Ink(root, "PointerLine", ink, order + 1).Add<Parts.PointerLine>(),
            particles = root.Add(new Parts.Particles { finishParticle = finish.Owner }),
            startTouch = zone.Add(new Parts.StartTouch { viewTouchZoneObject = marker }),
            pointer = pen.Add(new Parts.Pointer { moveSpeed = 14 }),
            startPosition = root.Child("Start", points[0]).Add(new CurveStart { Curve = curve }).Transform,
            _end = Guide(root, points, order, straight),
            _touchZone = zone,
        });
        pen.Add(new PenInReach { Stroke = gesture });
        gesture.OnComplete += () => Zelq.AudioController.PlaySound("right-answer");
        return gesture;
    }

    static Sprite Art(string name) => Sprite.Load($"toolkit/art/tracing#{name}");

    /// <summary>Dots along the curve that the finished line will take.</summary>
    static SceneObject Guide(SceneObject root, IReadOnlyList<Vec2> points, int order, bool straight)
    {
        var (guide, dots) = (root.Child(nameof(Guide)), new List<Vec3>());
        foreach (var stretch in straight ? points.Zip(points.Skip(1), (from, to) => new[] { from, to }) : [[.. points]])
        {
            CurvedLineRenderer.Smooth([.. stretch], spacing: 0.38f, dots);
            dots.ForEach(at => guide.Picture(Art("dot"), at, order));
        }
        return guide;
    }

    // The sparks lie apart from their point, which is hidden before they have faded.
    static Parts.Point Stop(SceneObject marks, SceneObject sparks, string name, Vec2 at, Sprite mark, int order)
    {
        var stop = marks.Picture(mark, at, order, name: name).TappableDisc(0.6f).AsTrigger().With(new CurvedLinePoint());
        // Only the pen passes it; a press goes past it.
        stop.Get<Collider>().TakesPresses = false;
        var point = stop.Add(new Parts.Point
        {
            mainSprite = stop.Get<SpriteRenderer>(),
            unlockEffect = sparks.Emitter(Particles.Sparkles with { Burst = 10 }, at),
        });
        point.OnPointComplete += _ => Zelq.AudioController.PlaySound("sparkle");
        return point;
    }

    static SceneObject Ink(SceneObject root, string name, Color? ink, int order) =>
        root.Child(name).With(new PolylineRenderer { Color = ink ?? Paints.Gold, Width = WidthUnder(root), SortOrder = order });

    // Lines are drawn in the world, so they do not grow with their parent by themselves.
    static float WidthUnder(SceneObject root) => LineWidth * root.Transform.WorldScale.Y;

    /// <summary>From the pen to the first point that still waits.</summary>
    static Vec2 WayOn(SceneObject pen, List<Parts.Point> stops) =>
        stops.Find(static stop => stop.Get<Collider>().Enabled) is { } next ? pen.Transform.ToLocal(next.GetPosition).XY : Vec2.Zero;

    /// <summary>Ties the curve to where the pen sets out, since no point lies there to be passed.</summary>
    sealed class CurveStart : CurvedLinePoint
    {
        public required CurvedLineRenderer Curve;

        protected override void OnEnable() => Curve.AddManualPoint(this);
    }
}
