/// <summary>Sets off a particle effect wherever it is told to.</summary>
public class ParticlesSpawner : Component
{
    public required Template _particlesPrefab;

    public void SpawnAtPosition(Vec3 position)
    {
        var effect = _particlesPrefab.Spawn(at: position);
        effect.Transform.Angles = Vec3.Zero;
        effect.Active = true;
    }
}
