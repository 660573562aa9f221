/*
 * Gives audio tests an engine with three registered clips, a view of the sources now playing and a
 * list in which watched sounds record how they end.
 */
using Zelq;
using Zelq.Audio;
using Zelq.Localization;

namespace Mopples.Tests;

/// <summary>The base of tests that play sounds by name: "a" and "b" last a second, "tune" thirteen.</summary>
public abstract class AudioTest : GameTest
{
    protected readonly List<string> calls = [];

    protected static void AddTones()
    {
        LocalizationManager.AddSound(SoundClip.FromBytes("a", Tones.Second), multilanguage: false);
        LocalizationManager.AddSound(SoundClip.FromBytes("b", Tones.Second), multilanguage: false);
        LocalizationManager.AddSound(SoundClip.FromBytes("tune", Tones.Tune), multilanguage: false);
    }

    protected static List<SoundSource> Sounding() => SceneObject.FindAllAnywhere<SoundSource>().FindAll(source => source.IsPlaying);

    /// <summary>
    /// Both callbacks write to one list in the order they arrive, so comparing the list also checks
    /// which came first.
    /// </summary>
    protected PlayingSound Watched(PlayingSound sound) => sound.OnComplete(() => calls.Add("complete")).OnStop(() => calls.Add("stop"));

    protected void StartAudio(PlatformKind platform = PlatformKind.Linux)
    {
        StartEngine(adjust: setup => setup with { Platform = platform });
        // Localization is set up first, since AddTones registers the clips with it.
        InitLocalization.Init();
        AddTones();
    }
}
