namespace Сircus;

/// <summary>
/// What every act shares: it polls the pointer's primary button each frame while the circus's location names it, and picks by tag
/// through one of its own cameras.
/// </summary>
public abstract class C_Act : Component
{
    public const float RayLength = 100;

    protected abstract C_Enums.me_typeLocation Location { get; }

    /// <summary>The act is in front.</summary>
    public bool IsInFront => C_Menu.m_typeLocation == Location;

    /// <summary>The object under the pointer, if its tag is <paramref name="tag"/> and the camera is showing.</summary>
    protected static SceneObject? PickTagged(Camera camera, string tag) =>
        camera.IsRunning && Physics.Pick(Pointer.Position, camera)?.Owner is { } hit && hit.Tag == tag ? hit : null;

    protected static Vec3 PointerIn(Camera camera, float z) => new(camera.ScreenToWorld(Pointer.Position).X, camera.ScreenToWorld(Pointer.Position).Y, z);

    protected override void OnFrame()
    {
        if (IsInFront)
            Poll();
    }

    protected abstract void Poll();
}
