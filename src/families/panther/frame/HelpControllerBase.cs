namespace Varnel;

/// <summary>A scene's hint fingers, by the place that each points at.</summary>
public abstract class HelpControllerBase<TPlace> : SceneController where TPlace : struct, Enum
{
    /// <summary>To be filled in <see cref="SceneController.Init"/>.</summary>
    protected Dictionary<TPlace, FingerHelp> _dictHelps = [];

    public void ShowHelp(TPlace place) => _dictHelps[place].Owner.Active = true;

    /// <summary>Whether the finger of that place is out, so that a scene can say aloud what it shows.</summary>
    public bool IsShowing(TPlace place) => _dictHelps.TryGetValue(place, out var help) && help.Owner.Active;

    public void HideHelp(TPlace place) => _dictHelps[place].StopHelp();
}
