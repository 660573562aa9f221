namespace Zelq.Utility;

/// <summary>Marks a template that should no longer be used: it complains and hides its object.</summary>
public class ObsoletedPrefabComponent : Component
{
    public string comment = "";

    protected override void OnFirstFrame()
    {
        Log.Error($"Game object {Owner.Name} on scene {SceneDirector.Active.Name} are obsoleted: {comment}");
        Owner.Active = false;
    }
}
