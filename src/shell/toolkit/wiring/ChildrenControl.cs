namespace Drosk;

/// <summary>Shows and hides a group of objects together.</summary>
public class ChildrenControl : Component
{
    /// <summary>The group is the object's direct children at its creation.</summary>
    public bool _isAutoCollect;

    public List<SceneObject> _listChildren = [];

    public void TurnOnOff(bool isOn) => _listChildren.ForEach(child => child.Active = isOn);

    protected override void OnCreate()
    {
        if (_isAutoCollect)
            _listChildren = [.. Transform.Children.Select(child => child.Owner)];
    }
}
