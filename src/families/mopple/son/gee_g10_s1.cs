using Zelq;

/// <summary>
/// Dezuzi wakes in his bed, puts on his cocked hat and walks out. His wake-up clip drives the scene through its events; the scene
/// leaves once both his walk and his sister's lines are over, whichever ends last.
/// </summary>
public class gee_g10_s1 : Component
{
    const float FloorY = -3.57f, WayOutX = 10;

    [Plays("sleep_1", "sleep_2")]
    public required Animator Dezuzi_anim;

    public required SceneObject blanket, blanket_on_gee_anim, cocked_hat, cocked_hat_2;

    /// <summary>Set when the lines are over, and when the walk is over.</summary>
    public bool we_can_exit, we_can_exit_2;

    /// <summary>He has walked out and the lines are over: the scene is on its way out.</summary>
    public bool HasFinished => we_can_exit && we_can_exit_2;

    public void ChangeSortingLayer()
    {
        blanket_on_gee_anim.Active = false;
        Get<SortGroup>().SortOrder = 100;
        blanket.Active = true;
    }

    public void ChangeGeePos() => Transform.MoveY(FloorY, 0.3f);

    public void SwitchONHat() => cocked_hat.Active = false;

    public void Test() => cocked_hat_2.Active = true;

    public void StartMove() => Transform.MoveX(WayOutX, 4).Then(LoadNextScene);

    protected override void OnFirstFrame()
    {
        float seconds = AudioController.PlaySound("kv-40", StreamGroup.VOICE);
        blanket.Active = false;
        Dezuzi_anim.Trigger("sleep_1");
        CallAfter(nameof(GeeAwake), 2);
        CallAfter(nameof(TilsaSay_1), seconds);
    }

    void GeeAwake() => Dezuzi_anim.Trigger("sleep_2");

    void TilsaSay_1() => this.Say("kv-41", then: nameof(SetTrue));

    void SetTrue()
    {
        we_can_exit = true;
        if (we_can_exit_2)
            TimedSwitch.To(Scenes.gee_g10_s2);
    }

    void LoadNextScene()
    {
        if (we_can_exit)
            TimedSwitch.To(Scenes.gee_g10_s2);
        else
            we_can_exit_2 = true;
    }
}
