using System.Collections;
using Zelq;
using Zelq.Audio;

/// <summary>The new weather vane: the child joins the dots on a tin sheet, and the scissors cut the vane out along them.</summary>
public class leo_g18 : JoinTheDots
{
    public required SceneObject vane_image, tinplate_sheet, scissors, scissors_points_holder, excess_metal;

    /// <summary>Input is accepted.</summary>
    public bool we_can_cut;

    /// <summary>The cutting sound keeps repeating.</summary>
    public bool metalSound;

    Routine? cutting;

    public static leo_g18 instance { get; private set; } = null!;

    /// <summary>The dots may be joined now.</summary>
    public bool WaitsForLine => we_can_cut && !we_finished;

    /// <summary>The vane is cut out and shown.</summary>
    public bool IsCut => vane_image.Active;

    protected override float BlinkScale => 2;
    protected override bool ReleaseClearsStart => true;
    protected override bool TakesInput => we_can_cut;

    /// <summary>Called by the scissors when they have gone round the vane.</summary>
    public void ShowVane()
    {
        vane_image.Active = true;
        tinplate_sheet.Active = false;
        excess_metal.Active = true;
        HideExcessMetal();
    }

    protected override void OnCreate()
    {
        instance = this;
        scissors.Active = false;
        scissors_points_holder.Active = false;
        excess_metal.Active = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        vane_image.Active = false;
        tinplate_sheet.Active = true;
        MamaSay_1();
    }

    protected override void OnFinished() => PlayCutAnim();

    void MamaSay_1()
    {
        AudioController.PlaySound("mv-62", StreamGroup.VOICE);
        CallAfter(nameof(MamaSay_2), LanguageAudio.GetSoundByName("mv-62")?.Length ?? 0);
    }

    void MamaSay_2()
    {
        AudioController.PlaySound("mv-63", StreamGroup.VOICE);
        Tweens.After(LanguageAudio.GetSoundByName("mv-63")?.Length ?? 0, () => we_can_cut = true).For(this);
    }

    void PlayCutAnim()
    {
        scissors.Active = true;
        metalSound = true;
        cutting = StartRoutine(MetalSound());
    }

    IEnumerator MetalSound()
    {
        while (true)
        {
            var seconds = AudioController.PlaySound("noz", StreamGroup.FX);
            for (var passed = 0f; passed < seconds - 0.05f; passed += Clock.Delta)
                yield return null;
            if (!metalSound)
                yield break;
        }
    }

    void HideExcessMetal()
    {
        metalSound = false;
        cutting?.Stop();
        AudioControllerBase.Release(leave_music: true);
        excess_metal.Transform.Move((20, -20, 0), 1).With(Ease.Linear).Then(LoadNextScene);
    }

    void LoadNextScene()
    {
        Prefs.SetInt("Leo_g4", 1);
        TimedSwitch.To(Scenes.leo18_2);
    }
}
