/// <summary>Removes its object two seconds into the scene.</summary>
public class CloseLoadedScene : Component
{
    protected override void OnFirstFrame() => Owner.Destroy(delay: 2);
}
