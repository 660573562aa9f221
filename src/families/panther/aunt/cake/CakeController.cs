using Drosk;

namespace Varnel.AuntLeyla.Cake;

/// <summary>The birthday cake, whose candles flicker until the one tap that it takes.</summary>
public class CakeController : SceneController
{
    public required InteractiveObject _cake;

    /// <summary>Its event shows the cake hint.</summary>
    public required WaitAndDo _helpWait;

    public float _helpFingerShowTimer = 3;

    [Plays("on")] public required List<Animator> _candleLights;

    bool _isActiveClick;

    /// <summary>A tap on the cake would be taken now.</summary>
    public bool WaitsForTap => _isActiveClick;

    public override void Init()
    {
        _cake.OnMouseDown_Event += Callback_CakeWasClicked;
        StartRoutine(Delayed_RandomIdle());
    }

    public void ActivateClick(bool value)
    {
        _isActiveClick = value;
        _helpWait.Wait(_helpFingerShowTimer);
    }

    public void HideCandleLights() => _candleLights.ForEach(light => light.Owner.Active = false);

    public void Callback_CakeWasClicked()
    {
        if (!_isActiveClick)
            return;
        _isActiveClick = false;
        // The hint is for a cake that waits: once it is taken, a hint still to come would show over candles already out.
        _helpWait.NotDo();
        EntryPoint.Instance.Callback_NeedBlowCandles();
    }

    public IEnumerator Delayed_RandomIdle()
    {
        foreach (var light in _candleLights)
        {
            light.Play("on");
            yield return Wait.Seconds(Dice.Between(0.1f, 0.3f));
        }
    }
}
