/*
 * Converts vectors component by component in both directions, without any change of scale.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Mopples.Engine;

/// <summary>Between our points and the solver's.</summary>
static class SolverVectors
{
    public static SolverVector ToSolver(this Vec2 point) => new(point.X, point.Y);

    public static Vec2 ToVec2(this SolverVector point) => new(point.X, point.Y);
}
