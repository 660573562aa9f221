/*
 * Turns the car's contacts into changes of speed, coins for the meter or a breakdown.
 * OnTriggerEnter sorts contacts by object name, and the handlers for blocks, water and boosts
 * share seq, the one running change of current_car_speed. Coins fly to the meter and count on
 * landing, and a full meter calls LoadNextLevelButton. A breakdown runs from BreakingWheel to
 * StopAndFix and lasts until WheelDialog calls FixedWheel, which undoes what was stopped here,
 * apart from the lane buttons, which WheelDialog frees itself.
 */
using Zelq;

/// <summary>
/// The race car: what it meets on the road, its speed, the coins it collects and its broken wheel. Contacts are ignored while a
/// wheel is broken.
/// </summary>
public class CarController : Component
{
    /// <summary>
    /// From an empty meter, ten coins of 10 reach Full.
    /// </summary>
    const float CoinValue = 10, CoinFlight = 1, CoinScale = 0.5f, Full = 100;
    static readonly Vec2 brokenAt = (-1, 1.37f), mendedAt = (-1, -1);

    /// <summary>The race canvas; its children 0 and 1 carry the lane buttons.</summary>
    public required Transform canv;

    /// <summary>World units a second at which the road goes by.</summary>
    public float current_car_speed;

    public required float min_car_speed, max_car_speed;

    /// <summary>Inactive templates that go off where they are copied.</summary>
    public required SceneObject block_particles, water_particles;

    [Plays("crached", "collide_with_obstacle", "car_move_idle_break", "car_idle", "exit")]
    public Animator? anim;

    /// <summary>
    /// Killed before each new change of speed, since two tweens writing current_car_speed at once
    /// would fight over it.
    /// </summary>
    public Sequence? seq;
    public required Camera _camera;

    /// <summary>The coin meter, whose range reaches 100.</summary>
    public required UiSlider slider;

    public Transform? slider_trns;
    /// <summary>
    /// Worked out once, on the first frame, so it fits the camera's position and size at that
    /// moment and doesn't follow later moves.
    /// </summary>
    public Vec2 coins_target_pos;
    public required WheelDialog wheelScript;
    public required SimpleTimer timerScript;
    public required ParticleEmitter moneyParticles;
    public bool isBreakingWheel;

    /// <summary>Coins on their way to the meter.</summary>
    public int CoinsInFlight { get; private set; }

    public void FixedWheel()
    {
        timerScript.ResumeTimer();
        // StopAndFix switched the animator off, so it must be on again before the trigger.
        anim!.Enabled = true;
        anim.Trigger("exit");
        isBreakingWheel = false;
        seq?.Kill();
        Transform.Move(mendedAt, 1).With(Ease.Linear).Then(() =>
        {
            // The collider waits for the 1 s drive back to the lane. isBreakingWheel is already
            // false by then, so the collider alone keeps contacts away on the way.
            Get<BoxCollider>().Enabled = true;
            gee_g12.instance.OrNull()?.OnTouch();
        });
        current_car_speed = 6;
    }

    public void ShowWaterSplash()
    {
        var splash = water_particles.Copy(at: Transform.Position);
        splash.Transform.Angles = Transform.Angles;
        splash.Active = true;
    }

    protected override void OnFirstFrame()
    {
        anim = Get<Animator>();
        slider_trns = slider.Transform;
        coins_target_pos = _camera.ScreenToWorld(slider_trns.Position.XY);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isBreakingWheel)
            return;
        switch (other.Owner.Name)
        {
            // Names are compared whole, with the "(Clone)" of a copied template. There is no
            // default case, so a renamed template would be passed over without any error.
            case "block_1(Clone)" or "block_2(Clone)" or "block_3(Clone)":
                CollideWithBlock();
                var puff = block_particles.Copy(at: other.Transform.Position);
                puff.Transform.Angles = other.Transform.Angles;
                puff.Active = true;
                other.Owner.Destroy();
                break;
            case "water_1(Clone)":
                CollideWithWater();
                // The splash reads the car's position when it runs, so it appears where the car is
                // half a second later, not where it met the water.
                CallAfter(nameof(ShowWaterSplash), 0.5f);
                break;
            case "water_2(Clone)":
                if (Dice.Fraction() > 0)
                    BreakingWheel();
                else
                    CollideWithWater();
                CallAfter(nameof(ShowWaterSplash), 0.5f);
                break;
            case "piastre(Clone)":
                AudioController.PlaySound("moneta", StreamGroup.FX);
                GetCoin(other.Transform);
                moneyParticles.Play();
                Tweens.After(1, moneyParticles.Stop).For(this);
                break;
            case "sped_boost(Clone)":
                CollideWithSppedBoost();
                break;
        }
    }

    void CollideWithBlock()
    {
        AudioController.PlaySound("bamper", StreamGroup.FX);
        anim!.Trigger("crached");
        SlowDownFrom(1);
    }

    void CollideWithWater()
    {
        anim!.Trigger("collide_with_obstacle");
        SlowDownFrom(4);
    }

    /// <summary>
    /// Drops to the given speed at once, then climbs or falls to min_car_speed over 2 s: a block
    /// starts from 1, water from 4. After the game is over it only stops the running change and
    /// leaves the speed as it is.
    /// </summary>
    void SlowDownFrom(float speed)
    {
        seq?.Kill();
        if (IsOver)
            return;
        current_car_speed = speed;
        seq = Tweens.Sequence().Append(Speed(min_car_speed, 2));
    }

    void CollideWithSppedBoost()
    {
        seq?.Kill();
        if (IsOver)
            return;
        // The middle step goes from the top speed to the top speed and so merely holds it for 4 s.
        // The whole boost takes 0.5 + 4 + 3 = 7.5 s unless another contact kills it.
        seq = Tweens.Sequence().Append(Speed(max_car_speed, 0.5f)).Append(Speed(max_car_speed, 4)).Append(Speed(min_car_speed, 3));
    }

    Tween Speed(float to, float seconds) => Tweens.To(this, () => current_car_speed, speed => current_car_speed = speed, to, seconds);

    bool IsOver => gee_g12.instance.OrNull() is { isGameOver: true };

    void GetCoin(Transform coin)
    {
        // Taken off its road segment, so that the moving road doesn't carry it along during the
        // flight.
        coin.SetParent(null);
        CoinsInFlight++;
        coin.Scale(CoinScale, 0.5f);
        coin.Move(coins_target_pos, CoinFlight).Then(() => ShowStars(coin));
    }

    void ShowStars(Transform coin)
    {
        CoinsInFlight--;
        // The value is added on landing, not on contact, so a meter at 90 fills only when the next
        // coin arrives.
        slider.Value += CoinValue;
        coin.Owner.Destroy();
        if (slider.Value >= Full)
            gee_g12.instance.OrNull()?.LoadNextLevelButton();
    }

    void BreakingWheel()
    {
        timerScript.PauseTimer();
        LaneButtons(interactable: false);
        gee_g12.instance.OrNull()?.OffTouch();
        isBreakingWheel = true;
        seq?.Kill();
        anim!.Trigger("car_move_idle_break");
        // This braking isn't held in seq, so killing seq doesn't stop it. It needs its 3 s before
        // FixedWheel sets a new speed; the 2 s drive aside and the father's 2.5 s walk back
        // already take longer.
        Speed(0, 3);
        Get<BoxCollider>().Enabled = false;
        Transform.Move(brokenAt, 2).Then(StopAndFix);
    }

    void StopAndFix()
    {
        wheelScript.SetBadWheel();
        anim!.Trigger("car_idle");
        anim.Enabled = false;
        gee_g12.instance.OrNull()?.WheelFixSequence();
    }

    void LaneButtons(bool interactable)
    {
        for (int i = 0; i < 2; i++)
            canv.Children[i].Get<UiButton>().Interactable = interactable;
    }
}
