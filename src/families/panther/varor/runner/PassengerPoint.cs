namespace Varnel.VarorVuv.Runner;

/// <summary>A place by the road.</summary>
public sealed class PassengerPoint : Component
{
    Animator? _passenger;

    /// <summary>Whoever was put here; remembered, even after boarding, until the segment jumps ahead.</summary>
    public Animator? Passenger { get => _passenger; set => _passenger = value; }
}
