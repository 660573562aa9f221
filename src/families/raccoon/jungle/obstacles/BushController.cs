using Zelq;

namespace RaccoonFamily;

/// <summary>A bush in the way that slides aside, once, when the count of what is left comes down to its value.</summary>
public class BushController : Component
{
    public int obstacleCountToOff;

    /// <summary>The x in the world that it slides to.</summary>
    public float mooveTo;

    public bool bushOff;

    protected override void OnFrame()
    {
        if (bushOff || !JungleCount.Reached(obstacleCountToOff))
            return;
        bushOff = true;
        Transform.MoveX(mooveTo, 2);
    }
}
