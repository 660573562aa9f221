/// <summary>An object that makes copies of itself.</summary>
public class PlaneController : Component
{
    public PlaneController CreatePlane() => Owner.Copy().Get<PlaneController>();
}
