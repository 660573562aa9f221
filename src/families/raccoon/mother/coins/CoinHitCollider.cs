using Zelq;
using Zelq.Audio;

namespace RaccoonFamily;

/// <summary>A tap on a coin: a real one is collected, a pebble vanishes with a word that it was not a coin.</summary>
public class CoinHitCollider : Component
{
    public CoinStateHandler _coinState = null!;

    protected override void OnCreate() => _coinState = Get<CoinStateHandler>();

    protected override void OnPress()
    {
        Owner.Active = false;
        if (_coinState.GetState() == CoinState.trueCoin)
        {
            AudioController.PlaySound("moneta", StreamGroup.FX);
            CoinController.instance.AddCoin();
            _coinState.ChangeState(CoinState.deactivated);
        }
        else
            AudioControllerBase.PlayVoice(AudioManager.instance.GetSoundNotACoin());
    }
}
