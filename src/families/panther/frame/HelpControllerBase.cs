namespace Varnel;

/// <summary>A scene's hint fingers, by the place that each points at.</summary>
public abstract class HelpControllerBase<TPlace> : SceneController where TPlace : struct, Enum
{
    /// <summary>To be filled in <see cref="SceneController.Init"/>.</summary>
    protected Dictionary<TPlace, FingerHelp> _dictHelps = [];

    public void ShowHelp(TPlace place) => _dictHelps[place].Owner.Active = true;

    public void HideHelp(TPlace place) => _dictHelps[place].StopHelp();
}
