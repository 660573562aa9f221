/*
 * Checks that the settings switches mirror the stored silence and write it back just when it
 * changes.
 */
using Zelq;
using static Zelq.AudioToggle;

namespace Mopples.Tests;

public class AudioToggleTests : AudioTest
{
    static UiToggle ShowToggle(Toggles type)
    {
        var control = new AudioToggle { ToggleType = type };
        Show(stage => stage.Canvas("Settings").Toggle("Switch", Sprite.Disc, Sprite.Disc).Owner.Add(control), "Menu");
        return control.Get<UiToggle>();
    }

    [GameTheory]
    [InlineData(Toggles.Sounds, "stored: ZelqMainVolume, value: 1")]
    [InlineData(Toggles.Vibro, "stored: vibroEnabled, value: 1")]
    [InlineData(Toggles.Music, "")]
    public void ShowsWhatIsSilencedAndStoresOnlyAChange(Toggles type, string stored)
    {
        // All three kinds start out silenced by settings written before the engine starts, and a
        // silenced kind shows its toggle as on.
        Prefs.SetFloat("ZelqMainVolume", 0);
        Prefs.SetInt("vibroEnabled", 0);
        Prefs.SetInt("zelqgroupmutedMUSIC", 1);
        StartAudio(PlatformKind.Android);
        // Drops the writes made during the start, so the comparison at the end sees just those of
        // the toggle.
        Take("stored");

        var toggle = ShowToggle(type);
        Assert.True(toggle.IsOn);
        toggle.IsOn = false;
        // Hiding and showing the control again must neither turn the toggle back on nor store a
        // second time.
        toggle.Owner.Active = false;
        toggle.Owner.Active = true;

        Assert.False(toggle.IsOn);
        Assert.Equal(stored, string.Join("; ", Traced("stored")));
    }

    [GameFact]
    public void TheVibrationToggleHidesOnADesktop()
    {
        StartAudio();
        Assert.False(ShowToggle(Toggles.Vibro).Owner.Active);
    }
}
