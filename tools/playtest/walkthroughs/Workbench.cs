namespace Mopples.Playtest;

/// <summary>The scenes in which the engine is tried out.</summary>
static class Workbench
{
    [Walkthrough("Workbench")]
    static void BounceTheBall(Player player)
    {
        var ball = player.Find<CircleCollider>().Transform;
        player.Until(() => ball.LocalPosition.Y < 0.01f);
        player.Tap(ball);
        player.Until(() => ball.LocalPosition.Y > 2.5f, deadline: 1);
        player.Done();
    }
}
