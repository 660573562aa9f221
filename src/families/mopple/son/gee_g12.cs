using Zelq;

/// <summary>
/// The car race. The road's two segments scroll past the car, which the child steers between four lanes by holding a finger where
/// it should go or with the two lane buttons. Ten coins or the end of the time finish the race.
/// </summary>
public class gee_g12 : TouchListener
{
    public const int Lanes = 4;
    public const float TopLane = 0.2f, LaneSpacing = 1.2f;

    const float ShowAt = -4.27f, HideAt = 14.27f, HighestTouch = 0, LowestTouch = -3.5f, LateChance = 0.9f, LateSeconds = 45;

    public required CarController car_controller;
    public required RoadPart road_part_1_script, road_part_2_script;
    public required Transform road_part_1, road_part_2;
    public required WheelDialog wheeleDialog;
    public required SimpleTimer timerScript;

    /// <summary>The car, which carries a box collider.</summary>
    public required Transform car_trns;

    public required SceneObject up_button, down_button;

    /// <summary>From 0, the highest lane, to 3.</summary>
    public int car_y_pos_id = 1;

    public bool isGameOver;
    public Camera? cam;

    bool hearsTouches = true;
    float? steeringTo;

    public static gee_g12? instance { get; private set; }

    /// <summary>A finger held on the road steers the car now.</summary>
    public bool IsSteering => hearsTouches && !isGameOver;

    /// <summary>The height of a lane's middle.</summary>
    public static float LaneY(int lane) => TopLane - LaneSpacing * lane;

    public void ChangeCarYPos(string direction)
    {
        if (direction == "up")
        {
            if (car_y_pos_id == 0)
                return;
            car_y_pos_id--;
        }
        else
        {
            if (car_y_pos_id == Lanes - 1)
                return;
            car_y_pos_id++;
        }
        car_trns.MoveY(LaneY(car_y_pos_id), 0.3f).With(Ease.OutBack, 2);
    }

    public void LoadNextLevelButton()
    {
        if (isGameOver)
            return;
        isGameOver = true;
        HideCar();
        up_button.Active = down_button.Active = false;
    }

    public void WheelFixSequence() => wheeleDialog.Stage1();

    public void OffTouch() => hearsTouches = false;

    public void OnTouch() => hearsTouches = true;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        car_y_pos_id = 1;
        cam = wheeleDialog.cam;
        car_controller.current_car_speed = car_controller.min_car_speed;
        CallAfter(nameof(ShowCar), 0.4f);
    }

    protected override void OnFrame()
    {
        road_part_1_script.UpdateRoadPosition(car_controller.current_car_speed, road_part_2.Position.X);
        road_part_2_script.UpdateRoadPosition(car_controller.current_car_speed, road_part_1.Position.X);
        if (timerScript.GetTargerTime() < LateSeconds)
            road_part_1_script.goodObjectSpawnChance = road_part_2_script.goodObjectSpawnChance = LateChance;
    }

    protected override void OnTouchDown(Gesture touch)
    {
        if (!hearsTouches || cam is null)
            return;
        float y = Math.Clamp(cam.ScreenToWorld(touch.Position).Y, LowestTouch, HighestTouch);

        // A move begun afresh every frame would never leave its start, so a finger that stays put lets its move run.
        if (steeringTo is { } aim && MathF.Abs(aim - y) < 0.01f && car_trns.IsTweening())
            return;
        steeringTo = y;
        car_trns.MoveY(y, 0.7f).With(Ease.OutBack, 2);
    }

    void ShowCar()
    {
        car_trns.MoveX(ShowAt, 2);
        AudioController.PlaySound("kv-52", StreamGroup.VOICE);
    }

    void HideCar()
    {
        car_trns.Get<BoxCollider>().Enabled = false;
        car_trns.MoveX(HideAt, 2).Then(StartNextScene);
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        Prefs.SetInt("Gee_g4", 1);
        TimedSwitch.To(Scenes.gee_g12_s3);
    }
}
