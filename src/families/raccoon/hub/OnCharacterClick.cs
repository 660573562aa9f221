namespace RaccoonFamily;

/// <summary>A raccoon of the hub. A press cheers it up and opens its panel of level icons.</summary>
public class OnCharacterClick : Component
{
    public required LevelsPanelController _panelController;
    public required int _indexLevelPanel;
    public required string _animNameJoy;
    public required string _animNameIdle;

    [Plays("joi", "idle")]
    Tracks _skeletonAnimation = null!;

    protected override void OnCreate() => _skeletonAnimation = Get<Tracks>();

    protected override void OnPress()
    {
        _skeletonAnimation.Set(_animNameJoy, loop: false);
        _skeletonAnimation.Queue(_animNameIdle, loop: true);
        _panelController.ActivatePanel(_indexLevelPanel);
    }
}
