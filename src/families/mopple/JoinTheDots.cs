/// <summary>
/// A figure drawn by joining its points in order with the finger, by dragging or by pressing one point after another. The points
/// are colliders named "point_0", "point_1", ...; the line runs from the first to the loose end that follows the finger.
/// A story's own figure says whether it closes, how its points blink, whether the child may draw now, and what its end does.
/// </summary>
public abstract class JoinTheDots : Component
{
    const string LineLayer = "Layer_2";
    const float BlinkTime = 0.5f;

    /// <summary>In drawing order.</summary>
    public required List<Transform> points_obj;

    /// <summary>Filled from <see cref="points_obj"/> at the start.</summary>
    public List<Vec3> points = [];

    /// <summary>The point that the line must reach next; 0 once a closed figure must go back to its first.</summary>
    public int current_point;

    /// <summary>Line vertices in use; the last is the loose end.</summary>
    public int current_line_rnd_point;

    public bool we_finished, easy_connect, start_line;

    /// <summary>The finished picture, hidden until then.</summary>
    public required SceneObject image;

    /// <summary>Marks the first point until the second is reached, and then shows <see cref="spr_for_point_0"/>.</summary>
    public required SpriteRenderer spr_of_point_0_number;

    public required Sprite spr_for_point_0;

    PolylineRenderer line = null!;
    Transform? invited;

    /// <summary>The point that the finger must go to next.</summary>
    public Transform? NextPoint => we_finished ? null : points_obj.ElementAtOrDefault(current_point);

    /// <summary>The point that the line has reached, where a press takes it up.</summary>
    public Transform? LineEnd => we_finished ? null : points_obj.ElementAtOrDefault(current_point > 0 ? current_point - 1 : points_obj.Count - 1);

    /// <summary>From the next point to the end, and back to the first of a closed figure.</summary>
    public IEnumerable<Transform> PointsToGo =>
        we_finished ? [] : current_point == 0 ? [points_obj[0]] : [.. points_obj.Skip(current_point), .. Closes ? points_obj[..1] : []];

    public bool HasFinished => we_finished;

    /// <summary>Whether the line must come back to the first point at the end.</summary>
    protected virtual bool Closes => false;
    protected virtual float BlinkScale => 1.7f;

    /// <summary>Whether a release leaves the line to be taken up again only from its end.</summary>
    protected virtual bool ReleaseClearsStart => false;

    /// <summary>Whether the pointer draws at all now.</summary>
    protected virtual bool TakesInput => true;

    /// <summary>Whether what the child holds may draw this figure; a press on the line's end is answered otherwise.</summary>
    protected virtual bool CanDraw => true;

    int Last => points.Count - 1;

    public void BlinkPoint(int point_id)
    {
        if (point_id >= 0 && point_id < points_obj.Count)
            points_obj[point_id].Scale(BlinkScale, BlinkTime).Yoyo();
    }

    public void KillTween(int point_id)
    {
        if (points_obj.ElementAtOrDefault(point_id - 1) is not { } point)
            return;
        point.KillTweens();
        point.LocalScale = Vec3.One;
    }

    public void EndDrawLine()
    {
        we_finished = true;
        line.Points.Clear();
        line.Enabled = false;
        foreach (var point in points_obj)
            point.Owner.Destroy();
        points_obj.Clear();
        points.Clear();
        image.Active = true;
        OnFinished();
    }

    /// <summary>The picture is whole.</summary>
    protected abstract void OnFinished();

    /// <summary>A press on the line's end with what may not draw it; <paramref name="closing"/> at the last point of a closed figure.</summary>
    protected virtual void OnRefused(bool closing) { }

    protected override void OnFirstFrame()
    {
        current_point = 1;
        points = [.. points_obj.Select(point => point.Position with { Z = 0 })];
        line = Get<PolylineRenderer>();
        (line.SortLayer, line.SortOrder, line.Enabled) = (LineLayer, 1, true);
        line.SetPoints(points[0], points[0]);
        current_line_rnd_point = 2;
        image.Active = false;
        BlinkPoint(0);
    }

    protected override void OnFrame()
    {
        InviteAtTheEnd();
        if (we_finished || !TakesInput || Pointer.Touch is null)
            return;
        var at = Pointer.WorldPosition;
        if (Pointer.WasPressed && Press(at))
            return;
        if (Pointer.IsHeld && CanDraw)
        {
            easy_connect = false;
            if (start_line && FollowAndConnect(at))
                return;
        }
        if (Pointer.WasReleased && CanDraw)
            Release();
    }

    /// <summary>
    /// While the child may draw, the line's end is where a stroke begins, and it goes on across the figure's points. A press finds
    /// only that end and the next point, the two that answer it; the others are passed over.
    /// </summary>
    void InviteAtTheEnd()
    {
        foreach (var point in points_obj)
            point.Owner.Get<Collider>().TakesPresses = point == LineEnd || point == NextPoint;
        var end = !we_finished && TakesInput && CanDraw ? LineEnd : null;
        if (end == invited)
            return;
        if (invited is { IsDestroyed: false })
            invited.Owner.Invite(TouchKind.Stroke, open: false);
        end?.Owner.Invite(TouchKind.Stroke).Across = Owner;
        invited = end;
    }

    // True when nothing more of this frame's input may be handled: the press was refused, or it finished the figure.
    bool Press(Vec2 at)
    {
        if (Physics.At(at) is { } under && IsLineEnd(under.Owner.Name))
        {
            if (!CanDraw)
            {
                OnRefused(closing: current_point == 0);
                return true;
            }
            start_line = true;
            if (current_point > 0)
            {
                BlinkPoint(current_point);
                KillTween(current_point);
            }
        }
        return easy_connect && CanDraw && FollowAndConnect(at);
    }

    void Release()
    {
        easy_connect = true;
        if (start_line)
        {
            BlinkPoint(current_point - 1);
            KillTween(current_point + 1);
            KillTween(current_point);
            BlinkPoint(current_point);
        }
        if (ReleaseClearsStart)
            start_line = false;
        LooseEnd = points[current_point > 0 ? current_point - 1 : Last];
    }

    bool IsLineEnd(string name) => name == PointName(current_point > 0 ? current_point - 1 : Last);

    // The loose end goes to the finger; reaching the next point fixes the line there. True when that ended the figure.
    bool FollowAndConnect(Vec2 at)
    {
        LooseEnd = at;
        if (Physics.At(at) is not { } under || under.Owner.Name != PointName(current_point))
            return false;
        LooseEnd = points[current_point];
        if (current_point == 0)
        {
            EndDrawLine();
            return true;
        }
        var (reached, before) = (points[current_point], points[current_point - 1]);
        line.Points.Add(reached + 0.01f * (reached - before));
        line.Points.Add(new Vec3(at.X, at.Y, 0));
        current_line_rnd_point += 2;
        if (current_point == Last)
        {
            if (!Closes)
            {
                EndDrawLine();
                return true;
            }
            KillTween(current_point + 1);
            BlinkPoint(0);
            current_point = 0;
            return false;
        }
        current_point++;
        BlinkPoint(current_point);
        KillTween(current_point);
        if (current_point == 2)
        {
            KillTween(1);
            spr_of_point_0_number.Sprite = spr_for_point_0;
        }
        return false;
    }

    Vec3 LooseEnd
    {
        set => line.Points[^1] = value with { Z = 0 };
    }

    static string PointName(int index) => $"point_{index}";
}
