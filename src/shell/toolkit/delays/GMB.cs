/// <summary>Runs routines and per-frame listeners for code that is no component. It ends with the scene that it was made in.</summary>
public class GMB : Component
{
    static GMB? instance;

    /// <summary>Made on first use in each scene. Assigning it does nothing.</summary>
    public static GMB GetInstance
    {
        get => instance = instance.OrNull() ?? new SceneObject(nameof(GMB)).Add<GMB>();
        set { }
    }

    public event Action? OnUpdateEvent;

    protected override void OnFrame() => OnUpdateEvent?.Invoke();
}
