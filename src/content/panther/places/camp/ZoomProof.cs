namespace Mopples.Content;

/// <summary>Grows with the camera's size, so that what is under it keeps its place on the screen. Both must stand at the origin.</summary>
sealed class ZoomProof : Component
{
    protected override void OnLateFrame()
    {
        var zoom = Camera.Main.Size / Camera.DefaultSize;
        Transform.LocalScale = (zoom, zoom, 1);
    }
}
