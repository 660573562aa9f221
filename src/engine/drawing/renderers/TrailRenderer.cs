using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// A streak in the world behind its object as it moves, narrowing and turning to <see cref="EndColor"/> towards its tail. It counts game
/// time, so it holds still in a pause.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    const int MostMarks = 256;

    [NotCopied] Mark[] marks = new Mark[16];
    [NotCopied] int count;

    /// <summary>How long in seconds a mark of the way stays in the trail. Setting it to 0 hides the trail and forgets the way.</summary>
    public float Time
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            if (field == 0)
                count = 0;
        }
    } = 0.3f;

    /// <summary>At the object.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>At the tail.</summary>
    public float EndWidth { get; set; }

    /// <summary>At the tail; <see cref="Renderer.Color"/> is the colour at the object.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The object moves at least this far before the trail takes another mark.</summary>
    public float MarkDistance { get; set; } = 0.05f;

    /// <summary>The marks that make it now, the object's own place among them.</summary>
    public int Length => count;

    /// <summary>Forgets the way, as after a jump that should leave no streak.</summary>
    public void Clear() => count = 0;

    readonly record struct Mark(Vec2 Place, double Time);

    protected override void OnDisable() => count = 0;

    protected override void OnLateFrame()
    {
        var forgotten = 0;
        while (forgotten < count && Clock.PreciseTime - marks[forgotten].Time >= Time)
            forgotten++;
        if (forgotten > 0)
        {
            Array.Copy(marks, forgotten, marks, 0, count - forgotten);
            count -= forgotten;
        }
        if (Time <= 0)
            return;
        var here = Transform.Position.XY;
        if (count > 0 && Vec2.Distance(marks[count - 1].Place, here) < MarkDistance)
            return;
        if (count == MostMarks)
        {
            Array.Copy(marks, 1, marks, 0, --count);
        }
        else if (count == marks.Length)
        {
            Array.Resize(ref marks, Math.Min(MostMarks, 2 * marks.Length));
        }
        marks[count++] = new Mark(here, Clock.PreciseTime);
    }

    protected internal override void Draw(Painter painter)
    {
        if (count < 1 || Alpha <= 0 || Time <= 0)
            return;
        painter.Place = Matrix3x2.Identity;
        var head = Transform.Position.XY;
        if (Alpha < 1)
            painter.BeginLayer(Extent(head), Alpha);
        var end = EndColor ?? Color;
        for (var i = 0; i < count; i++)
        {
            var to = i + 1 < count ? marks[i + 1].Place : head;
            if (to == marks[i].Place)
                continue;
            var youth = 1 - (float)Math.Clamp((Clock.PreciseTime - marks[i].Time) / Time, 0, 1);
            var color = Color.Lerp(end, Color, youth);
            painter.Line(marks[i].Place, to, float.Lerp(EndWidth, Width, youth), color with { A = 1 });
        }
        if (Alpha < 1)
            painter.EndLayer();
    }

    Rect Extent(Vec2 head)
    {
        var box = Rect.Around(head, Vec2.Zero);
        for (var i = 0; i < count; i++)
            box = box.Including(marks[i].Place);
        return box.Grown(MathF.Max(Width, EndWidth));
    }
}
