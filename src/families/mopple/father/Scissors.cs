/*
 * Moves the scissors along the points by a chain of tweens, in which Arrived starts the next
 * MoveOn. Meanwhile OnFrame adds their position to the line as long as start_draw is set. Enabling
 * the component starts the run, and the last arrival hides the line and calls ShowVane on leo_g18.
 */
using Zelq;

/// <summary>The scissors walk the cutting path at six units a second, drawing the cut behind them, and then rest.</summary>
public class Scissors : Component
{
    const float Speed = 6;

    public List<Transform> scissors_points = [];
    public required Transform scissors_points_holder, end_point;
    public required PolylineRenderer line_rnd;
    public int point_id;
    public float duraction;
    public float draw_delay;
    public bool start_draw;
    public int line_rnd_vertex_count;

    /// <summary>They have gone round and lie at rest.</summary>
    public bool HasCut { get; private set; }

    protected override void OnEnable()
    {
        scissors_points = [.. Below(scissors_points_holder)];
        (line_rnd.SortLayer, line_rnd.SortOrder) = ("Layer_2", 1);
        point_id = 0;
        line_rnd_vertex_count = 0;
        line_rnd.Points.Clear();
        Face(scissors_points[0]);
        duraction = Vec3.Distance(scissors_points[0].Position, scissors_points[1].Position) / Speed;
        MoveOn();
    }

    protected override void OnFrame()
    {
        if (!start_draw)
            return;
        // At 60 frames a second, 0.02 falls to about 0.003 and then below zero, so every third
        // frame adds a point.
        if (draw_delay > 0)
        {
            draw_delay -= Clock.Delta;
            return;
        }
        draw_delay = 0.02f;
        line_rnd.Points.Add(Transform.Position with { Z = 0 });
        line_rnd_vertex_count++;
    }

    void MoveOn() => Transform.Move(scissors_points[point_id].Position with { Z = Transform.Position.Z }, duraction).With(Ease.Linear).Then(Arrived);

    void Arrived()
    {
        // Drawing starts at the first point, so the way there leaves no line.
        start_draw = true;
        point_id++;
        if (point_id >= scissors_points.Count)
        {
            start_draw = false;
            line_rnd.Owner.Active = false;
            // Set, like the call to ShowVane, as the last glide begins and not when it ends.
            HasCut = true;
            Transform.Move(end_point.Position with { Z = Transform.Position.Z }, 0.5f).With(Ease.Linear);
            leo_g18.instance.ShowVane();
            return;
        }
        Face(scissors_points[point_id]);
        duraction = Vec3.Distance(scissors_points[point_id].Position, scissors_points[point_id - 1].Position) / Speed;
        MoveOn();
    }

    void Face(Transform target)
    {
        var d = target.Position - Transform.Position;
        // Turns radians into degrees; the added 180 makes the object's left side face the target.
        // A target straight above gives 90 + 180 = 270.
        Transform.Angles = (0, 0, MathF.Atan2(d.Y, d.X) * 57.29578f + 180);
    }

    /// <summary>
    /// Goes depth first, parent before child, so the order in the hierarchy is the order of the
    /// cut.
    /// </summary>
    static IEnumerable<Transform> Below(Transform holder)
    {
        foreach (var child in holder.Children)
        {
            yield return child;
            foreach (var grandchild in Below(child))
                yield return grandchild;
        }
    }
}
