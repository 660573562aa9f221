namespace RaccoonFamily;

/// <summary>On a cover: the tap that lifts it also asks whether a real coin lies beneath.</summary>
public class CoinRequester : Component
{
    public HidePlaceHandler _handler = null!;

    protected override void OnCreate() => _handler = Transform.Parent!.Owner.Get<HidePlaceHandler>();

    protected override void OnPress() => _handler.RequestCoinAndSpawn();
}
