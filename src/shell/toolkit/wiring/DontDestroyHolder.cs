namespace Drosk;

/// <summary>Keeps its object for the whole run. There is only one: a later holder destroys its own object.</summary>
public class DontDestroyHolder : Component
{
    public static DontDestroyHolder? instance { get; private set; }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }
}
