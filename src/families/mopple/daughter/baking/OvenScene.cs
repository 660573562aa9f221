using Zelq;
using Zelq.Audio;

/// <summary>The cake bakes by itself; then the fire goes out, the door opens and the mother speaks.</summary>
public abstract class OvenScene(string line, Scenes next) : Component
{
    /// <summary>The burner's sound starts again this long before it ends, so that it has no gap.</summary>
    const float Overlap = 0.05f;

    public required Transform valve_trns;
    public required Transform fire_trns;

    /// <summary>Its length is the baking time.</summary>
    public required Clip cake_anim_clip;

    public required SceneObject door_closed;
    public required SceneObject door_opened;

    /// <summary>The cake is baked and the door stands open.</summary>
    public bool IsOpen => door_opened.Active;
    public required SpriteRenderer burner_spr_rnd;

    /// <summary>The burner when it is off.</summary>
    public required Sprite burner_spr;

    bool workSound;

    protected override void OnFirstFrame()
    {
        fire_trns.Scale(1.7f, 0.3f).Yoyo();
        CallAfter(nameof(SwitchOffFiew), cake_anim_clip.Length + 0.5f);
        StartRoutine(WorkSound());
    }

    IEnumerator WorkSound()
    {
        workSound = true;
        while (workSound)
            yield return Wait.Seconds(AudioController.PlaySound("plita") - Overlap);
    }

    void SwitchOffFiew()
    {
        fire_trns.KillTweens();
        valve_trns.Rotate(Vec3.Zero, 0.3f);
        fire_trns.Scale(0, 0.3f);
        CallAfter(nameof(CakeIsReady), 0.5f);
    }

    void CakeIsReady()
    {
        burner_spr_rnd.Sprite = burner_spr;
        fire_trns.Owner.Active = false;
        (door_closed.Active, door_opened.Active) = (false, true);
        workSound = false;
        StopRoutine(nameof(WorkSound));
        AudioController.PlaySound("plita_2");
        AudioController.PlaySound(line, StreamGroup.VOICE);
        CallAfter(nameof(LoadNextScene), 1.5f);
    }

    void LoadNextScene() => CallAfter(nameof(StartNextScene), 1);

    void StartNextScene() => TimedSwitch.To(next);
}

/// <summary>Bakes the daughter's cake.</summary>
public sealed class kv_g2_s3() : OvenScene("mv-14", Scenes.kv_g2_s4);

/// <summary>Bakes the father's cake.</summary>
public sealed class leo17_3() : OvenScene("mv-58", Scenes.leo17_4);
