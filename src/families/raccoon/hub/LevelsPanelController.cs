using Zelq;

namespace RaccoonFamily;

/// <summary>The hub's panels, one to a raccoon. One is open at a time.</summary>
public class LevelsPanelController : Component
{
    public required IconsActivator[] _arrPanels;
    public required float _scale;
    public required float _scaleDuration;

    public int _currentIndex;

    /// <summary>The panel that is open or opening, if any.</summary>
    public int? OpenPanel { get; private set; }

    /// <summary>Kills every tween of the game, so whatever moves in the hub meanwhile must move by clips.</summary>
    public void ActivatePanel(int index)
    {
        DeactivateAll();
        if (index >= _arrPanels.Length || index < 0)
            return;
        (_currentIndex, OpenPanel) = (index, index);
        _arrPanels[index].Transform.Scale(_scale, _scaleDuration).With(Ease.OutBounce)
            .OnStart(() => AudioController.PlaySound("ikonka_2", StreamGroup.FX))
            .Then(() => _arrPanels[_currentIndex].ActivateIcons());
    }

    public void DeactivateAll()
    {
        Tweens.KillAll();
        OpenPanel = null;
        foreach (var panel in _arrPanels)
        {
            panel.StopShowIcons();
            panel.Transform.LocalScale = Vec3.Zero;
        }
    }
}
