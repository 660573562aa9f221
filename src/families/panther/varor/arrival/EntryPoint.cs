/*
 * Plays a fixed story without input: the passengers sit, the countryside slides by, the doors
 * open, and two seconds later the barbecue scene follows. Steps are timed by the seconds they
 * wait, not by callbacks.
 */
using Zelq;

namespace Varnel.VarorVuv.Barbecue_Intro;

/// <summary>The bus drives up to the picnic place and opens its doors.</summary>
public class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required BusController _busController;
    public required LocationController _locationController;

    public BusController BusController => _busController;
    public LocationController LocationController => _locationController;

    protected override void Inits() => _busController.Init();

    protected override void Exits()
    {
        _busController.Exit();
        _locationController.Exit();
    }

    protected override IEnumerator Sequence()
    {
        _busController.Set_PassengersAnimations("idle_sit");
        // MoveBackgrounds only starts the slide and returns its 7 seconds, so this wait keeps the
        // doors shut until the motion ends.
        yield return Wait.Seconds(_locationController.MoveBackgrounds());
        _busController.Set_BusAnimation("OpenDoorsIdle", isLoop: false);
        yield return Wait.Seconds(2);
        SwitchTo(Scenes.Barbecue);
    }
}
