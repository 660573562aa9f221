/// <summary>Lets its object drift sideways.</summary>
public class PositionToSpeedConverter : Component
{
    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public int Direction { get; set; } = -1;

    protected override void OnFrame() => Transform.X += Speed * Direction * Clock.Delta;
}
