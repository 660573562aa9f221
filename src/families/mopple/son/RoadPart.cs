/// <summary>
/// A segment of the race's road. When it has gone a whole length off to the left it jumps behind the other one and is strewn anew.
/// </summary>
public class RoadPart : Component
{
    const float PlaceChance = 0.3f, LaneDraw = 3.4f, LaneDepth = -1.2f, FirstLane = -0.5f;

    /// <summary>Its width in the world.</summary>
    public required float road_size;

    public required int obstacles_count;

    /// <summary>How likely a placed obstacle is a good one, from 0 to 1.</summary>
    public float goodObjectSpawnChance = 0.5f;

    public float distance_between_obstacles, start_obstacle_pos;

    /// <summary>Inactive templates: the blocks and the water, and the coins and the boosts.</summary>
    public required SceneObject[] bad_obstacles, good_obstacles;

    public List<SceneObject> current_obstacles = [];

    public void UpdateRoadPosition(float car_speed, float road2_x)
    {
        float x = Transform.Position.X - Clock.Delta * car_speed;
        bool wraps = x <= -road_size;
        if (wraps)
            x = road_size + road2_x - Clock.Delta * car_speed;
        Transform.Position = (x, Transform.Position.Y, 0);
        if (wraps)
            GenerateObstacles();
    }

    protected override void OnFirstFrame()
    {
        distance_between_obstacles = road_size / obstacles_count;
        start_obstacle_pos = -(distance_between_obstacles * (obstacles_count / 2));
    }

    void GenerateObstacles()
    {
        foreach (var obstacle in current_obstacles)
            obstacle.Destroy();
        current_obstacles.Clear();
        if (gee_g12.instance.OrNull() is { isGameOver: true })
            return;
        for (int slot = 0; slot < obstacles_count; slot++)
        {
            if (Dice.Fraction() > PlaceChance)
                PlaceObstacle(slot, Dice.Fraction() <= goodObjectSpawnChance ? good_obstacles : bad_obstacles);
        }
    }

    void PlaceObstacle(int slot, SceneObject[] templates)
    {
        int lane = (int)Dice.Between(0f, LaneDraw);
        var obstacle = Dice.Pick(templates).Copy(Transform);
        obstacle.Active = true;
        current_obstacles.Add(obstacle);
        obstacle.Transform.LocalPosition = (start_obstacle_pos + distance_between_obstacles * slot, lane * LaneDepth + FirstLane, 0);
    }
}
