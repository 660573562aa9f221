using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>A tap on a walking crab: it drops a real coin, or it scuttles off with a word that it had none.</summary>
public class CrabClick : Component
{
    public CrabStateHandler _crabState = null!;

    protected override void OnCreate() => _crabState = Get<CrabStateHandler>();

    protected override void OnPress()
    {
        if (CoinController.instance.RequestForCoin())
            _crabState.ChangeState(CrabState.droppedCoin);
        else
        {
            _crabState.ChangeState(CrabState.deactivated);
            AudioControllerBase.PlayVoice(AudioManager.instance.GetSoundNotACoin());
        }
    }
}
