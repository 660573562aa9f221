/*
 * Checks what applies to whole groups of sounds: volumes, mutes, fades, replacement of music, time
 * scale and the sources that callers bring along. It also covers the silence between scenes and
 * the vibration that goes with a button click. Most tests store their settings, start the audio
 * engine and then inspect the sources that are sounding. The curtain test starts the whole game
 * instead, because it needs real scene switches.
 */
using Zelq;
using Zelq.Audio;
using Zelq.SceneManagement;

namespace Mopples.Tests;

public class SoundGroupTests : AudioTest
{
    [GameFact]
    public void TheCurtainStopsAllButMusicAndTheNextSceneCanSpeakAtOnce()
    {
        StartGame();
        RunUntil(() => SceneDirector.Active.Name == "MainMenu" && !SceneLoaderBase.IsLoadingLevel());
        // StartAudio is not used here, so the clips are added by hand once the main menu is up and
        // no level is loading.
        AddTones();
        SceneDirector.Declare("Talkative", stage => stage.Add(new Speaker()));
        var music = AudioControllerBase.PlayMusic("tune");
        Watched(AudioController.PlaySound("tune"));
        Watched(AudioControllerBase.PlayVoice("tune"));

        // This runs behind the curtain, after both watched sounds were stopped. A sound requested
        // now is refused and its completion never reported, so "complete" must not turn up in the
        // list.
        SceneLoaderBase.OnScreenObscured += () =>
            calls.Add(AudioControllerBase.Play("tune").OnComplete(() => calls.Add("complete")).Start().IsPlaying() ? "played" : "refused");
        SceneLoaderBase.SwitchToScene("Talkative");
        RunUntil(() => SceneDirector.Active.Name == "Talkative");
        RunFrames(2);

        Assert.Equal(["stop", "stop", "refused"], calls);
        Assert.True(music.IsPlaying());
        Assert.Equal(["a", "b", "tune"], Sounding().Select(source => source.Clip!.Name).Order());
    }

    [GameFact]
    public void StoredVolumesAndMutesReachPlayingSounds()
    {
        // The stored group volume multiplies that of the sound: 0.8 * 0.5 = 0.4, and 0.5 * 0.5 =
        // 0.25 after the change. Unmuting the streams reaches the source but leaves the stored
        // mute at 1.
        Prefs.SetFloat("zelqgroupvolumeVOICE", 0.8f);
        Prefs.SetInt("zelqgroupmutedVOICE", 1);
        Prefs.SetFloat("ZelqMainVolume", 0);
        StartAudio();
        AudioController.PlaySound("a", StreamGroup.VOICE, 0.5f);
        var source = Assert.Single(Sounding());
        Assert.Equal((0.4f, true, true), (source.Volume, source.Muted, AudioControllerBase.IsMuted()));

        AudioControllerBase.SetSoundsVolume(0.5f, save_prefs: true);
        AudioController.MuteStreams(StreamGroup.VOICE, false);
        Assert.Equal((0.25f, false), (source.Volume, source.Muted));
        Assert.Equal((0.5f, 1), (Prefs.GetFloat("zelqgroupvolumeFX"), Prefs.GetInt("zelqgroupmutedVOICE")));
        Assert.False(Prefs.Has("zelqgroupvolumeMUSIC"));
    }

    [GameTheory]
    [InlineData(false, 0.5)]
    [InlineData(true, 2)]
    public void AFadeEndsWithItsSoundAtTheLatest(bool loop, double seconds)
    {
        StartAudio();
        var sound = Watched(AudioController.PlaySound("a", loop: loop));
        Run(0.5f);
        // The fade asks for two seconds, but an unlooped clip has just 0.5 left, so its fade is
        // squeezed into that. Either way the volume has dropped from 0.8 to 0.4 at half time.
        AudioControllerBase.StopSound("a", 2);

        Run((float)seconds / 2);
        Assert.Equal(0.4, Assert.Single(Sounding()).Volume, tolerance: 0.04);
        Assert.Equal(seconds / 2, RunUntil(() => !sound.IsPlaying()), tolerance: 0.04);
    }

    [GameFact]
    public void AFadeNeverReachesTheNextSoundOnItsStream()
    {
        StartAudio();
        var sound = Watched(AudioController.PlaySound("tune"));
        AudioControllerBase.StopSound("tune", 1);
        // The sound ends while its fade is under way, and the group is then told to fade with
        // nothing playing. Neither fade may lower the next tune, which is checked after two
        // seconds, longer than both.
        sound.Stop();
        AudioController.GetGroup(StreamGroup.FX).StopSounds(1);

        AudioController.PlaySound("tune");
        Run(2);
        Assert.Equal(0.8f, Assert.Single(Sounding()).Volume);
        Assert.Equal(["stop"], calls);
    }

    [GameFact]
    public void ANewTuneReplacesTheOldUnlessSomebodyWaitsForItsEnd()
    {
        StartAudio();
        var first = AudioControllerBase.PlayMusic("tune");
        // The first tune has no callbacks and gives way. This one has them and does not loop, so
        // the third tune leaves it playing and an error is logged.
        var awaited = Watched(AudioControllerBase.PlayMusic("a", loop: false));
        AudioControllerBase.PlayMusic("b");

        Assert.Equal((false, true), (first.IsPlaying(), awaited.IsPlaying()));
        Assert.Contains("Sound a cannot be stopped due to SOLO", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [GameFact]
    public void AGroupCanFollowTheTimeScale()
    {
        StartAudio();
        var sound = AudioController.PlaySound("a");
        // The switch takes effect on a sound already playing: at half speed the one-second clip
        // lasts two.
        AudioController.GetGroup(StreamGroup.FX).HandleTimeScale = true;
        Clock.Scale = 0.5f;
        Assert.Equal(2, RunUntil(() => !sound.IsPlaying()), tolerance: 0.05);
    }

    [GameFact]
    public void CallersOwnSourcesJoinTheGroupOnlyWhileTheyPlay()
    {
        StartAudio();
        var sources = "xyz".Select(name => new SceneObject($"{name}").Add(new SoundSource())).ToList();
        foreach (var source in sources)
            AudioController.PlaySound("tune", source);
        // One source vanishes with its owner while playing, so the stop counts two of three. The
        // next sound must then use the group's own object, not a source left over from a caller.
        sources[0].Owner.Destroy();
        RunFrames(2);

        Assert.Equal(2, AudioController.StopSound("tune", StreamGroup.FX));
        AudioController.PlaySound("a");
        Assert.Equal("[FX] AudioSources", Assert.Single(Sounding()).Owner.Name);
    }

    [GameTheory]
    [InlineData(PlatformKind.Android, 1, 1)]
    [InlineData(PlatformKind.Android, 0, 0)]
    [InlineData(PlatformKind.Linux, 1, 0)]
    public void AClickVibratesOnlyOnAndroidWithTheSwitchOn(PlatformKind platform, int stored, int vibrations)
    {
        Prefs.SetInt("vibroEnabled", stored);
        StartAudio(platform);
        ButtonClickSound.Play();
        Assert.Equal(vibrations, Take("vibrate", "20").Count);
    }

    [GameFact]
    public void AMissingVibrationPluginIsLoggedOnceAndStaysOff()
    {
        StartAudio(PlatformKind.Android);
        // The first click fails to find the plugin and logs it. Switching vibration on again does
        // not revive it, so the second click adds nothing to the log.
        Vibration.FindPlugin = name => throw new TypeLoadException(name);
        ButtonClickSound.Play();
        Vibration.SetEnabled(true);
        ButtonClickSound.Play();

        Assert.Contains("class not found!", Assert.Single(TakeLog(LogLevel.Exception)));
        Assert.False(Vibration.IsEnabled());
    }

    /// <summary>
    /// Speaks both on creation and on the first frame, to show that neither moment of a new scene
    /// falls under the refusal behind the curtain.
    /// </summary>
    sealed class Speaker : Component
    {
        protected override void OnCreate() => AudioControllerBase.PlayVoice("a");

        protected override void OnFirstFrame() => AudioControllerBase.PlayVoice("b");
    }
}
