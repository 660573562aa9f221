using Drosk;
using Zelq;
using Zelq.Audio;

namespace Varnel.AuntLeyla.Cake;

/// <summary>The balloons that fall from above the view: each leaves when it is tapped or has fallen past the line below.</summary>
public class BalloonsController : SceneController
{
    /// <summary>World units a frame: the fall follows the frame rate.</summary>
    public const float FALL_SPEED = 0.05f;

    public required List<Balloon> _balloons;
    public required Transform _point_BallonEnd;

    int _counterOfDisabledBalloons;

    /// <summary>The balloons are on their way down.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>Balloons tapped or fallen past the line so far.</summary>
    public int CounterOfDisabledBalloons => _counterOfDisabledBalloons;

    public override void Init()
    {
        foreach (var balloon in _balloons)
        {
            balloon.Init();
            balloon.OnClickOnBalloon_Event += Callback_BalloonWasCliked;
        }
    }

    public void StartBalloonsFall() => StartRoutine(Cycle_BalloonsFall());

    public IEnumerator Cycle_BalloonsFall()
    {
        IsFalling = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Frames go on during a pause, and the balloons hold still in them.
            if (PauseManager.IsPaused())
                continue;
            foreach (var balloon in _balloons.ToList())
            {
                balloon.Transform.Position -= (0, FALL_SPEED, 0);
                if (balloon.Owner.Active && balloon.Transform.Position.Y < _point_BallonEnd.Position.Y)
                    DisableBalloon(balloon);
            }
        }
    }

    public void Callback_BalloonWasCliked(Balloon balloon)
    {
        AudioController.PlaySound("ikonka");
        DisableBalloon(balloon);
    }

    public void DisableBalloon(Balloon balloon)
    {
        balloon.OnClickOnBalloon_Event -= Callback_BalloonWasCliked;
        balloon.Owner.Active = false;
        _counterOfDisabledBalloons++;
        Check_StopBalloonsFall();
    }

    public void Check_StopBalloonsFall()
    {
        if (_counterOfDisabledBalloons < _balloons.Count)
            return;
        StopAllRoutines();
        IsFalling = false;
        EntryPoint.Instance.Callback_BalloonsCompleted();
    }
}
