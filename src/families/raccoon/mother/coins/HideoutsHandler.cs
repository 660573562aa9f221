namespace RaccoonFamily;

/// <summary>All hideouts of the beach.</summary>
public class HideoutsHandler : Component
{
    public static HideoutsHandler instance { get; private set; } = null!;

    public HidePlaceHandler[] _hidePlaces = [];

    protected override void OnCreate()
    {
        instance = this;
        _hidePlaces = [.. Transform.Children.Where(child => child.Owner.Active).Select(child => child.Owner.Get<HidePlaceHandler>())];
    }

    /// <summary>Sets again every hideout that no camera sees.</summary>
    public void ActivateNotVisibleHidePlaces()
    {
        foreach (var place in _hidePlaces)
            if (!place.GetVisibleStatus())
                place.Restart();
    }
}
