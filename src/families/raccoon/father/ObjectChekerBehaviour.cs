using Zelq;

namespace SurfingInPool;

/// <summary>
/// A stretch of the bank just off the screen. As a spawner, ahead of the rider, it may set an animal on each spot of the bank that
/// comes into it, more often one of the ride's chosen ones; as a destroyer, behind him, it clears the spots that leave.
/// </summary>
public class ObjectChekerBehaviour : Component
{
    public enum Status { destroyer = 0, spawner = 1 }

    /// <summary>Where the spots of the bank are tagged.</summary>
    public const string SpawnPointTag = "spawnPoint";

    public GoodAnimalsGenerator? goodAnimalExemple;
    public Status CheckerState = Status.spawner;

    /// <summary>How likely a spot that comes in is to get an animal, from 0 to 1.</summary>
    public float spawnChance;

    /// <summary>How likely such an animal is to be one of the chosen ones.</summary>
    public float goodSpawnChance;

    /// <summary>One of each animal that may stand on the bank, tagged by its kind; sorted out at the start.</summary>
    public List<SceneObject> animalsForSpawn = [];

    public List<SceneObject> goodAnimals = [], badAnimals = [];

    /// <summary>The spots of the bank, as the banks hand them over.</summary>
    public List<Transform> spawnPoints = [];

    protected override void OnFirstFrame()
    {
        goodAnimals = [];
        badAnimals = [];
        if (CheckerState != Status.spawner)
            return;
        foreach (var animal in animalsForSpawn)
            animal.Active = true;
        AnimalDistribution();
    }

    /// <summary>The first animal of each chosen kind is a good one; all the others are the rest.</summary>
    public void AnimalDistribution()
    {
        foreach (var tag in goodAnimalExemple?.GoodAnimalsList ?? [])
        {
            if (animalsForSpawn.Find(animal => animal.Tag == tag) is { } good)
            {
                goodAnimals.Add(good);
                animalsForSpawn.Remove(good);
            }
        }
        badAnimals.AddRange(animalsForSpawn);
        animalsForSpawn.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != SpawnPointTag)
            return;
        var spot = other.Transform;
        if (CheckerState == Status.destroyer)
        {
            if (spot.Children.Count > 0)
                spot.Children[0].Owner.Destroy();
            return;
        }
        if (Dice.Fraction() > spawnChance || goodAnimals.Count == 0)
            return;
        var kind = Dice.Fraction() <= goodSpawnChance ? goodAnimals : badAnimals;
        var chosen = Dice.Pick(kind);
        if (spot.Children.Count > 0)
            return;
        var animal = chosen.Copy(spot);
        animal.Name = chosen.Name;
        animal.Transform.LocalPosition = (0, 0.5f, 0);
        animal.Get<AnimalScript>().Enabled = true;
    }
}
