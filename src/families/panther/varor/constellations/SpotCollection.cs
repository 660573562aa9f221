/// <summary>Keeps a figure's spots together for whoever needs them.</summary>
public class SpotCollection : Component
{
    public List<SceneObject> _listSpots = [];
}
