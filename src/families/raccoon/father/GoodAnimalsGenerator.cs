using Zelq;

namespace SurfingInPool;

/// <summary>
/// Chooses, once a ride, which animals are this ride's friends: they are shown at its own place, and the spawner sets them on the
/// bank more often than the others. No animal is chosen twice.
/// </summary>
public class GoodAnimalsGenerator : Component
{
    public List<SceneObject> animalsList = [];
    public int animalsCount;
    public List<string> exGoodAnimals = [""];
    public float offsetStep;

    /// <summary>The spawner sorts its animals by these before its own first frame.</summary>
    public override int HookOrder => -1;

    /// <summary>The kinds chosen, in the order chosen.</summary>
    public List<string> GoodAnimalsList { get; set; } = [];

    protected override void OnFirstFrame()
    {
        GoodAnimalsList = [];
        GenerateAnimals();
    }

    public void GenerateAnimals()
    {
        for (var i = 0; i < animalsCount; i++)
        {
            var template = Dice.Pick(animalsList);
            var shown = template.Copy(Transform);
            shown.Name = template.Name;
            shown.Transform.LocalPosition = Vec3.Zero;
            shown.Transform.LocalScale = (0.8f, 0.8f, 1);
            GoodAnimalsList.Add(template.Tag);
            animalsList.Remove(template);
        }
    }
}
