/// <summary>Makes the party balloons, a wave at a time; when the last of a wave is popped, the next comes from the ceiling.</summary>
public class BalloonsController : Component
{
    /// <summary>From above the view, where its string hangs down into it.</summary>
    const float Ceiling = 7;

    public required Template<Balloon> balloon;
    public required int balloons_count;
    public required Sprite[] balloon_sprites;
    public bool spawn_on_start;
    public List<Balloon> balloons = [];
    public Balloon? last;

    public static BalloonsController instance { get; private set; } = null!;

    public void SpawnBalloons(bool spawn_from_ceiling)
    {
        for (var i = 0; i < balloons_count; i++)
            SpawnBalloon(spawn_from_ceiling);
    }

    public void SpawnBalloon(bool spawn_from_ceiling)
    {
        var at = new Vec3(Dice.Between(-7, 7), spawn_from_ceiling ? Ceiling : Dice.Between(-5, 5), 0);
        var made = balloon.Spawn(at: at);
        made.Transform.Rotation = Transform.Rotation;
        made.Get<SpriteRenderer>().Sprite = Dice.Pick(balloon_sprites);
        var gravity = Dice.Between(-0.05f, 0.05f);
        made.Get<Body>().GravityScale = gravity == 0 ? Dice.Between(0.01f, 0.05f) : gravity;
        made.Transform.LocalAngles = (0, 0, Dice.Between(-90, 90));
        balloons.Add(last = made);
    }

    public void DestoroyBalloon(Balloon balloon)
    {
        balloons.Remove(balloon);
        balloon.Owner.Destroy();
        if (balloons.Count == 0)
            SpawnBalloons(spawn_from_ceiling: true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        if (spawn_on_start)
            SpawnBalloons(spawn_from_ceiling: false);
    }
}
