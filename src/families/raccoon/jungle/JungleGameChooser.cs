namespace RaccoonFamily;

/// <summary>
/// The clearing holds two games: the second and fifth visits clean up with tools, the others clear the way of obstacles. Exactly one is
/// switched on, by the visit, before either starts; past the sixth visit it is the obstacles, which end at once.
/// </summary>
public class JungleGameChooser : Component
{
    public required SceneObject obstacles, cleanUp;

    public static bool IsCleanUp(int visit) => visit is 2 or 5;

    protected override void OnCreate()
    {
        var cleaning = IsCleanUp(SceneIndexSaver.sceneIndex);
        cleanUp.Active = cleaning;
        obstacles.Active = !cleaning;
    }
}
