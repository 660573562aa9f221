namespace Mopples.Engine;

public sealed partial class SceneObject
{
    /// <summary>If the object is active, calls a hook of each component that it has now, even if an earlier one hides it.</summary>
    internal void Tell<T>(Action<Component, T> hook, T argument)
    {
        if (!IsActiveInScene)
            return;
        var audience = ListPool<Component>.Rent();
        audience.AddRange(components);
        foreach (var component in audience)
        {
            if (!component.IsDestroyed)
                Guard.Run((hook, component, argument), static call => call.hook(call.component, call.argument));
        }
        ListPool<Component>.Return(audience);
    }
}
