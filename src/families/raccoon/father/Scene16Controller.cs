using System.Collections;
using Zelq;

namespace SurfingInPool;

/// <summary>
/// The river trip's opening: the camera runs down the river to the jetty, the father glides out on his board behind the water
/// scooter, and with a shudder of its motor the scooter pulls him off to the right. The scooter keeps just ahead of him all along.
/// </summary>
public class Scene16Controller : Component
{
    /// <summary>The scooter's lead on the figure that it pulls.</summary>
    public const float Lead = 0.85f;

    public required Transform mainCam;
    public required Transform doge;
    public required Transform m_Skuter;
    public float biasX;
    public float x;

    /// <summary>The intro has begun: the camera is on its way.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>The scooter is pulling the figure.</summary>
    public bool IsTowing => x != 0;

    /// <summary>The last dash is over; the scooter holds station ahead of the figure.</summary>
    public bool HasFinished { get; private set; }

    protected override void OnFirstFrame()
    {
        x = 0;
        StartRoutine(Intro());
    }

    IEnumerator Intro()
    {
        HasStarted = true;
        mainCam.MoveX(17, 3.5f).With(Ease.Linear);
        yield return Wait.Seconds(3.5f);
        doge.MoveLocalX(7.5f, 2.5f).With(Ease.Linear);
        biasX = 0;
        x = doge.Position.X;
        yield return Wait.Seconds(2.5f);
        Vibration.Vibrate(300);
        doge.MoveLocalX(13, 1.5f);
        yield return Wait.Seconds(1.5f);
        HasFinished = true;
    }

    // The scooter is placed by the figure's own x, so that it keeps its lead and never runs away on its own.
    protected override void OnPhysicsStep()
    {
        if (x == 0)
            return;
        biasX = doge.Position.X - x;
        x = doge.Position.X;
        m_Skuter.Position = (x + biasX + Lead, m_Skuter.Position.Y, 0);
    }
}
