/// <summary>Wakes the kraken balloon. Nothing in the party's own chain calls it; the shake does that itself.</summary>
public class KrakenController : Component
{
    [Plays("awake")]
    public required Animator kraken;

    public void KrakenAwake() => kraken.Trigger("awake");
}
