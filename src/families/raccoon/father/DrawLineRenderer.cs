using Zelq;

namespace SurfingInPool;

/// <summary>
/// A rope drawn from a hinge's pin, a little short of it, to an end point: whatever swings on the hinge seems to hang from the rope.
/// It makes its own line.
/// </summary>
public class DrawLineRenderer : Component
{
    public required Transform m_Finish;

    /// <summary>Laid along the line over and over; none draws it plain.</summary>
    public Sprite? m_Material;

    /// <summary>Whose pin the rope starts from; that of its own object if none.</summary>
    public Hinge? m_Hinge;

    /// <summary>How far the rope's start stands off the pin, and its end from where the scene put it.</summary>
    public Vec3 m_Bias = (0.2f, 0, 0);

    public PolylineRenderer line = null!;

    protected override void OnFirstFrame()
    {
        line = Owner.Add(new PolylineRenderer { Width = 0.17f, Color = Color.White, SortOrder = 10, Pattern = m_Material });
        line.Count = 2;
        m_Finish.LocalPosition += m_Bias;
        m_Hinge ??= Find<Hinge>();
    }

    protected override void OnFrame()
    {
        if (m_Hinge is not { } hinge)
            return;
        line.Points[0] = Transform.ToWorld((hinge.Anchor.X - m_Bias.X, hinge.Anchor.Y - m_Bias.Y, 0));
        line.Points[1] = m_Finish.Position;
    }
}
